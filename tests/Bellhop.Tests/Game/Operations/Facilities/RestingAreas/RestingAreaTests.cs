/*
 * Runs the pool and the fire zone, which share one controller, through stocking, use, payment,
 * cleaning and restarts. A guest waits in the queue until the shelf holds an item, then occupies a
 * place, leaves it dirty and pays; the player or a hired cleaner makes the place available again.
 * Stock and place states are kept in preferences under keys made of the item's id and the hotel,
 * and several tests write those keys and restart to set up a case. References taken before a
 * restart must be fetched anew.
 */
using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Hotels.Zones;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Facilities.RestingAreas;
using Bellhop.Game.Operations.Facilities.Storage;
using ApartmentState = Bellhop.Game.Hotels.Lodging.Apartment.ApartmentState;

namespace Bellhop.Tests.Game.Operations.Facilities.RestingAreas;

public sealed class RestingAreaTests
{
    private const string Pool = "swimmingpool";

    /// <summary>
    /// The same steps run in both areas, with only the reward and the carried item differing. The
    /// restart comes while there is stock on the shelf, money on the stack and a dirty place, so
    /// each of these has to be restored.
    /// </summary>
    [Theory]
    [InlineData(HotelId.Hotel_2, Pool)]
    [InlineData(HotelId.Hotel_3, "firezone")]
    public void Run_by_hand_it_is_stocked_used_paid_and_cleaned_and_a_restart_loses_none_of_it(HotelId hotel, string id)
    {
        using var game = Patrons.Open(hotel, id);
        var storage = game.Item<StorageRoom>("storage");
        storage.ForceUnlock();
        game.Settle();
        var area = game.Item<RestingRoomController>(id);
        var balance = game.Data.CurrentRemoteData;
        var reward = id == Pool ? balance.PoolUseReward : balance.FireplaceUseReward;
        Assert.Equal(3, area.SunBeds.Count(place => place.IsAvailable));

        var guest = game.NewPatron();
        area.SendCustomerToPool(guest);
        game.Fetch(storage.Shelves.Single(shelf => shelf.ItemType == area.TargetItemType), amount: 3);
        // The guest is still at the head of the queue after the player's trip to the storage,
        // because the shelf has been empty all along.
        Assert.Same(guest, area.Queue.Head);
        Assert.True(area.ShelfEmptyRoot.IsActive);

        game.Player.WalkTo(area.ShelfTransform.Position);
        // In the pool one pack adds at most six towels, so a count above 8 proves that more than
        // one pack was unloaded.
        game.RunUntil(() => area.TowelsShelf.CurrentBoxesCount > 8);
        // With the player out of the way, the money stays on the stack and the place stays dirty
        // until the restart.
        game.Player.TeleportTo(game.Hotel.MainEntrance.Position);
        var place = area.SunBeds[0];
        game.RunUntil(() => place.CurrentState == ApartmentState.Busy);
        Assert.InRange(Vector3.Distance(guest.Position, place.PlayerPoint.Position), 0, 0.2f);
        game.RunUntil(() => place.CurrentState == ApartmentState.Dirty);
        game.RunUntil(() => guest.IsDestroyed);
        Assert.Equal(reward, area.MoneyStack.Total);
        // Read only once the guest is gone, so that no further item is taken before the
        // comparison.
        var stock = area.TowelsShelf.CurrentBoxesCount;

        game.Restart();
        game.Run(1);

        area = game.Item<RestingRoomController>(id);
        place = area.SunBeds[0];
        Assert.Equal(reward, area.MoneyStack.Total);
        Assert.Equal(stock, area.TowelsShelf.CurrentBoxesCount);
        Assert.Equal(ApartmentState.Dirty, place.CurrentState);
        Assert.False(area.ShelfEmptyRoot.Active);
        // The mess is a separate object that must be shown again for a restored dirty place and
        // hidden once it is cleaned.
        var mess = place.CleaningZones[0].Animator.Owner.FindNamed("Mess")!;
        Assert.True(mess.IsActive);

        var before = game.Money;
        game.Player.TeleportTo(area.PayPoint.Position);
        game.Player.StandIn(place.CleaningZones[0]);
        game.RunUntil(() => place.IsAvailable && !mess.IsActive);
        game.Player.WalkTo(area.MoneyStack.Position);
        game.RunUntil(() => game.Money == before + reward);
        Assert.Equal(0, area.StoredMoney);
    }

    /// <summary>
    /// A cleaner has to find work in two situations: places already dirty when it is hired, and
    /// places whose dirty state is loaded at the start. The prefix and the numbers 4 to 7 name
    /// extra places to build, such as "sunbed4".
    /// </summary>
    [Theory]
    [InlineData(HotelId.Hotel_2, "sunbed", Pool, "poolcleaner")]
    [InlineData(HotelId.Hotel_3, "fireplace", "firezone", "lumberjack")]
    public void The_cleaner_is_given_places_that_were_dirty_at_the_hire_and_at_the_start(
        HotelId hotel, string prefix, string id, string cleaner)
    {
        using var game = Patrons.Open(hotel, id, prefix + 4, prefix + 5, prefix + 6, prefix + 7);
        MessUpEverything();
        game.Build(cleaner);
        game.RunUntil(() => Places().All(place => place.IsAvailable));

        MessUpEverything();
        game.Restart();

        // Without this check the following wait could pass at once, simply because the dirty
        // states had not been restored.
        Assert.Contains(Places(), place => place.CurrentState == ApartmentState.Dirty);
        game.RunUntil(() => Places().All(place => place.IsAvailable));

        // A local function rather than a variable, so that the places are those of the current run
        // even after the restart.
        IReadOnlyList<RestPlaceBase> Places() => game.Item<RestingRoomController>(id).SunBeds;

        void MessUpEverything()
        {
            foreach (var place in Places())
                place.SetState(ApartmentState.Dirty);
        }
    }

    /// <summary>
    /// A count of 999 is cut to the shelf's capacity of 12 and -5 is raised to 0. The states 3, 2
    /// and 77 are not among the values a place stores, 0 and 1, and each must leave the bed
    /// available.
    /// </summary>
    [Theory]
    [InlineData(999, 3, 12)]
    [InlineData(-5, 2, 0)]
    [InlineData(1, 77, 1)]
    public void Stored_values_out_of_range_give_a_sound_pool(int storedCount, int storedState, int expectedCount)
    {
        using var game = Patrons.Open(HotelId.Hotel_2, Pool);
        // Both values are written before the restart because they are read while the hotel starts.
        Prefs.SetInt("SavedItems_swimmingpool_Hotel_2", storedCount);
        Prefs.SetInt("LastState_sunbed1_Hotel_2", storedState);

        game.Restart();
        game.Run(1);

        Assert.Equal(expectedCount, game.Hotel.Pool!.TowelsShelf.CurrentBoxesCount);
        Assert.True(game.Hotel.Pool.SunBeds[0].IsAvailable);
    }

    /// <summary>
    /// Here -1 is the default given to the lookup, so it means that nothing was written. Busy
    /// writes 0, just as a place that isn't dirty, and Dirty writes 1.
    /// </summary>
    [Theory]
    [InlineData(ApartmentState.Reserved, -1)]
    [InlineData(ApartmentState.Busy, 0)]
    [InlineData(ApartmentState.Dirty, 1)]
    public void A_place_stores_whether_it_is_dirty_and_a_reservation_stores_nothing(ApartmentState state, int stored)
    {
        using var game = Patrons.Open(HotelId.Hotel_2, Pool);
        const string key = "LastState_sunbed1_Hotel_2";
        // Makes sure the key is absent at first; otherwise the reservation case would prove
        // nothing.
        Assert.Equal(-1, Prefs.GetInt(key, -1));

        game.Hotel.Pool!.SunBeds[0].SetState(state);

        Assert.Equal(stored, Prefs.GetInt(key, -1));
    }

    /// <summary>
    /// A pack counts as itself plus five generated towels, six in all, on a shelf for 12. Requests
    /// round down to whole packs: at 6 there is room for one, at 7 only five places are free and
    /// none is asked for. A pack brought anyway still fills the shelf to 12, and the surplus is
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 6)]
    [InlineData(6, 1, 12)]
    [InlineData(7, 0, 12)]
    [InlineData(11, 0, 12)]
    public void A_pack_unfolds_into_as_many_towels_as_the_shelf_has_room_for(int stocked, int packsWanted, int afterOnePack)
    {
        using var game = Patrons.Open(HotelId.Hotel_2, Pool);
        Prefs.SetInt("SavedItems_swimmingpool_Hotel_2", stocked);
        game.Restart();
        var shelf = game.Hotel.Pool!.TowelsShelf;
        var maker = new ItemMaker(shelf, TransferableItemType.Towel);
        game.RunUntil(() => maker.IsReady && shelf.CurrentBoxesCount == stocked);
        Assert.Equal((12, 5), (shelf.MaxItemsCount, shelf.ItemsGeneratedByOneItem));
        Assert.Equal(packsWanted, shelf.GetItemsToFill()[TransferableItemType.Towel]);

        // The pack is put straight into the player's pile, so the shelf receives it even in the
        // cases where it asks for none.
        game.Player.Pile().ForceAddItems([maker.Make(null)]);
        game.Player.WalkTo(game.Hotel.Pool.ShelfTransform.Position);
        game.RunUntil(() => game.Player.Pile().CurrentBoxesCount == 0);
        game.Run(1);

        Assert.Equal(afterOnePack, shelf.CurrentBoxesCount);
        Assert.Equal(afterOnePack, Prefs.GetInt("SavedItems_swimmingpool_Hotel_2", 0));
    }

    /// <summary>
    /// Watches one pack frame by frame, from the moment it leaves the player to its landing.
    /// </summary>
    [Theory]
    [InlineData(HotelId.Hotel_2, Pool)]
    [InlineData(HotelId.Hotel_3, "firezone")]
    public void A_pack_flies_to_the_shelf_itself_and_only_its_landing_lays_out_the_items(HotelId hotel, string id)
    {
        using var game = Patrons.Open(hotel, id);
        var shelf = game.Item<RestingRoomController>(id).TowelsShelf;
        var maker = new ItemMaker(shelf, shelf.ItemType);
        game.RunUntil(() => maker.IsReady);
        game.Player.WalkTo(shelf.InteractionHandler.Position);
        var pack = maker.Make(null);
        game.Player.Pile().ForceAddItems([pack]);
        game.RunUntil(() => shelf.HasItemsInTransition);

        // The pack itself is the shelf's first item, and the generated copies already follow it
        // while it is in flight.
        var copies = shelf.CurrentItems.Skip(1).ToList();
        Assert.Equal(shelf.ItemsGeneratedByOneItem, copies.Count);
        var (start, last) = (Flat(pack.Owner), Flat(pack.Owner));
        while (shelf.HasItemsInTransition)
        {
            Assert.All(copies, copy => Assert.Equal((false, Vector3.Zero), (copy.Owner.Active, copy.Owner.LocalPosition)));
            // Stored before each step, so after the loop it holds the last position seen while the
            // pack was still flying.
            last = Flat(pack.Owner);
            game.Step();
        }

        // The arc comes down before the pack has gone all the way across.
        var place = Flat(shelf.Places[0]);
        // Positions are relative to the shelf's root. A flight starting 4 away must end within 1
        // of the root, and if it ends 0.1 away it must be more than 0.2 from the first place. This
        // tells a flight to the shelf itself from a flight to the place.
        Assert.True(last.Length() < 0.25f * start.Length(), $"{start} to {last}");
        Assert.True(Vector2.Distance(last, place) > 2 * last.Length(), $"{last}, next to {place}");
        Assert.Equal(copies.Count + 1, shelf.CurrentBoxesCount);
        Assert.All(shelf.CurrentItems.Index(), pair =>
        {
            Assert.True(pair.Item.Owner.Active);
            Assert.InRange(Vector3.Distance(shelf.Places[pair.Index].Position, pair.Item.Owner.Position), 0, 1e-4f);
        });

        // Drops the height and keeps the horizontal offset from the shelf's root. The pattern
        // always matches and only gives the converted position a name.
        Vector2 Flat(SceneObject thing) => shelf.ItemsRoot.ToLocal(thing.Position) is var local ? new(local.X, local.Z) : default;
    }

    /// <summary>
    /// A new pool has three free beds, so with two towels for three guests it is the stock that
    /// holds the last one back.
    /// </summary>
    [Fact]
    public void No_more_guests_leave_the_queue_than_there_are_towels()
    {
        using var game = Patrons.Open(HotelId.Hotel_2, Pool);
        Prefs.SetInt("SavedItems_swimmingpool_Hotel_2", 2);
        game.Restart();
        var pool = game.Hotel.Pool!;

        for (var i = 0; i < 3; i++)
            pool.SendCustomerToPool(game.NewPatron());

        game.RunUntil(() => pool.SunBeds.Count(bed => bed.CurrentState == ApartmentState.Dirty) == 2);
        Assert.Equal((1, 0), (pool.Queue.Count, pool.TowelsShelf.CurrentBoxesCount));
        Assert.True(pool.ShelfEmptyRoot.IsActive);
    }

    /// <summary>
    /// A normal purchase and a forced upgrade must both raise the alert exactly once. The hotel
    /// opens without the pool, so recording is under way before the pool exists.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_pool_asks_for_towels_once_and_again_after_a_restart(bool isBuiltByCheat)
    {
        using var game = Patrons.Open(HotelId.Hotel_2);
        var alerts = game.Record<ZoneStateEvent>();

        if (isBuiltByCheat)
            game.Upgrader(Pool).ForceFullUpgrade();
        else
            game.Build(Pool);
        game.Run(1);
        Assert.Single(alerts, alert => alert is { Type: UpgradeEventType.Pool, IsAlertActive: true });

        game.Restart();
        // The request is raised again by the start itself, and a duplicate would fail this check
        // as well.
        Assert.Same(game.Hotel.Pool!.TowelsShelf, Assert.Single(game.Hotel.SupplyManager!.OpenRequests).SupplyItem);
    }
}
