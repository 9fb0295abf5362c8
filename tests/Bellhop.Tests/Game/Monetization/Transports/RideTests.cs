/*
 * Plays the transport offers from pickup point to dismounting, including travel between hotels
 * while a ride is running. TakeRide is the common path: it waits for a point, steps into its zone,
 * sits through the ad and returns what the player is then mounted on. The remaining time lives in
 * the offers service, not in a hotel, so a ride can be carried from one to the next. Most tests
 * start with transports switched on and zone_2 open, which makes the Monocycle available.
 */
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Monetization.Offers;
using Bellhop.Game.Monetization.Transports;
using static Bellhop.Game.Monetization.Transports.TransportController;

namespace Bellhop.Tests.Game.Monetization.Transports;

public sealed class RideTests
{
    [Fact]
    public void Every_ride_is_unlocked_by_a_hallway_and_can_be_picked_up_and_ridden()
    {
        using var game = OfferPlay.Start(config => config.IsTransportEnabled = 1);
        game.OfferBalance().TransportUseDuration = 5;
        // Taken from the back, so the tour ends in the first hotel of the list, where the rides
        // are then taken.
        foreach (var hotel in HotelIdExtends.All.Reverse())
        {
            game.TravelTo(hotel);
            foreach (var rule in game.OfferBalance().TransportUnlock)
            {
                // The rules name items by text, so a misspelt name or one that is not a hallway
                // shows up here.
                Assert.IsType<Hallway>(game.Upgrader(rule.UnlockedItemName).LinkedObject);
                game.Build(rule.UnlockedItemName);
            }
        }

        var ridden = new HashSet<TransportType>();
        // Up to 18 rides for 9 kinds leaves room for two rounds of the rotation.
        for (var ride = 0; ride < 18 && ridden.Count < 9; ride++)
        {
            ridden.Add(TakeRide(game));
            game.Player.WalkTo(game.Hotel.SpawnPlayerPosition.Position);
            game.RunUntil(() => game.Player.Character.Transport is null);
        }

        // The range leaves out the enum's first value, which is not expected as a ride.
        Assert.Equal(Enum.GetValues<TransportType>()[1..], ridden.Order());
    }

    [Fact]
    public void A_ride_replaces_the_permanent_one_waits_out_a_hotel_without_rides_goes_on_where_they_are_and_gives_way_again()
    {
        using var game = OfferPlay.Start(config => config.IsTransportEnabled = 1);
        game.Data.SetPermanentTransport(TransportType.Segway);
        game.RunUntil(() => Mount(game) == TransportType.Segway, seconds: 1);
        // Measured on the permanent ride first; only the ratio of two speeds is compared later, so
        // the player's base speed drops out.
        var onSegway = TopSpeed(game);
        Assert.Equal(TransportType.Monocycle, TakeRide(game));
        // Leaves about 25 seconds on the ride. They must survive the other hotel: still mounted 12
        // seconds after the return, and back on the Segway within the 14 after that.
        game.Run(game.OfferBalance().TransportUseDuration - 25);

        // A new Coral Bay offers no rides before its second level, and so it keeps the permanent one.
        game.TravelTo(HotelId.Hotel_2);
        game.RunUntil(() => Mount(game) == TransportType.Segway, seconds: 1);
        Assert.Null(game.Hud.TransportController.ActiveNotification);
        game.TravelTo(HotelId.Hotel_1);

        Assert.Equal(TransportType.Monocycle, Mount(game));
        Assert.NotNull(game.Hud.TransportController.ActiveNotification);
        Assert.Equal(SpeedOf(TransportType.Monocycle) / SpeedOf(TransportType.Segway), TopSpeed(game) / onSegway, 0.02f);
        Assert.False(game.TryRunUntil(() => Mount(game) != TransportType.Monocycle, seconds: 12));
        game.RunUntil(() => Mount(game) == TransportType.Segway, seconds: 14);
        Assert.Null(game.Hud.TransportController.ActiveNotification);

        float SpeedOf(TransportType type) => game.Data.IngameOfferData.GetTransportInfo(type)!.SpeedIncreaseValue;
    }

    [Fact]
    public void A_ride_taken_while_another_waits_out_a_hotel_is_the_one_that_goes_on_in_the_next()
    {
        using var game = OfferPlay.Start(config => config.IsTransportEnabled = 1);
        Assert.Equal(TransportType.Monocycle, TakeRide(game));
        // Uses up part of the Monocycle's time, so that there is an older ride waiting when the
        // Carpet is taken.
        game.Run(20);

        // The Monocycle ride waits out the new Coral Bay; a Carpet ride taken there, once it offers them, replaces it.
        game.TravelTo(HotelId.Hotel_2);
        game.Build("zone_3");
        game.ReachLevel(2);
        Assert.Equal(TransportType.Carpet, TakeRide(game, TransportType.Carpet));
        game.Run(5);
        var left = TimeLeft();
        game.TravelTo(HotelId.Hotel_1);

        Assert.Equal(TransportType.Carpet, Mount(game));
        // The Carpet's time may shrink by up to 6 seconds around the journey, but must not be
        // reset to a full ride.
        Assert.InRange(TimeLeft(), left - 6, left);
        // No permanent ride is set in this test, so the end leaves the player on foot.
        game.RunUntil(() => Mount(game) is null, seconds: TimeLeft() + 1);
    }

    [Fact]
    public void Nothing_is_offered_without_an_unlocked_ride_or_without_a_spot()
    {
        // Starts plainly and not through OfferPlay.Start, which would already have opened zone_2
        // and unlocked a ride.
        using var game = TestGame.StartIn(HotelId.Hotel_1);
        var controller = game.Hotel.OffersController.TransportController;
        game.ReachLevel(2);
        game.Run(1);
        Assert.Null(controller.CurrentTransport);

        // The spots are blocked before the unlock, so that from here on the missing spot is the
        // sole obstacle.
        foreach (var spot in controller.TransportSpawnPoints)
            spot.Active = false;
        game.Build("zone_2");
        Assert.Null(controller.CurrentTransport);

        controller.TransportSpawnPoints[0].Active = true;
        game.RunUntil(() => controller.CurrentTransport?.Point is not null, seconds: 1);
    }

    [Fact]
    public void A_point_is_replaced_after_its_time_but_not_while_its_popup_is_open()
    {
        using var game = OfferPlay.Start(config => config.IsTransportEnabled = 1);
        var point = AwaitPoint(game);
        game.AskTwice(point.Zone);
        // The cooldown runs out with the popup open, and the same point has to be standing
        // afterwards.
        game.Run(game.OfferBalance().TransportOfferCooldown + 1);
        Assert.Same(point, AwaitPoint(game));

        game.DeclineOffer();

        Assert.NotSame(point, AwaitPoint(game));
        // The old point may take up to a second to vanish after its successor has appeared.
        game.RunUntil(() => point.IsDestroyed, seconds: 1);
    }

    [Fact]
    public void An_item_that_two_rules_name_unlocks_the_ride_of_the_first()
    {
        using var game = OfferPlay.Start(config => config.IsTransportEnabled = 1);
        var coralBay = game.Data.IngameOfferData.IngameOfferInfoByHotel.First(hotel => hotel.Id == HotelId.Hotel_2);
        // Set before the journey, so that the hotel is entered with both rules in place. The
        // Carpet comes first and wins; the Fan must not appear among the unlocked rides.
        coralBay.TransportUnlock = [new(TransportType.Carpet, "zone_3"), new(TransportType.Fan, "zone_3")];
        game.TravelTo(HotelId.Hotel_2);

        game.Build("zone_3");

        Assert.Equal([TransportType.Monocycle, TransportType.Carpet], game.Data.GetUnlockedTransport());
    }

    private static TransportType? Mount(TestGame game) => game.Player.Character.Transport?.Type;

    private static float TimeLeft() => ServiceLocator<OffersService>.Instance.GetOfferUsageTime<TransportType>() ?? 0;

    /// <summary>Waits for a pick-up point, of the given kind when there is one, for as long as two offers take.</summary>
    private static TransportOfferPoint AwaitPoint(TestGame game, TransportType? kind = null)
    {
        var controller = game.Hotel.OffersController.TransportController;
        // An offer of any kind is due within 2 seconds. A particular kind may come second, so two
        // cooldowns and the same margin are allowed.
        var seconds = kind is null ? 2 : 2 * game.OfferBalance().TransportOfferCooldown + 2;
        game.RunUntil(
            () => controller.CurrentTransport is { Point: not null } offer && (kind ?? offer.Type) == offer.Type, seconds);
        return controller.CurrentTransport!.Point!;
    }

    private static TransportType TakeRide(TestGame game, TransportType? kind = null)
    {
        var (changes, controller) = (game.Record<TransportStateChangedEvent>(), game.Hotel.OffersController.TransportController);
        var point = AwaitPoint(game, kind);

        // Whoever hears that the offer was taken finds the ride running, though the player is not on it yet.
        List<bool> heard = [];
        // Stores the controller's state at the moment of the event. The list must end as a single
        // true, so the event has to come once and after the ride has started.
        controller.CurrentTransport!.OnOfferUsed += () => heard.Add(controller.IsTransportUsed);
        game.Player.StandIn(point.Zone);
        game.AcceptOffer();
        // Mounting follows the offer with a short delay, so Mount is read only after the change
        // has been announced.
        game.RunUntil(() => changes.Count > 0, seconds: 1);
        Assert.Equal([true], heard);
        return Assert.NotNull(Mount(game));
    }

    private static float TopSpeed(TestGame game)
    {
        var top = 0f;
        game.Stepped += Measure;
        // The walk plays the game's steps, and Measure samples the speed after each one.
        // Unsubscribing afterwards keeps later steps from measuring too.
        game.Player.WalkTo(game.Hotel.OffersController.VipController.VipComePoint.Position);
        game.Stepped -= Measure;
        return top;

        void Measure() => top = MathF.Max(top, game.Player.Character.Movement.Speed);
    }
}
