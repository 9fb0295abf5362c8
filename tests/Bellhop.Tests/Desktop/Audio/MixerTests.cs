/*
 * Plays a constant tone through audio sources and examines the samples that the mixer puts out.
 * Listen advances the engine, lets the mixer follow the sources and mixes one step's worth of
 * samples at a time. Because the tone has a single known value, gaps, repeats and jumps can be
 * read straight from the numbers.
 */
using Bellhop.Desktop.Audio;
using Bellhop.Engine.Audio;

namespace Bellhop.Tests.Desktop.Audio;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// The samples in a sixtieth of a second, which is what Listen mixes per step.
    /// </summary>
    private const int SamplesPerStep = AudioClip.SampleRate / 60;

    /// <summary>
    /// Lasts 0.11 s, so the 30 steps of half a second that the tests listen for leave silence after
    /// a single play.
    /// </summary>
    private static readonly AudioClip Hum = new("hum", 0.11f, samples => samples.Fill(0.5f));

    private readonly TestEngine test = new();
    private readonly Mixer mixer;

    /// <summary>
    /// xUnit creates the class anew for each test, so each one has its own engine and mixer.
    /// </summary>
    public MixerTests() => mixer = new Mixer(test.Log);

    public void Dispose() => test.Dispose();

    [Fact]
    public void AClipIsHeardWholeOnceForEachPlay()
    {
        var source = Play(loop: false);
        Assert.Equal(Hum.Samples.Length, Listen(steps: 30).Count(sample => sample == 0.5f));

        source.Play();
        Assert.Equal(Hum.Samples.Length, Listen(steps: 30).Count(sample => sample == 0.5f));
    }

    [Fact]
    public void ALoopHasNoGapAndStopsWithoutAClick()
    {
        var source = Play(loop: true);
        Assert.All(Listen(steps: 30), sample => Assert.Equal(0.5f, sample));

        source.Owner.Active = false;
        // The leading 0.5 stands for the last sample heard before the stop, so the join to the
        // first new sample is checked too. The fade has to reach 0 within two steps, never rising
        // and never dropping by more than 0.01 at once.
        float[] ending = [0.5f, .. Listen(steps: 2)];
        Assert.Equal(0, ending[^1]);
        Assert.All(ending.Zip(ending.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
    }

    [Fact]
    public void ManySoundsAtOnceStayWithinFullScale()
    {
        // Six tones of 0.5 add up to 3, far over full scale, yet the output must stay loud without
        // passing 1.
        for (var i = 0; i < 6; i++)
            Play(loop: true);

        Assert.All(Listen(steps: 1), sample => Assert.InRange(sample, 0.9f, 1f));
    }

    private static AudioSource Play(bool loop)
    {
        var source = SceneObject.Create("Speaker").Add(new AudioSource { Clip = Hum, Loop = loop });
        source.Play();
        return source;
    }

    private float[] Listen(int steps)
    {
        var heard = new float[steps * SamplesPerStep];
        for (var i = 0; i < steps; i++)
        {
            test.Step();
            mixer.Follow();
            // Waits for the clips to be rendered, so that the result does not depend on how fast
            // that work finishes.
            mixer.ClipsRendered.Wait();
            mixer.Mix(heard.AsSpan(i * SamplesPerStep, SamplesPerStep));
        }

        return heard;
    }
}
