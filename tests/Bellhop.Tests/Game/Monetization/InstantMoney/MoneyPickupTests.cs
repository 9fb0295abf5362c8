/*
 * Plays through the money pickup in a running Hotel_2 game: taking it for an ad, its moving after
 * the player, and its absence when no reward or spot is available. The tests build the wending
 * upgrade and then wait for the controller's active offer. They change balance data and spawn
 * points in place, so each test owns a fresh game, which is disposed after it.
 */
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Monetization.InstantMoney;
using Bellhop.Game.Monetization.Offers;

namespace Bellhop.Tests.Game.Monetization.InstantMoney;

public sealed class MoneyPickupTests : IDisposable
{
    private readonly TestGame game =
        TestGame.StartIn(HotelId.Hotel_2, new() { RemoteConfig = config => config.IsVipEnabled = 0 });

    private IngameOfferController Controller => game.Hotel.OffersController.IngameOfferController;

    /// <summary>
    /// Read from the balance on each use, so a test that sets the cooldown to 5 waits 6 seconds
    /// from then on.
    /// </summary>
    private float LongestWait => game.OfferBalance().MoneyRwOfferForceShowCooldown + 1;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_pickup_stays_when_declined_and_bursts_into_its_reward_for_an_ad()
    {
        // Both recorders start before the pickup appears, because its "alert" is the first report
        // expected below.
        var (reports, earnings) = (game.RecordOfferReports(), game.Record<CurrencyChangeEvent>());
        var pickup = AwaitPickup();
        var reward = pickup.Reward.Value;
        game.AskTwice(pickup.Zone);
        game.DeclineOffer();
        game.Player.WalkTo(game.Hotel.SpawnPlayerPosition.Position);

        game.Player.StandIn(pickup.Zone);
        game.AcceptOffer();
        game.Run(5);

        Assert.True(pickup.IsDestroyed);
        Assert.Equal(reward, earnings.Where(earned => earned.Place == "instant_offer").Sum(earned => earned.Amount));
        // The whole list is compared, so neither the refusal nor the second entry behind the popup
        // may add a report. A reward of 80 would read "alert soft_currency 80", then click and
        // get.
        Assert.Equal(((string[])["alert", "click", "get"]).Select(state => $"{state} soft_currency {reward}"), reports);
    }

    [Fact]
    public void The_pickup_follows_the_player_but_not_while_its_popup_is_open()
    {
        var pickup = AwaitPickup();
        game.BuildEverything();
        var farSpot = Controller.MoneyOfferSpawnPoints.MaxBy(spot => Vector3.Distance(spot.Position, pickup.Position))!;
        game.OfferBalance().MoneyRwOfferForceShowCooldown = 5;
        game.Player.StandIn(pickup.Zone);
        game.WaitForPopup<OfferPopup>();
        game.Player.TeleportTo(farSpot.Position);
        game.Run(LongestWait);
        Assert.Same(pickup, Controller.ActiveOffer);

        game.Popups.CloseAll();

        // The old one is gone at once, not after shrinking away.
        game.RunUntil(() => Controller.ActiveOffer != pickup, seconds: 2);
        Assert.True(pickup.IsDestroyed);
        game.RunUntil(() => Controller.ActiveOffer?.Position == farSpot.Position, seconds: 2);
    }

    [Fact]
    public void Nothing_is_offered_without_a_reward_or_without_a_spot()
    {
        var rewards = game.Data.IngameOfferData.OfferRewardByLevel;
        // The sole reward starts at level 50, which leaves this low-level game with nothing to
        // give.
        game.Data.IngameOfferData.OfferRewardByLevel = [new(Level: 50, Price.Dollars(80))];
        var reports = game.RecordOfferReports();
        game.Build("zone_1.wending");
        game.Run(LongestWait);

        game.Data.IngameOfferData.OfferRewardByLevel = rewards;
        foreach (var spot in Controller.MoneyOfferSpawnPoints)
            spot.Active = false;
        game.Run(1);
        Assert.Null(Controller.ActiveOffer);
        // The list has been filling since before the build, so this covers both the wait without a
        // reward and the one without a spot.
        Assert.Empty(reports);

        // The wait is already over, so one usable spot must bring the pickup within a second.
        Controller.MoneyOfferSpawnPoints[0].Active = true;
        game.RunUntil(() => Controller.ActiveOffer is not null, seconds: 1);
    }

    private IngameRewardOffer AwaitPickup()
    {
        game.Build("zone_1.wending");
        game.RunUntil(() => Controller.ActiveOffer is not null, LongestWait);
        return Controller.ActiveOffer!;
    }
}
