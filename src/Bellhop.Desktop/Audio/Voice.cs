using Bellhop.Engine.Audio;

namespace Bellhop.Desktop.Audio;

/// <summary>One playing of a clip by a source.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, Task<ReadOnlyMemory<float>> rendering)
{
    /// <summary>The volume takes 10 ms over its whole range, so that stopping a sound does not click.</summary>
    private const float GainPerSample = 100f / AudioClip.SampleRate;

    private readonly int playCount = source.PlayCount;
    private float gain = source.Volume;
    private float targetGain = source.Volume;
    private bool loops = source.Loop;
    private bool isStopped;
    private bool isOver;
    private int position;

    /// <summary>Whether it has fallen silent and its source has moved on, so that it will not be started a second time.</summary>
    public bool IsDone => isOver && (isStopped || !source.IsPlaying);

    public bool Sounds(AudioSource other) => other == source && !isStopped;

    /// <summary>Takes over the source's present state, on the game's thread.</summary>
    public void Follow()
    {
        // The speakers lag behind the steps, so a clip that merely ran out of time is left to finish.
        var hasRunOut = !source.Loop && source.Elapsed >= clip.Length && position > 0;
        isStopped |= source.PlayCount != playCount || source.Clip != clip || !(source.IsPlaying || hasRunOut);
        targetGain = isStopped ? 0 : source.Volume;
        loops = isStopped ? loops : source.Loop;
        isOver |= isStopped && position == 0;
    }

    /// <summary>Adds the next samples, on the audio thread. A clip still being rendered starts when it is ready.</summary>
    public void AddTo(Span<float> output)
    {
        if (!rendering.IsCompletedSuccessfully)
            return;

        var samples = rendering.Result.Span;
        for (var i = 0; i < output.Length && !isOver; i++)
        {
            if (loops && position == samples.Length)
                position = 0;

            gain += Math.Clamp(targetGain - gain, -GainPerSample, GainPerSample);
            isOver = position == samples.Length || (isStopped && gain <= 0);
            if (!isOver)
                output[i] += samples[position++] * gain;
        }
    }
}
