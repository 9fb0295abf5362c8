/*
 * Covers three scene helpers: seconds written as minutes, a sign that turns towards its target,
 * and destruction after a delay. The engine must exist while scene objects do, so it is created
 * and disposed with each test.
 */
using System.Globalization;
using Bellhop.Game.Core.Extensions;

namespace Bellhop.Tests.Game.Core.Extensions;

public sealed class SceneToolTests : IDisposable
{
    private readonly TestEngine test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// 90 seconds are 1.5 minutes, which become 2 as a whole number. Half a minute is written
    /// without a leading zero.
    /// </summary>
    [Theory]
    [InlineData(90, true, true, "2 min")]
    [InlineData(90, false, true, "1.5 min")]
    [InlineData(30, false, false, ".5")]
    [InlineData(600, true, false, "10")]
    public void Seconds_read_as_minutes(float seconds, bool toInt, bool addMinString, string expected)
    {
        // The text follows the current culture, so the expected one takes over its decimal
        // separator and the test passes under any.
        var separator = CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator;
        Assert.Equal(expected.Replace(".", separator), seconds.SecondsToMinutes(toInt, addMinString));
        Assert.Equal(seconds.SecondsToMinutes(toInt, addMinString), ((int)seconds).SecondsToMinutes(toInt, addMinString));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_follower_turns_at_once_against_the_target_or_with_it_when_inverse(bool inverse)
    {
        var target = SceneObject.Create("Camera");
        target.Rotation = Rotations.Yaw(30);
        var sign = SceneObject.Create("Sign");

        sign.AddFollowing(target, inverse);

        // No time is run before this check, so the turn must happen within AddFollowing itself.
        // Without inverse the sign faces opposite to the target's forward.
        var wanted = inverse ? target.Forward : -target.Forward;
        Assert.True(Vector3.Dot(sign.Forward, wanted) > 0.9999f, $"{sign.Forward}");
    }

    [Fact]
    public void A_delayed_destruction_waits_its_time()
    {
        var crate = SceneObject.Create("Crate");

        crate.Destroy(1);
        test.Run(0.9f);
        Assert.False(SceneObjectExtends.IsDestroyed(crate));
        test.Run(0.2f);

        Assert.True(SceneObjectExtends.IsDestroyed(crate));
        // Null counts as not destroyed.
        Assert.False(SceneObjectExtends.IsDestroyed(null));
    }
}
