/*
 * Defines the screenshots of the interface as Series, each pairing a preparation such as GrowInn
 * with shots that bring up a screen by taps, steps onto zones or session calls. Offers and
 * boosters get series of their own, whose RemoteConfig switches on the one feature they show. Many
 * shots call Tidy first, so that what an earlier one left open does not get in the way. Shots that
 * build on each other do so by calling the earlier method, as Boost calls BoosterOffer and that
 * calls RunIntoBooster.
 */
using Bellhop.Content.Hotels.Fixtures;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Hotels.Zones;
using Bellhop.Game.Monetization.Offers;
using Bellhop.Game.Operations.Characters.Vip;
using Bellhop.Game.UI.Developer;
using Bellhop.Game.UI.LockedZones;
using Bellhop.Game.UI.Map;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.RoomDesigns;
using Bellhop.Game.UI.Settings;
using Bellhop.Game.UI.Shop;
using Bellhop.Game.UI.StaffPopups;
using Bellhop.Game.UI.Stars;
using Bellhop.Playtest.Controls;
using Bellhop.Playtest.Hosting;
using static Bellhop.Game.Monetization.Boosters.TimeLimitedOffersController;

namespace Bellhop.Playtest.Screenshots;

/// <summary>Every screen and popup, each opened the way that the game opens it.</summary>
public static class InterfaceShots
{
    /// <summary>
    /// Game seconds, a quarter of an hour, since an offer turns up in its own time and cannot be
    /// called for here.
    /// </summary>
    private const float OfferPatienceSeconds = 900;
    /// <summary>
    /// Both shop popups must have at least this many tabs, because Shop indexes them directly.
    /// </summary>
    private const int ShopPages = 4;

    /// <summary>
    /// Series that need different settings or a different state of the hotel are kept apart, even
    /// where they share GrowInn. The loading shot has to precede the first steps, as its series
    /// prepares nothing and it catches the game 0.2 seconds in.
    /// </summary>
    public static IReadOnlyList<Series> All { get; } =
    [
        new(_ => { }, [new("ui-loading", game => game.Run(0.2f)), new("ui-first-steps", FirstSteps)]),
        new(GrowInn,
        [
            new("ui-locked-zone", game => game.StepOnto<ClosedZonePopup>(game.All<LockedZone>().First(zone => zone.IsActive))),
            new("ui-settings", Settings),
            .. Staff("receptionists", PopupType.ConciergePopup),
            .. Staff("cleaners", PopupType.CleanerPopup),
            .. Shop("hotel", PopupType.CustomizeHotelPopup),
            .. Shop("rooms", PopupType.CustomizeRoomPopup),
            new("ui-designs", Designs),
            new("ui-level-up", game => LevelUp(game)),
            new("ui-ad", game => game.Tap(LevelUp(game).ExtraRewardButton.Button)),
        ]),
        new(GrowInn, [new("ui-level-up-ride", game => LevelUpTo(game, 4)), new("ui-level-up-last", game => LevelUpTo(game, 8))]),
        new(GrowInn, [new("ui-cleaners-complete", TrainedCleaners), new("ui-pay-zones", ZoneSampler)]),
        new(MoveToTheCoast, [new("ui-map-call", game => game.Run(5)), new("ui-map", Map)]),
        new(GrowInn, Offer("vip", WaitingVip)) { RemoteConfig = config => config.IsVipEnabled = 1 },
        new(GrowInn, Offer("ride", offers => offers.TransportController.CurrentTransport?.Point?.Zone))
        {
            RemoteConfig = config => config.IsTransportEnabled = 1,
        },
        new(OpenVending, Offer("money", offers => offers.IngameOfferController.ActiveOffer?.Zone))
        {
            RemoteConfig = config => config.AreInstantOffersEnabled = 1,
        },
        Booster("income-boost", TimeLimitedOfferType.IncomeBoost),
        Booster("staff-boost", TimeLimitedOfferType.WorkersBoost),
        new(GrowInn, [new("ui-developer", game => game.OpenStand<UpgradeRoomPopup>(PopupType.UpgradeRoomPopup))])
        {
            IsDeveloper = true,
        },
    ];

    /// <summary>The first hotel some ten minutes in, with the money for some things and not for others.</summary>
    private static void GrowInn(StagedGame game)
    {
        game.Open(HotelId.Hotel_1);
        game.Build("zone_1.room_02", "zone_1.room_03", "zone_1.toilet", "zone_1.cleaner", "Lobby.Reception");
        game.ReachLevel(2);
        game.Build("zone_2");
        game.GiveMoney(450);
    }

    private static void OpenVending(StagedGame game)
    {
        game.Open(HotelId.Hotel_2);
        game.Build("zone_1.wending");
    }

    /// <summary>
    /// Goes through the first hotel and makes a real journey, rather than opening the second
    /// directly, so that there is a hotel to go back to on the map. The two hours are skipped on
    /// the clock after arrival, and the ten seconds let the game respond to them.
    /// </summary>
    private static void MoveToTheCoast(StagedGame game)
    {
        GrowInn(game);
        game.BuildEverything();
        game.BeginJourney(HotelId.Hotel_2);
        game.RunUntilPlayable();
        game.Clock.Advance(TimeSpan.FromHours(2));
        game.Run(10);
    }

    private static void FirstSteps(StagedGame game)
    {
        // The loading shot stops long before the hotel is up, so the wait happens here.
        game.RunUntilPlayable();
        game.Run(4);
    }

    /// <summary>One pay zone of every kind, side by side and far from the hotel, which never shows them all at once.</summary>
    private static void ZoneSampler(StagedGame game)
    {
        const int columns = 4;
        const float pitch = PayZones.Side + 0.3f;
        game.Tidy();
        // The zones hang under the hotel's own object, but 2000 units to the right, where nothing
        // of the hotel gets into the frame.
        var sampler = game.Hotel.Owner.AddChild("Sampler", Directions.Right * 2000);
        List<Component> zones = [];
        foreach (var (index, look) in game.Data.RoomUpgradeData.ZonesIcons.Index())
        {
            // Fills rows of four from the left: index 5 lands in column 1 of the second row, at
            // (pitch, -pitch).
            var zone = sampler.AddPayZone(index % columns * pitch, -(index / columns) * pitch);
            // Prices grow with the index to show figures of different lengths: index 0 costs 35,
            // index 3 costs 105 (1.4 cubed is 2.744, rounded to 3) and index 5 costs 175.
            zone.Initialize(Cost.Dollars(35 * MathF.Round(MathF.Pow(1.4f, index))), look, ["2"]);
            zones.Add(zone);
        }

        game.Frame(zones, margin: pitch);
    }

    private static void Settings(StagedGame game)
    {
        game.Tidy();
        game.Tap(game.Hud.SettingsButton);
        game.Admire<SettingsPopup>();
    }

    private static void Map(StagedGame game)
    {
        game.Tap(game.Hud.MapButton.Button);
        game.Admire<MapPopup>();
    }

    /// <summary>
    /// Relies on the order of the tabs, with hiring first and upgrading second.
    /// </summary>
    private static Shot[] Staff(string name, PopupType type) =>
    [
        new($"ui-{name}-hire", game => game.Tap(game.OpenStand<StaffPopup>(type).Tabs.Data[0].Button.Button)),
        new($"ui-{name}-upgrade", game => game.Tap(game.OpenStand<StaffPopup>(type).Tabs.Data[1].Button.Button)),
    ];

    /// <summary>
    /// Pages count from zero in the popup but from one in the name, so page 0 of the hotel's shop
    /// becomes ui-shop-hotel-1.
    /// </summary>
    private static IEnumerable<Shot> Shop(string name, PopupType type) => Enumerable.Range(0, ShopPages).Select(page => new Shot(
        $"ui-shop-{name}-{page + 1}", game => game.Tap(game.OpenStand<CustomizePopup>(type).Tabs.Data[page].Button.Button)));

    private static void TrainedCleaners(StagedGame game)
    {
        // Setting the level to the number of entries in the speed table leaves no upgrade to
        // offer, which is the state this shot shows.
        game.Data.CurrentHotel.CleanerLevel = game.Data.CurrentRemoteData.CleanerUpgradeSpeedData.Count;
        game.Session.CanCollectMoneyCleaner();
        game.Session.CollectMoney(new Price(Currency.Ticket, 3));
        game.Tap(game.OpenStand<StaffPopup>(PopupType.CleanerPopup).Tabs.Data[1].Button.Button);
    }

    private static void Designs(StagedGame game)
    {
        game.Tidy();
        // Neither immediate nor forced, so that the upgrade stops to ask for a design, the popup
        // awaited next.
        game.Upgrader("zone_1.room_01").Upgrade(isImmediate: false, force: false);
        game.Admire<SeveralOptionsPopup>();
        game.Run(Poses.RestSeconds);
    }

    private static void LevelUpTo(StagedGame game, int shownLevel)
    {
        game.Tidy();
        // Stops one level short, because LevelUp gains the last one and so raises the popup: for 4
        // the hotel is first brought to 3.
        game.ReachLevel(shownLevel - 1);
        LevelUp(game);
    }

    private static StarsPopup LevelUp(StagedGame game)
    {
        game.Tidy();
        // Collects exactly what is lacking: with a target of 10 and 7 in hand, 3 stars complete
        // the level.
        var missing = game.Session.GetTargetStarsCount(0, useCurrent: true) - game.Data.CurrentHotel.StartsCount;
        game.Session.CollectStars(missing, game.Hotel.PlayerCharacter.Position, "room", 0);
        var popup = game.Admire<StarsPopup>();
        game.Run(4);
        // Handed back so that the ad shot can tap the extra reward on this same popup.
        return popup;
    }

    /// <summary>An offer where it waits in the hotel, and its popup.</summary>
    private static Shot[] Offer(string name, Func<HotelOffersController, ActivateZone?> find)
    {
        // Both shots await the offer for themselves, so the second does not depend on the zone
        // that the first one found.
        return [new($"ui-{name}", Approach), new($"ui-{name}-offer", game => game.StepOnto<OfferPopup>(Await(game)))];

        ActivateZone Await(StagedGame game)
        {
            game.RunUntil(() => find(game.Hotel.OffersController) is not null, OfferPatienceSeconds, $"the {name} offer");
            game.Settle();
            // Looked up again, as the game has moved on while settling; the offer must still be
            // there at this point.
            return find(game.Hotel.OffersController)!;
        }

        void Approach(StagedGame game)
        {
            // Three units to the side, so that the player stands beside the zone instead of
            // setting it off.
            game.PutPlayerNear(Await(game).Position + Directions.Right * 3);
            game.Run(Poses.RestSeconds);
        }
    }

    /// <summary>
    /// Gives null in every state but Wait, which keeps Await running until the guest can be
    /// approached.
    /// </summary>
    private static ActivateZone? WaitingVip(HotelOffersController offers) =>
        offers.VipController is { CurrentState: VipCustomerController.VipClientState.Wait, Vip: { } vip } ? vip.Zone : null;

    private static Series Booster(string name, TimeLimitedOfferType type)
    {
        Shot[] shots = [new($"ui-{name}", RunIntoBooster), new($"ui-{name}-offer", BoosterOffer), new($"ui-{name}-on", Boost)];
        return new(Prepare, shots) { RemoteConfig = config => config.AreTimeBoostersEnabled = 1 };

        void Prepare(StagedGame game)
        {
            GrowInn(game);
            // Leaves the current hotel a sequence of this one type, so that no other booster takes
            // its turn. It has to follow GrowInn, which opens the hotel whose row is changed.
            game.Data.IngameOfferData.IngameOfferInfoByHotel.First(row => row.Id == game.Hotel.Id).OffersSequence = [type];
        }
    }

    /// <summary>A booster is offered only to a player who is on the move.</summary>
    private static void RunIntoBooster(StagedGame game)
    {
        game.Tidy();
        // Spares the later shots the long wait when the booster is already on show.
        if (game.Hud.TimeLimitedOffersController.ActiveNotification is not null)
            return;

        // Both delays are waited out in full before the walk, so that the notification can come up
        // while the player is moving.
        game.Run(game.Data.IngameOfferData.SessionStartDelay + game.Data.IngameOfferData.BetweenBoostersDelay);
        var walker = new Walker();
        game.RunUntil(() => walker.SteerTo(game.Hotel, game.Hotel.OffersController.VipController.VipComePoint.Position));
        game.RunUntil(() => game.Hud.TimeLimitedOffersController.ActiveNotification is not null, seconds: 5);
        game.Run(Poses.RestSeconds);
    }

    private static void BoosterOffer(StagedGame game)
    {
        RunIntoBooster(game);
        // Depends on RunIntoBooster having left a notification up, whether new or already there.
        game.Tap(game.Hud.TimeLimitedOffersController.ActiveNotification!.Button);
        game.Admire<OfferPopup>();
    }

    private static void Boost(StagedGame game)
    {
        BoosterOffer(game);
        game.Tap(game.WaitForPopup<OfferPopup>().Button.Button);
        // The tap may bring up an ad, so the picture has to wait until no ad card is left.
        game.RunUntil(() => game.Publisher.Ads.Card is null);
        game.Run(Poses.RestSeconds);
    }
}
