using Bellhop.Engine.Audio;

namespace Bellhop.Game.Core.Sounds;

/// <summary>One sound and how it is played.</summary>
public sealed record SoundInfo(SoundType Key, AudioClip Clip)
{
    public SoundCategory Category { get; init; } = SoundCategory.Sound;

    public float Volume { get; init; } = 1;

    public bool IsLoop { get; init; }

    public bool AllowMultiple { get; init; } = true;

    /// <summary>How many may play at once, when more than one is allowed.</summary>
    public int MaxSoundsCount { get; init; } = 3;
}
