using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Progress;

namespace Bellhop.Tests.Reliability;

/// <summary>Money that was the player's before the last snapshot outlives a kill, and is paid exactly once.</summary>
public sealed class SuddenDeathTests
{
    [Fact]
    public void AStackThatWasInTheAirIsPaidAtTheNextStart()
    {
        using var game = TestInn.Start();
        var wealth = game.SendBillsIntoTheAir(400);

        foreach (var restart in (Action[])[() => game.RestartAbruptly(), () => game.RestartAbruptly(), () => game.Restart()])
        {
            restart();
            Assert.Equal(wealth, game.Money + game.Hotel.Reception!.MoneyStack.Total);
        }
    }

    // Leaving a hotel declines the popups that are up, and the decline pays the plain reward. The level is saved as raised, so
    // a quit pays that reward itself and a kill leaves it in the note of money due.
    [Theory]
    [InlineData("journey")]
    [InlineData("quit")]
    [InlineData("kill")]
    public void TheRewardOfAnUnansweredLevelUpIsPaidOnce(string ending)
    {
        using var game = TestInn.Start();
        var expected = game.Money + game.Data.CurrentRemoteData.HotelStarsInfo[0].ReachReward.Value;
        game.OpenLevelUp();
        game.Run(PreferenceStore.SnapshotSeconds + 1);

        if (ending == "kill")
            game.RestartAbruptly();
        else if (ending == "journey")
            game.TravelTo(HotelId.Hotel_2);
        game.Restart();

        Assert.Equal((expected, 1), (game.Money, game.Data.GetHotelLevel(HotelId.Hotel_1)));
    }
}
