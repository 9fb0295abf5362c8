/*
 * Plays the real game in simulated time and checks what the automatic player achieves and what the
 * watchers report. The first test reads only the report of Playthrough.Run; the others start a
 * TestGame and attach Invariants.Watch before they act. A broken invariant surfaces as a
 * BrokenInvariantException thrown out of a later Run, so the game has to be stepped after the
 * damage. Disposing a TestGame fails the test if its log still holds an error.
 */
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Operations.Staff.Concierges;
using Bellhop.Game.UI.Root;
using Bellhop.Game.UI.StaffPopups;
using Bellhop.Playtest.Autoplay;
using Bellhop.Playtest.Playthroughs;
using Bellhop.Playtest.Watchers;

namespace Bellhop.Tests.Playtest;

public sealed class PlaythroughTests
{
    [Fact]
    public void TwentyMinutesReachTheSecondLevelAndEndTheSameForTheSameSeed()
    {
        var plan = new PlayPlan { Seed = 1, Minutes = 20 };

        var report = Playthrough.Run(plan);

        Assert.Empty(report.Failures);
        var hotel = Assert.Single(report.Hotels);
        Assert.InRange(hotel.Level, 2, 7);
        Assert.InRange(hotel.FirstPurchaseSeconds!.Value, 1, 60);
        Assert.InRange(hotel.LongestWaitSeconds, 1, 300);
        // The plan is played three times in all. The repeat must end in the same hash, and seed 2
        // in another one, since a hash that ignored the state would pass the first check alone.
        Assert.Equal(report.StateHash, Playthrough.Run(plan).StateHash);
        Assert.NotEqual(report.StateHash, Playthrough.Run(plan with { Seed = 2 }).StateHash);
    }

    [Fact]
    public void TheAutoplayerAndTheWatchersCarryOnAcrossRestarts()
    {
        using var game = TestGame.Start();
        var pace = new PaceWatcher(game);
        Invariants.Watch(game);
        var player = new Autoplayer(game, seed: 1, takesAds: false);

        foreach (var restart in (Action[])[() => game.Restart(), () => game.RestartAbruptly(), () => game.Restart()])
        {
            // Both counts read game.Hotel afresh, so after a restart they see the new hotel.
            // Levels lost in the abrupt restart have to be bought again before the sum can exceed
            // this one.
            var before = LevelsBought();
            restart();
            // The condition also drives the player: each check calls Act, which feeds the pointer,
            // before it counts.
            game.RunUntil(() => ActAndCount() > before, seconds: 300);
            game.Run(6);
        }

        Assert.Equal(pace.Seconds / 60, Assert.Single(pace.Figures()).GameMinutes, tolerance: 0.2);

        int LevelsBought() => game.Hotel.Upgraders.Values.Sum(item => item.Level);

        int ActAndCount()
        {
            player.Act();
            return LevelsBought();
        }
    }

    [Fact]
    public void TheWalletWatcherPricesTheStaffUpgradesThatTheRecordShowsBoughtAndNothingElse()
    {
        using var game = TestGame.StartIn(HotelId.Hotel_1, new() { RemoteConfig = TestGame.WithoutOffers });
        Invariants.Watch(game);
        game.Session.Earn(Price.Dollars(100_000), "debug");
        game.Run(1);

        game.Session.UpConciergeLevel();
        game.Session.UpCleanerLevel();
        game.Session.UpCleanerLevel();
        new ConciergeFamily(game.Session).BuyCollectMoney();
        new CleanerFamily(game.Session).BuyCollectMoney();
        game.Run(5);
        var record = game.Data.CurrentHotel;
        Assert.Equal((1, 2, true, true),
            (record.ConciergeLevel, record.CleanerLevel, record.ConciergeCanCollectMoney, record.CleanerCanCollectMoney));

        // A level raised without a payment looks like a purchase to the watcher, so the money no
        // longer adds up.
        record.ConciergeLevel++;
        Assert.Contains("the money events add up", Assert.Throws<BrokenInvariantException>(() => game.Run(1)).Message);
    }

    [Theory]
    [InlineData("the money events add up")]
    [InlineData("touches have been blocked")]
    [InlineData("has stood at")]
    [InlineData("a defect")]
    public void TheWatchersNoticeWhatIsBroken(string complaint)
    {
        using var game = TestGame.StartIn(HotelId.Hotel_1, new() { RemoteConfig = TestGame.WithoutOffers });
        Invariants.Watch(game);
        // This run stands outside Assert.Throws, so a false alarm in an undamaged game fails the
        // test.
        game.Run(20);

        Action breakIt = complaint switch
        {
            "the money events add up" => () => game.Data.Wallet.Accrue(Price.Dollars(1)),
            "touches have been blocked" => () => UIController.Instance.SetTouchState(false),
            "has stood at" => () => game.Hotel.Reception!.GetNextCustomer(ConciergeId.Reception_1),
            _ => () => Log.Error(complaint),
        };
        breakIt();

        Assert.Contains(complaint, Assert.Throws<BrokenInvariantException>(() => game.Run(200)).Message);
        // The default case leaves its own error in the log, which Dispose would otherwise turn
        // into a failure.
        game.Log.TakeErrors();
    }
}
