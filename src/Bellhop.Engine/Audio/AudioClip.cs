namespace Bellhop.Engine.Audio;

/// <summary>A mono sound. Its length is known at once; its samples are rendered only if a host asks to hear them.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples;

    /// <param name="name">What the sound is called in logs.</param>
    /// <param name="length">The duration in seconds.</param>
    /// <param name="render">Fills a silent buffer of that duration with values from -1 to 1. It may run on any thread.</param>
    public AudioClip(string name, float length, Action<Span<float>> render)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        samples = new Lazy<float[]>(() =>
        {
            var buffer = new float[(int)Math.Round((double)length * SampleRate)];
            render(buffer);
            return buffer;
        });
    }

    public string Name { get; }

    /// <summary>The duration in seconds.</summary>
    public float Length { get; }

    public ReadOnlyMemory<float> Samples => samples.Value;
}
