using Bellhop.Engine.Audio;
using Microsoft.Extensions.Logging;

namespace Bellhop.Desktop.Audio;

/// <summary>Mixes what the current engine's sources play. Clips are rendered in the background when first heard.</summary>
public sealed class Mixer(ILogger log)
{
    /// <summary>Above this level the sum is bent toward 1, rather than cut off there.</summary>
    private const float Knee = 0.8f;

    private readonly Dictionary<AudioClip, Task<ReadOnlyMemory<float>>> renderings = [];
    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();

    /// <summary>Completes when every clip played so far can be heard.</summary>
    public Task ClipsRendered => Task.WhenAll(renderings.Values);

    /// <summary>Starts, stops and adjusts sounds as the sources ask. Called on the game's thread, after a step.</summary>
    public void Follow()
    {
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                voices[i].Follow();
                if (voices[i].IsDone)
                    voices.RemoveAt(i);
            }

            var sources = AudioSource.All;
            for (var i = 0; i < sources.Count; i++)
            {
                if (sources[i] is { IsPlaying: true, Clip: { } clip } source && !HasVoice(source))
                    voices.Add(new Voice(source, clip, RenderingOf(clip)));
            }
        }
    }

    /// <summary>Fills the buffer with the next mono samples. Called on the audio thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
        }

        foreach (ref var sample in output)
        {
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);
        }
    }

    private bool HasVoice(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Sounds(source))
                return true;
        }

        return false;
    }

    private Task<ReadOnlyMemory<float>> RenderingOf(AudioClip clip)
    {
        if (!renderings.TryGetValue(clip, out var rendering))
            renderings[clip] = rendering = Task.Run(() => Render(clip));
        return rendering;
    }

    private ReadOnlyMemory<float> Render(AudioClip clip)
    {
        try
        {
            return clip.Samples;
        }
        catch (Exception failure)
        {
            log.LogError(failure, "The sound {Name} could not be rendered.", clip.Name);
            return default;
        }
    }
}
