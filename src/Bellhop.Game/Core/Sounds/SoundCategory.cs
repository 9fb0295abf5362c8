namespace Bellhop.Game.Core.Sounds;

/// <summary>Which of the player's switches a sound obeys.</summary>
public enum SoundCategory
{
    None = 0,
    Sound = 1,
    Music = 2,
}
