/*
 * Takes each sound type except None, requires exactly one catalog entry for it and measures its
 * samples: peak, loudness, offset and the joins at both ends.
 */
using Bellhop.Content.Sounds;
using Bellhop.Game.Core.Sounds;

namespace Bellhop.Tests.Content.Sounds;

public sealed class SoundCatalogTests
{
    public static TheoryData<SoundType> Sounds => [.. Enum.GetValues<SoundType>().Except([SoundType.None])];

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Every_sound_is_audible_and_neither_clips_nor_clicks(SoundType type)
    {
        var sound = Assert.Single(SoundCatalog.Create().Infos, info => info.Key == type);
        var samples = sound.Clip.Samples.ToArray();

        // The peak must be high enough to hear and stay below 1, where clipping starts.
        Assert.InRange(samples.Max(Math.Abs), 0.5f, 0.95f);
        // Root mean square times the playing volume, which is the loudness as heard and not as
        // stored.
        Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)) * sound.Volume, 0.01, 0.15);
        // An average away from zero would shift the whole wave off centre.
        Assert.InRange(samples.Average(), -0.01f, 0.01f);

        // A click is a sharp bend in the wave where it meets what is around it: its own other end, or silence.
        float[] before = sound.IsLoop ? samples[^2..] : [0, 0];
        float[] after = sound.IsLoop ? samples[..2] : [0, 0];
        Assert.InRange(SharpestBend([.. before, .. samples[..2]]), 0, 0.01f);
        Assert.InRange(SharpestBend([.. samples[^2..], .. after]), 0, 0.01f);
    }

    /// <summary>
    /// The second difference: a straight slope such as 0.1, 0.2, 0.3 gives 0, while a jump 0, 0,
    /// 0.5 gives 0.5.
    /// </summary>
    private static float SharpestBend(float[] wave) =>
        Enumerable.Range(1, wave.Length - 2).Max(i => Math.Abs(wave[i - 1] - 2 * wave[i] + wave[i + 1]));
}
