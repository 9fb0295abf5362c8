using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Progress;

namespace Bellhop.Tests.Reliability;

/// <summary>Money that was the player's before the last snapshot outlives a kill, and is paid exactly once.</summary>
public sealed class SuddenDeathTests
{
    [Fact]
    public void AStackThatWasInTheAirIsPaidAtTheNextStart()
    {
        using var game = TestInn.Start();
        var stack = game.Hotel.Reception!.MoneyStack;
        game.Hotel.StackMoney(stack, stack.Position, Price.Dollars(400), necessaryVisual: false);
        game.Run(1);
        var wealth = game.Money + stack.Total;
        game.Player.TeleportTo(stack.Position);
        game.RunUntil(() => game.Hotel.MoneyInFlight > 0, seconds: 2);
        Prefs.Flush();

        foreach (var restart in (Action[])[() => game.RestartAbruptly(), () => game.RestartAbruptly(), () => game.Restart()])
        {
            restart();
            Assert.Equal(wealth, game.Money + game.Hotel.Reception!.MoneyStack.Total);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRewardOfAnUnansweredLevelUpIsPaidOnce(bool isKilled)
    {
        using var game = TestInn.Start();
        var expected = game.Money + game.Data.CurrentRemoteData.HotelStarsInfo[0].ReachReward.Value;
        game.OpenLevelUp();
        game.Run(PreferenceStore.SnapshotSeconds + 1);

        if (isKilled)
            game.RestartAbruptly();
        else
            game.TravelTo(HotelId.Hotel_2);
        game.Restart();

        Assert.Equal(expected, game.Money);
    }
}
