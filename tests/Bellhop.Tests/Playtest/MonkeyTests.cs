/*
 * Runs the monkey on the sound game and expects no failures, then breaks a game in one chosen way
 * and expects the matching complaint. The breakage is hooked to Stepped, applied once during play,
 * or put in OnLaunched so that it strikes as a restarted game loads. Watchers are created before
 * the damage, since they compare what follows with what they have seen. Most tests look for a
 * piece of the exception's message, so that a different complaint does not pass.
 */
using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Core.Startup;
using Bellhop.Playtest.Monkeys;
using Bellhop.Playtest.Watchers;

namespace Bellhop.Tests.Playtest;

/// <summary>The monkey finds nothing in the game as it is, and each of its checks notices a game broken on purpose.</summary>
public sealed class MonkeyTests
{
    [Fact]
    public void AFewMinutesOfMischiefBreakNothing()
    {
        var report = MonkeyRun.Run(new MonkeyPlan { Seed = 3, Minutes = 8, Journeys = 4 });

        Assert.Empty(report.Failures);
        // Without at least six disturbances, an empty list of failures would say little.
        Assert.InRange(report.Disturbances.Count, 6, int.MaxValue);
    }

    [Fact]
    public void AGameInWhichNothingCanBeBoughtIsNoticed()
    {
        var plan = new MonkeyPlan { Minutes = 0, OnLaunched = game => game.Stepped += JamPayZones };

        Assert.Contains("made no progress", Assert.Single(MonkeyRun.Run(plan).Failures));

        // Runs at every step, so zones that appear or are enabled later are jammed too. Before a
        // session exists there is nothing to jam.
        static void JamPayZones()
        {
            foreach (var item in ServiceLocator<GameSession>.Get()?.Hotel.Upgraders.Values ?? [])
                item.ActivateZone?.Enabled = false;
        }
    }

    [Theory]
    [InlineData("MoneyOn_Lobby.Reception_Hotel_1", "lost 100 dollars")]
    [InlineData("Dollar", "lost 40 dollars")]
    [InlineData("savedGame", "zone_1.room_03 of Hotel_1")]
    public void AValueThatIsNotRestoredIsNoticed(string key, string complaint)
    {
        using var game = TestInn.StartFurnished();
        var stack = game.Hotel.Reception!.MoneyStack;
        game.Hotel.StackMoney(stack, stack.Position, Price.Dollars(100), necessaryVisual: false);
        game.GiveMoney(40);
        var losses = new LossWatcher(game);
        // Deletes the key at the next launch, after the old game has saved, so the restarted game
        // finds that one value missing.
        game.Options = game.Options with { OnLaunched = _ => Prefs.Delete(key) };

        Assert.Contains(complaint, Assert.Throws<BrokenInvariantException>(() => losses.Restart(default)).Message);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(6, true)]
    public void AKillMayCostFiveSecondsAndNoMore(float secondsLost, bool isNoticed)
    {
        using var game = TestInn.Start();
        var losses = new LossWatcher(game) { IsAlert = true };
        game.Run(3);
        var stored = game.Money;
        game.GiveMoney(50);
        game.Run(secondsLost);
        // Sets the wallet back to its amount before the gift, as if the last save were 4 or 6
        // seconds old. Losing the 50 dollars is accepted in the first case and noticed in the
        // second.
        game.Options = game.Options with { OnLaunched = _ => Prefs.SetFloat(nameof(Currency.Dollar), stored) };

        Assert.Equal(isNoticed, Record.Exception(() => losses.RestartAbruptly(default)) is BrokenInvariantException);
    }

    [Fact]
    public void APaymentStoredWithoutWhatItBoughtIsNoticed()
    {
        using var game = TestInn.Start();
        game.SetMoney(game.PriceOf(TestInn.SecondRoom));
        game.Data.SaveNow();
        // This record dates from before the purchase. Putting it back at launch leaves the payment
        // stored but the room's new level gone.
        var record = Prefs.GetString("savedGame");
        var losses = new LossWatcher(game) { IsAlert = true };
        game.PayOff(TestInn.SecondRoom);
        Prefs.Flush();
        game.Options = game.Options with { OnLaunched = _ => Prefs.SetString("savedGame", record) };

        Assert.Throws<BrokenInvariantException>(() => losses.RestartAbruptly(default));
    }

    [Theory]
    [InlineData("nothing was bought for them")]
    [InlineData("the game lost the stars")]
    [InlineData("was given to two guests")]
    [InlineData("two guests share the bed")]
    [InlineData("has been up for over")]
    public void WhatGoesWrongInPlayIsNoticed(string complaint)
    {
        using var game = TestInn.Start();
        // Gives the hotel a star, so that setting the count to 0 later is a loss.
        game.Data.CurrentHotel.StartsCount = 1;
        _ = (new LossWatcher(game) { IsAlert = true }, new RoomWatcher(game), new PopupWatcher(game));
        var room = game.Room(TestInn.FirstRoom);
        game.Player.StandAtDesk();
        // A guest has to be in the room first: freeing the room lets a second guest have it, and
        // another customer can be put into the same bed.
        game.RunUntil(() => room.HasGuest);

        Action breakIt = complaint switch
        {
            "nothing was bought for them" => () => game.Session.TrySpend(Cost.Dollars(5), "nothing"),
            "the game lost the stars" => () => game.Data.CurrentHotel.StartsCount = 0,
            "was given to two guests" => () => game.Stepped += room.SetFree,
            "two guests share the bed" => () =>
                game.Hotel.CustomersController.CreateCustomer(game.Hotel.Owner, room.BedPosition, fillDuties: false).Detach(),
            _ => () => game.OpenLevelUp(),
        };
        breakIt();

        Assert.Contains(complaint, Assert.Throws<BrokenInvariantException>(() => game.Run(200)).Message);
    }

    [Theory]
    [InlineData(nameof(Population.Objects))]
    [InlineData(nameof(Population.Tweens))]
    [InlineData(nameof(Population.Waits))]
    [InlineData(nameof(Population.Listeners))]
    public void ALeakOfOneASecondIsNoticedOverJourneysAndInAStay(string kind)
    {
        using var game = TestInn.Start();
        // The leaks hang on the owner of the hotels' controller, which is there outside any one
        // hotel, so leaving a hotel does not clear them away.
        var keeper = ServiceLocator<HotelsController>.Instance.Owner;
        Action leak = kind switch
        {
            nameof(Population.Objects) => () => keeper.AddChild("Leak"),
            nameof(Population.Tweens) => () => Tweens.Delay(keeper, 1e6f, () => { }),
            nameof(Population.Waits) => () => WaitForEver().Detach(),
            _ => () => game.Data.Wallet.OnChange += (_, _) => { }
            ,
        };
        game.Stepped += () =>
        {
            // One leak in 60 frames is one a second at 60 frames a second.
            if (Time.Frame % 60 == 0)
                leak();
        };

        Assert.Contains("journeys", Assert.Throws<BrokenInvariantException>(() => RoundTrips.Make(game, 8)).Message);
        // The leak goes on after the journeys, so the same game serves to show that a long stay
        // without travel is noticed too.
        _ = new CreepWatcher(game);
        Assert.Contains("crept", Assert.Throws<BrokenInvariantException>(() => game.Run(400)).Message);

        async Routine WaitForEver() => await Wait.Until(keeper, () => false);
    }

    [Fact]
    public void AHotelThatIsKeptAfterItWasLeftIsNoticed()
    {
        using var game = TestInn.Start();
        HashSet<GameSession?> kept = [];
        // The set holds a strong reference to each session it has seen, so the garbage collector
        // cannot free a hotel that was left.
        game.Stepped += () => kept.Add(ServiceLocator<GameSession>.Get());

        Assert.Contains("still in memory", Assert.Throws<BrokenInvariantException>(() => RoundTrips.Make(game, 4)).Message);
    }
}
