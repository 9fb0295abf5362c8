using Bellhop.Engine.Audio;

namespace Bellhop.Content.Sounds.Synthesis;

/// <summary>
/// A clip's samples while sounds are laid on them. Times are in seconds. On a loop, whatever rings past the end comes round
/// to the start, so there is no seam.
/// </summary>
internal readonly ref struct Track(Span<float> samples, bool isLoop)
{
    private const int Rate = AudioClip.SampleRate;
    private const float Peak = 0.8f;
    private const double ClosingFade = 0.02;

    private readonly Span<float> samples = samples;
    private readonly RandomStream noise = new(1);

    /// <summary>A clip that is composed only when it is first heard, and levelled to the peak that all clips share.</summary>
    public static AudioClip Record(string name, float seconds, bool isLoop, Action<Track> compose) =>
        new(name, seconds, samples =>
        {
            var track = new Track(samples, isLoop);
            compose(track);
            track.Master();
        });

    /// <summary>Holds a note, or a chord such as "C4 E4 G4" whose notes start <paramref name="spread"/> apart.</summary>
    public void Play(Instrument instrument, string notes, double at, double hold, double level = 1, double spread = 0)
    {
        foreach (var note in notes.Split(' '))
        {
            var frequency = Pitch.Of(note);
            foreach (var partial in instrument.Partials)
                Ring(instrument, partial, frequency, at, hold, level);
            at += spread;
        }
    }

    /// <summary>A round tone that slides from one note to another as it fades, like a bubble or a drop.</summary>
    public void Glide(string from, string to, double at, double seconds, double level = 1)
    {
        var (first, last, phase) = (Pitch.Of(from), Pitch.Of(to), 0.0);
        var (start, count) = (ToSamples(at), ToSamples(seconds));
        for (var i = 0; i < count; i++)
        {
            var progress = (double)i / count;
            phase += Math.Tau * double.Lerp(last, first, Math.Pow(1 - progress, 4)) / Rate;
            Add(start + i, (Math.Sin(phase) + 0.12 * Math.Sin(2 * phase)) * Swell(progress, 0.08) * level);
        }
    }

    /// <summary>Noise in a band that moves between two frequencies, loudest at the fraction <paramref name="crest"/>.</summary>
    public void Swish(double fromHertz, double toHertz, double at, double seconds, double level = 1, double crest = 0.4)
    {
        const double Damping = 0.7;
        double low = 0, band = 0, softened = 0;
        var (start, count) = (ToSamples(at), ToSamples(seconds));
        for (var i = 0; i < count; i++)
        {
            var progress = (double)i / count;
            var tuning = Math.Tau * double.Lerp(fromHertz, toHertz, progress) / Rate;
            low += tuning * band;
            band += tuning * (noise.Value * 2 - 1 - low - Damping * band);
            softened += tuning * (band - softened);
            Add(start + i, softened * Swell(progress, crest) * level);
        }
    }

    /// <summary>Puts what has been played so far in a small, soft room.</summary>
    public void Reverberate(float amount)
    {
        const float Feedback = 0.72f, Brightness = 0.45f;
        var dry = samples.ToArray();

        // Primes, so that the four echoes never pile up on each other.
        foreach (var delay in (ReadOnlySpan<int>)[1597, 1951, 2389, 2903])
        {
            var echo = new float[delay];
            var (slot, dulled) = (0, 0f);

            // A loop starts in a room that still rings with its own ending.
            for (var i = isLoop ? -Math.Min(dry.Length, 3 * Rate) : 0; i < dry.Length; i++)
            {
                dulled += Brightness * (echo[slot] - dulled);
                echo[slot] = dry[i < 0 ? i + dry.Length : i] + dulled * Feedback;
                slot = slot + 1 == delay ? 0 : slot + 1;
                if (i >= 0)
                    samples[i] += dulled * amount / 4;
            }
        }
    }

    private static int ToSamples(double seconds) => (int)Math.Round(seconds * Rate);

    private static double Swell(double progress, double crest) =>
        Smooth(progress < crest ? progress / crest : Math.Pow((1 - progress) / (1 - crest), 1.5));

    private static double Smooth(double x) => x >= 1 ? 1 : x * x * (3 - 2 * x);

    private void Ring(Instrument instrument, Instrument.Partial partial, double frequency, double at, double hold, double level)
    {
        var step = Math.Tau * frequency * partial.Ratio / Rate;
        if (step >= Math.PI)
            return;

        // A dying sine follows from its last two values, which is many times quicker than a sine and a power for each sample.
        var loss = Math.Exp(-1 / (partial.Decay * Rate));
        var (pull, drag) = (2 * loss * Math.Cos(step), loss * loss);
        var (current, next) = (0.0, level * partial.Level * loss * Math.Sin(step));
        var (attack, release) = (1 / (instrument.Attack * Rate), 1 / (instrument.Release * Rate));
        var (start, count) = (ToSamples(at), ToSamples(Math.Min(hold + instrument.Release, 8 * partial.Decay)));
        for (var i = 0; i < count; i++)
        {
            Add(start + i, current * Smooth(i * attack) * Smooth((count - i) * release));
            (current, next) = (next, pull * next - drag * current);
        }
    }

    private void Add(int index, double value)
    {
        if (index < samples.Length)
            samples[index] += (float)value;
        else if (isLoop)
            samples[index % samples.Length] += (float)value;
    }

    private void Master()
    {
        var loudest = 0f;
        foreach (var sample in samples)
            loudest = Math.Max(loudest, Math.Abs(sample));
        foreach (ref var sample in samples)
            sample *= Peak / loudest;

        var fade = isLoop ? 0 : ToSamples(ClosingFade);
        for (var i = 0; i < fade; i++)
            samples[^(i + 1)] *= (float)Smooth((double)i / fade);
    }
}
