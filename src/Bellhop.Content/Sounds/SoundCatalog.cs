/*
 * Builds the table that ties each sound key to a clip and its playback settings. Create passes
 * every entry through Loop or Once, with Bill as a preset of Once, and these hand a composing
 * method to Track.Record. Recording brings every clip to the same peak, so the volumes here set
 * the balance between sounds, while levels inside a composing method only balance the parts of one
 * clip.
 */
using Bellhop.Content.Sounds.Synthesis;
using Bellhop.Game.Core.Sounds;
using static Bellhop.Content.Sounds.SoundEffects;
using static Bellhop.Game.Core.Sounds.SoundType;

namespace Bellhop.Content.Sounds;

/// <summary>The mix: each sound's length, volume and limit. The more often one is heard, the quieter it is.</summary>
public static class SoundCatalog
{
    /// <summary>
    /// A length has to cover the notes plus their release. The bell holds for 1.1 s and is damped
    /// in 0.4 s, which fills its 1.5 s. A loop's length is also its period: two strokes of 0.6 s
    /// give scrubbing its 1.2 s.
    /// </summary>
    public static SoundData Create() => new(
    [
        Loop(bg_music, LoungeMusic.Seconds, volume: 0.3f, LoungeMusic.Compose) with { Category = SoundCategory.Music },
        Loop(depositing_money, 0.96f, volume: 0.22f, Paying),
        Loop(cleaning_process, 1.2f, volume: 0.26f, Scrubbing),

        Once(button, 0.09f, volume: 0.3f, limit: 2, Click),
        Once(object_transfer, 0.16f, volume: 0.26f, limit: 3, Transfer),
        Once(reception_bell, 1.5f, volume: 0.28f, limit: 2, Bell),
        Once(completion_cleaning, 1f, volume: 0.34f, limit: 2, track => Sparkle(track, "G5 C6 E6 G6 C7")),
        Once(completion_cleaning_quiet, 0.8f, volume: 0.14f, limit: 2, track => Sparkle(track, "E6 G6")),
        Once(flight_stars_bar, 0.8f, volume: 0.2f, limit: 3, StarFlies),
        Once(appear_room, 0.9f, volume: 0.4f, limit: 1, RoomAppears),
        Once(upgrade_worker, 1.2f, volume: 0.42f, limit: 1, Promotion),
        Once(level_up, 2.3f, volume: 0.55f, limit: 1, Fanfare),

        Bill(fundraising_up_once_1, 0.1f, track => BillLifts(track, "G4", "C5")),
        Bill(fundraising_up_once_2, 0.1f, track => BillLifts(track, "A4", "E5")),
        Bill(fundraising_up_once_3, 0.1f, track => BillLifts(track, "C5", "G5")),
        Bill(fundraising_down_once_1, 0.15f, track => BillLands(track, "G5 C6")),
        Bill(fundraising_down_once_2, 0.15f, track => BillLands(track, "A5 D6")),
        Bill(fundraising_down_once_3, 0.15f, track => BillLands(track, "C6 E6")),
        Bill(fundraising_once_1, 0.38f, track => Coin(track, "G5 C6")),
        Bill(fundraising_once_2, 0.38f, track => Coin(track, "A5 E6")),
        Bill(fundraising_once_3, 0.38f, track => Coin(track, "C6 G6")),
    ]);

    /// <summary>
    /// Looping is set twice: the argument to Record wraps the tail round to the start of the
    /// samples, and IsLoop marks the sound itself as looping. The two have to agree.
    /// </summary>
    private static SoundInfo Loop(SoundType key, float seconds, float volume, Action<Track> compose) =>
        new(key, Track.Record(key.ToString(), seconds, isLoop: true, compose))
        {
            Volume = volume,
            IsLoop = true,
            AllowMultiple = false,
        };

    /// <summary>
    /// Without looping, whatever rings past the given seconds is dropped, and Record fades the last
    /// 20 ms so that the cut does not click.
    /// </summary>
    private static SoundInfo Once(SoundType key, float seconds, float volume, int limit, Action<Track> compose) =>
        new(key, Track.Record(key.ToString(), seconds, isLoop: false, compose)) { Volume = volume, MaxSoundsCount = limit };

    /// <summary>A whole stack of bills flies at once, so each one is faint.</summary>
    private static SoundInfo Bill(SoundType key, float seconds, Action<Track> compose) =>
        Once(key, seconds, volume: 0.11f, limit: 2, compose);
}
