/*
 * Plays a half-second clip while game time stands still, to show that playback ends on unscaled
 * time and that destroying the owner stops even a looping source.
 */
using Bellhop.Engine.Audio;

namespace Bellhop.Tests.Engine.Audio;

public sealed class AudioSourceTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EndsOnUnscaledTimeWithoutRenderingUnlessItLoops(bool loop)
    {
        using var test = new TestEngine();
        // The clip's callback fails the test if anything asks for its sound.
        var clip = new AudioClip("Bell", 0.5f, _ => Assert.Fail("Nobody listens."));
        var source = SceneObject.Create("Sound").Add(new AudioSource { Clip = clip, Loop = loop });
        Time.Scale = 0;

        source.Play();
        test.Run(0.45f);
        Assert.True(source.IsPlaying);
        test.Run(0.1f);
        Assert.Equal(loop, source.IsPlaying);

        source.Owner.Destroy();
        test.Step();
        Assert.False(source.IsPlaying);
        Assert.Empty(AudioSource.All);
    }
}
