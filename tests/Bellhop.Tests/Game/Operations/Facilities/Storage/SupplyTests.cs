/*
 * Follows supplies from the storage shelves to the cabins, pools and other holders that ask for
 * them. A holder in need raises a request, the supply manager keeps the open ones in a list, and
 * its suppliers collect items, deliver them and bin leftovers. The tests build parts of a hotel,
 * change requests through the session's events or by filling holders, and then let game time pass.
 * Several of them keep a reference to the open list and poll it as it shrinks.
 */
using Bellhop.Engine.Graphics;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Facilities.Cabins;
using Bellhop.Game.Operations.Facilities.Storage;
using Bellhop.Game.Operations.Staff.Suppliers;
using Bellhop.Game.UI.Tutorials;

namespace Bellhop.Tests.Game.Operations.Facilities.Storage;

public sealed class SupplyTests
{
    /// <summary>
    /// The third hotel starts with its storage open, so forcing it there must send no upgrade
    /// event. Elsewhere the first call sends one and the second nothing.
    /// </summary>
    [Theory]
    [InlineData(HotelId.Hotel_1, false)]
    [InlineData(HotelId.Hotel_2, false)]
    [InlineData(HotelId.Hotel_3, true)]
    public void AStorageOpensOnceAndIsNeverForSale(HotelId hotel, bool startsOpen)
    {
        using var game = Start(hotel, Tutorial.Step.None);
        var storage = game.Hotel.Storages[0];
        Assert.Equal(startsOpen, storage.IsUnlocked);
        Assert.All(storage.Shelves, shelf => Assert.Equal(startsOpen, shelf.IsActive));
        Assert.Null(storage.Upgrader.ActivateZone);

        var upgrades = game.Record<ItemUpgradeEvent>();
        storage.ForceUnlock();
        storage.ForceUnlock();
        Assert.Equal(startsOpen ? 0 : 1, upgrades.Count);
        Assert.Equal(1, storage.Upgrader.Level);

        game.Restart();
        Assert.True(game.Hotel.Storages[0].IsUnlocked);
    }

    [Fact]
    public void ThePlayerLoadsAMixedPileAndBinsIt()
    {
        using var game = Start(HotelId.Hotel_3);
        var storage = game.Hotel.Storages[0];
        var pile = game.Player.Character.CarryHandler.Holder;
        // These particles live under the pile next to the carried items, and emptying the pile
        // must destroy the items alone.
        var sparks = pile.Owner.FindInChildren<ParticleEmitter>()!;
        game.Player.WalkTo(storage.Shelves[0].InteractionHandler.Position);
        game.RunUntil(() => pile.CurrentBoxesCount == 2, seconds: 2);
        game.Player.WalkTo(storage.Shelves[1].InteractionHandler.Position);
        game.Run(4);
        Assert.Equal(pile.MaxItemsCount, pile.CurrentBoxesCount);
        // Distinct keeps the order of first appearance, so this also checks that the cans were
        // loaded before the wood.
        Assert.Equal([TransferableItemType.Can, TransferableItemType.Wood],
            pile.CurrentItems.Select(item => item.ItemType).Distinct());

        // A copy is needed because the pile's own list is empty by the time the items are checked.
        var load = pile.CurrentItems.ToList();
        game.Player.WalkTo(storage.Suppliers[0].Bin.InteractionHandler.Position);
        game.Run(1);
        Assert.Empty(pile.CurrentItems);
        Assert.All(load, item => Assert.True(item.IsDestroyed));
        Assert.False(sparks.IsDestroyed);
    }

    /// <summary>
    /// The player stays at the shelf throughout, so the supplier has to get its items with somebody
    /// in the way.
    /// </summary>
    [Fact]
    public void ASupplierServesOpenRequestsPastAPlayerWhoBlocksTheShelfAndGoesHome()
    {
        using var game = Start(HotelId.Hotel_1);
        var storage = game.Hotel.Storages[0];
        storage.ForceUnlock();
        game.Build("zone_1.toilet");
        game.Player.WalkTo(storage.Shelves[0].InteractionHandler.Position);
        game.Run(4);
        game.Build("supplier");

        var requests = game.Hotel.SupplyManager!.OpenRequests;
        Assert.Equal(3, requests.Count);
        game.RunUntil(() => requests.Count == 0, seconds: 90);
        var supplier = game.Hotel.SupplyManager.Suppliers.Single();
        game.RunUntil(() => Vector3.Distance(supplier.Position, storage.Suppliers[0].WaitPoint.Position) < 0.1f, seconds: 20);
        Assert.Equal(Supplier.ProcessState.Waiting, supplier.CurrentState);
        Assert.Empty(supplier.Holder.CurrentItems);
    }

    /// <summary>
    /// The full towel shelf asks for supplies it can't take, and its request stands first in the
    /// list. A supplier that insisted on serving requests in order would get stuck on it.
    /// </summary>
    [Fact]
    public void ARequestThatNeedsNothingDoesNotStarveTheOthers()
    {
        using var game = Start(HotelId.Hotel_2);
        game.Hotel.Storages[0].ForceUnlock();
        game.Build("swimmingpool");
        var towels = game.Hotel.Pool!.TowelsShelf;
        var towel = AssetLoader.Get<Template>(StorageShelf.ItemPath(TransferableItemType.Towel));
        // Adds towels until the shelf wants no more, so the request sent next has nothing to
        // deliver.
        while (towels.AmountWanted(TransferableItemType.Towel) > 0)
            towels.ForceAddItems([towel.Instantiate().Get<ItemToCarry>()]);
        game.Session.Events.Emit(OnSupplyItemStateChanged.Needed(towels));

        var transfers = game.Record<ItemTransferEvent>();
        game.Build("supplier", "zone_1.wending");
        var requests = game.Hotel.SupplyManager!.OpenRequests;
        Assert.Same(towels, requests[0].SupplyItem);
        // One request may stay open, as the towel shelf has no use for a delivery; the requests
        // for cans must be gone.
        game.RunUntil(() => requests.Count == 1, seconds: 120);
        Assert.All(transfers, transfer => Assert.Equal(TransferableItemType.Can, transfer.ItemType));
    }

    [Fact]
    public void OneRequestPerHolderReachesASupplierHiredLaterWhoPlansNoMoreThanItCarries()
    {
        using var game = Start(HotelId.Hotel_3);
        game.Build("zone_1.wending", "zone_2", "zone_2.wending");
        string[] rooms = ["zone_1.wending", "zone_2.wending"];
        var cabins = rooms.SelectMany(id => game.Item<CabinsRoomController>(id).Cabins).ToList();
        var bus = game.Session.Events;
        // The first cabin has already asked on being built, so this second call must not add
        // another entry.
        bus.Emit(OnSupplyItemStateChanged.Needed(cabins[0].ResourceHolder));
        var requests = game.Hotel.SupplyManager!.OpenRequests;
        Assert.Equal(cabins.Select(cabin => cabin.ResourceHolder), requests.Select(request => request.SupplyItem));

        game.Build("supplier");
        var supplier = game.Hotel.SupplyManager.Suppliers.Single();
        Assert.Equal(requests, supplier.TargetsToSupply);
        // Withdrawing a request has to remove it from the manager's list and from the plan of the
        // supplier already hired.
        bus.Emit(new OnSupplyItemStateChanged(OnSupplyItemStateChanged.SupplyItemState.None, cabins[^1].ResourceHolder, 1));
        Assert.DoesNotContain(requests, request => request.SupplyItem == cabins[^1].ResourceHolder);
        Assert.Equal(requests, supplier.TargetsToSupply);

        game.RunUntil(() => supplier.CurrentState == Supplier.ProcessState.Collecting, seconds: 30);
        // More requests than the supplier can carry are needed here; otherwise the limit on its
        // plan would not be tested.
        Assert.InRange(requests.Count, supplier.MaxItems + 1, 99);
        Assert.Equal(supplier.MaxItems, supplier.RequiredItemsCount());
    }

    /// <summary>
    /// Emptying the cabins leaves a full supplier with cans that have no taker. The new fire zone
    /// wants something else, which it can only get once room has been made in the bin.
    /// </summary>
    [Fact]
    public void AFullSupplierBinsWhatNobodyWantsAnyMore()
    {
        using var game = Start(HotelId.Hotel_3);
        game.Build("zone_1.wending", "supplier");
        var supplier = game.Hotel.SupplyManager!.Suppliers.Single();
        game.RunUntil(() => supplier.Holder.CurrentBoxesCount == supplier.MaxItems);
        foreach (var cabin in game.Item<CabinsRoomController>("zone_1.wending").Cabins)
            cabin.SetState(BaseCabin.State.Empty);

        var transfers = game.Record<ItemTransferEvent>();
        game.Build("firezone");
        game.RunUntil(() => game.Hotel.Firezone!.TowelsShelf.CurrentBoxesCount > 0, seconds: 90);
        Assert.Contains(transfers, transfer => transfer is { ItemType: TransferableItemType.Can, ToHolder: TrashBin });
    }

    /// <summary>
    /// Simulates two rounds of 15 minutes in one-second steps. The second round catches a hotel
    /// that earns at first and then stalls.
    /// </summary>
    [Theory]
    [InlineData(HotelId.Hotel_1)]
    [InlineData(HotelId.Hotel_2)]
    [InlineData(HotelId.Hotel_3)]
    public void AStaffedHotelKeepsItsCabinsStockedAndEarning(HotelId hotel)
    {
        using var game = Start(hotel);
        game.BuildEverything();
        var rooms = game.All<CabinsRoomController>();
        Dictionary<SupplyManager.SupplyInfo, int> secondsOpen = [];
        for (var round = 0; round < 2; round++)
        {
            var before = rooms.ConvertAll(room => room.StoredMoney);
            for (var second = 0; second < 15 * 60; second++)
            {
                game.Run(1);
                // Adds one for each second in which a request is found due, so the total is its
                // waiting time to the nearest second or so.
                foreach (var request in game.Hotel.SupplyManager!.OpenRequests.Where(request => request.IsDue))
                    secondsOpen[request] = secondsOpen.GetValueOrDefault(request) + 1;
            }

            Assert.All(rooms, (room, i) => Assert.True(room.StoredMoney > before[i], $"{room.Id} earned nothing"));
        }

        // The lower bound shows that requests did come up, and the upper one allows the slowest of
        // them two minutes.
        Assert.InRange(secondsOpen.Values.Max(), 1, 120);
    }

    /// <summary>
    /// The level is saved under the supplier's preferences id, and after the restart the single
    /// record must carry the name "supplier" with that level kept.
    /// </summary>
    [Fact]
    public void ASupplierSavedUnderItsOlderNameComesBackAtItsLevel()
    {
        using var game = Start(HotelId.Hotel_3);
        game.Data.UpgradeSupplier(game.Hotel.Storages[0].Suppliers[0].PrefsId, level: 2);

        game.Restart();

        var record = Assert.Single(game.Data.CurrentHotel.UnlockedSuppliers);
        Assert.Equal(("supplier", 2), (record.CleanerId, record.Level));
        var supplier = Assert.Single(game.Hotel.SupplyManager!.Suppliers);
        // Levels count from 1 and the upgrade data from 0, so level 2 uses entry 1.
        Assert.Equal(game.Data.CurrentRemoteData.SupplierUpgradeData[1].Capacity, supplier.MaxItems);
    }

    /// <summary>
    /// Starts with the tutorial completed unless a test asks for another step, and with a
    /// configuration without offers.
    /// </summary>
    private static TestGame Start(HotelId hotel, Tutorial.Step step = Tutorial.Step.Complete) =>
        TestGame.StartIn(hotel, new() { RemoteConfig = TestGame.WithoutOffers }, step);
}
