/*
 * Identifies sounds: each SoundInfo carries one of these as its Key, and SoundService uses it to
 * find, count and stop sounds. A value with no entry in SoundData makes Play return null.
 */
namespace Bellhop.Game.Core.Sounds;

/// <summary>The keys of the game's sounds.</summary>
public enum SoundType
{
    None = 0,
    bg_music = 1,
    fundraising_once_1 = 2,
    fundraising_once_2 = 3,
    fundraising_once_3 = 4,
    depositing_money = 5,
    level_up = 6,
    button = 7,
    object_transfer = 8,
    upgrade_worker = 9,
    appear_room = 10,
    flight_stars_bar = 11,
    fundraising_up_once_1 = 12,
    fundraising_up_once_2 = 13,
    fundraising_up_once_3 = 14,
    fundraising_down_once_1 = 15,
    fundraising_down_once_2 = 16,
    fundraising_down_once_3 = 17,
    reception_bell = 18,
    cleaning_process = 19,
    completion_cleaning_quiet = 20,
    completion_cleaning = 21,
}
