using Bellhop.Game.UI.Hud;

namespace Bellhop.Tests.Game.UI.Hud;

public sealed class CountdownTests
{
    [Theory]
    [InlineData(125, "02:05")]
    [InlineData(3725, "02:05")]
    [InlineData(-2, "00:00")]
    [InlineData(65, "01:05")]
    [InlineData(0.4f, "00:00")]
    [InlineData(2.5f, "00:02")]
    [InlineData(3.5f, "00:04")]
    public void ACountdownShowsMinutesAndSeconds(float seconds, string text) =>
        Assert.Equal(text, new Countdown(seconds).GetText());
}
