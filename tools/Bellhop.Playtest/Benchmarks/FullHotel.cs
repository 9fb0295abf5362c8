using Bellhop.Game.Core.Economy;
using Bellhop.Game.Operations.Facilities;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Playtest.Benchmarks;

/// <summary>Sets the scene that the targets are for: everything built, everybody hired and every stack full.</summary>
public static class FullHotel
{
    /// <summary>Long enough for guests to fill the rooms and spread over the facilities.</summary>
    private const float SettlingSeconds = 300;

    private const float BillFlightSeconds = 1;

    public static void FinishHotel(this StagedGame game)
    {
        var balance = game.Data.CurrentRemoteData;
        game.BuildEverything();
        game.ReachLevel(balance.HotelStarsInfo.Count + 1);
        game.Data.CurrentHotel.ConciergeLevel = balance.ConciergeUpgradeSpeedData.Count;
        game.Data.CurrentHotel.CleanerLevel = balance.CleanerUpgradeSpeedData.Count;
        game.FillHotel();
    }

    /// <summary>Lets the guests come while the player stands aside, then fills the stacks.</summary>
    public static void FillHotel(this StagedGame game)
    {
        game.Run(SettlingSeconds);
        game.TopUpStacks();
        game.Run(BillFlightSeconds);
    }

    public static void TopUpStacks(this StagedGame game)
    {
        foreach (var stack in game.Hotel.Owner.AllInChildren<EarningObject>().Select(till => till.MoneyStack))
        {
            var missing = Price.Dollars((stack.Capacity - stack.BillCount) * game.Data.MoneyCountInStack);
            game.Hotel.StackMoney(stack, stack.Position, missing, necessaryVisual: true);
        }
    }
}
