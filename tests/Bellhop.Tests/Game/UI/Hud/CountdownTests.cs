/*
 * Pins down the text of a countdown: 3725 seconds read 02:05 when wrapped at the hour and 62:05
 * otherwise, and negative time reads 00:00.
 */
using Bellhop.Game.UI.Hud;

namespace Bellhop.Tests.Game.UI.Hud;

public sealed class CountdownTests
{
    /// <summary>
    /// Wrapped, 2.5 seconds show as 2; unwrapped, 3.5 show as 4.
    /// </summary>
    [Theory]
    [InlineData(125, true, "02:05")]
    [InlineData(3725, true, "02:05")]
    [InlineData(3725, false, "62:05")]
    [InlineData(3600, false, "60:00")]
    [InlineData(-2, true, "00:00")]
    [InlineData(65, true, "01:05")]
    [InlineData(65, false, "01:05")]
    [InlineData(0.4f, true, "00:00")]
    [InlineData(2.5f, true, "00:02")]
    [InlineData(3.5f, false, "00:04")]
    public void ACountdownShowsMinutesAndSeconds(float seconds, bool wrapsAtHour, string text) =>
        Assert.Equal(text, new Countdown(seconds, wrapsAtHour).GetText());
}
