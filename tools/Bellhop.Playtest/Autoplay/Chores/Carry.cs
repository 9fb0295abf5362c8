/*
 * Turns what the hotel lacks into errands for the two halves of one job: bringing what the pile
 * already holds, and fetching a kind of which it holds none. NeedsOf lists and prices the holders
 * that may want something, Errands matches them with the pile and the shelves, and Delivery and
 * Fetching build the scripts. A need reads its amount afresh from its holder each time, so a
 * running script sees it shrink. Propose offers each errand at its worth and again as a novelty.
 */
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Facilities.Cabins;
using Bellhop.Game.Operations.Facilities.Restaurants;
using Bellhop.Game.Operations.Facilities.RestingAreas;
using Bellhop.Game.Operations.Facilities.Storage;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Playtest.Autoplay.Chores;

/// <summary>Fetches paper, cans, towels, wood and dishes, brings them where they lack, and bins what is in the way.</summary>
public sealed class Carry : IChore
{
    /// <summary>What a supplier or a waiter would bring anyway only comes a little earlier.</summary>
    private const float ShareWhenStaffed = 0.2f;

    private const float SecondsPerItem = 0.6f;

    /// <summary>
    /// An area that is not the hotel's pool is paid as a fireplace. Clean prices its rest places by
    /// this too.
    /// </summary>
    public static int RewardOf(Visit visit, RestingRoomController area) =>
        area == visit.Hotel.Pool ? visit.Balance.PoolUseReward : visit.Balance.FireplaceUseReward;

    public IEnumerable<Errand> Propose(Visit visit) => Errands(visit).SelectMany(errand => new[] { errand, errand.AsNovelty() });

    private static IEnumerable<Errand> Errands(Visit visit)
    {
        // The list is gone through twice below, so it is made once and both passes work on the
        // same needs.
        var needs = NeedsOf(visit).Where(need => need.Amount > 0).ToList();
        foreach (var need in needs)
        {
            // Only what is in the pile counts: with 5 wanted and 3 carried, 3 are paid for. With
            // none carried the sum is 0 and there is no delivery.
            var dollars = need.DollarsEach * Math.Min(need.Amount, Carried(visit, need.Kind));
            if (dollars > 0)
                yield return Delivery(visit, need, visit.Worth(dollars, need.Place, workSeconds: 1));
        }

        // A kind that is already in the pile is brought before more of it is fetched, so a kind
        // never gets both errands at once.
        foreach (var kind in needs.GroupBy(need => need.Kind).Where(kind => Carried(visit, kind.Key) == 0))
        {
            if (visit.Shelves.FirstOrDefault(shelf => shelf.ItemType == kind.Key) is { InteractionHandler.IsActive: true } shelf)
                yield return Fetching(visit, shelf, [.. kind]);
        }
    }

    private static IEnumerable<Need> NeedsOf(Visit visit)
    {
        var (hotel, balance) = (visit.Hotel, visit.Balance);
        // Without a supply manager the comparison with null is false, which gives the full share,
        // just as having no suppliers does.
        var share = hotel.SupplyManager?.Suppliers.Count > 0 ? ShareWhenStaffed : 1;
        foreach (var room in hotel.CabinRooms().Where(room => room.Upgrader.IsUnlocked))
        {
            // A pack is worth all the uses it allows. At a reward of 10 and 4 uses that is 40, and
            // each need below gets 20 of it, or 4 where there are suppliers.
            var pack = room.CabinsType == TransferableItemType.Can
                ? balance.VendingUseReward * balance.CustomersToEmptyVending
                : balance.ToiletUseReward * balance.CustomersPerToiletPaperPack;
            foreach (var cabin in room.Cabins.Where(cabin => cabin.CurrentState == BaseCabin.State.OutOfResource))
                yield return new Need(cabin.ResourceHolder, room.CabinsType, pack * share / 2);
        }

        foreach (var area in hotel.RestAreas().Where(area => IsRunningLow(area.TowelsShelf)))
        {
            // Counts one use for the item itself and one for each further item that the shelf
            // makes of it.
            var pack = RewardOf(visit, area) * (1 + area.TowelsShelf.ItemsGeneratedByOneItem);
            yield return new Need(area.TowelsShelf, area.TargetItemType, pack * share / 2);
        }

        if (hotel.Restaurant is not { } restaurant)
            yield break;

        // A dish counts double while no waiter is there, since the guest then depends on the
        // player, and a fifth once there is one.
        var dish = balance.RestaurantServeReward * (restaurant.WaiterBase.Waiter is null ? 2 : ShareWhenStaffed);
        foreach (var table in restaurant.Tables.Where(table => table.State == RestaurantTable.TableState.ClientWaiting))
        {
            // Lists all that the restaurant can serve, whatever the table ordered. Errands then
            // drops the kinds of which the holder wants none.
            foreach (var kind in restaurant.PossibleOrderPositions)
                yield return new Need(table.PlatesHolder, kind, dish);
        }
    }

    /// <summary>
    /// With room for 9 the shelf is low at 3 boxes or fewer, so it is refilled before it is empty.
    /// </summary>
    private static bool IsRunningLow(PoolShelf shelf) => shelf.CurrentBoxesCount <= shelf.MaxItemsCount / 3;

    private static int Carried(Visit visit, TransferableItemType kind) =>
        visit.Pile.CurrentItems.Count(item => item.ItemType == kind);

    private static Errand Delivery(Visit visit, Need need, float urgency)
    {
        // Taken when the errand is proposed. A count below it later shows that the holder has
        // begun to accept items; if that does not happen within 4 seconds of waiting, the errand
        // is given up. The linger after it leaves time for the rest and cannot fail.
        var before = Carried(visit, need.Kind);
        Move[] script =
        [
            visit.WalkTo(need.Place),
            Move.Await(() => need.Amount == 0 || Carried(visit, need.Kind) < before, seconds: 4),
            Move.Linger(2, until: () => need.Amount == 0 || Carried(visit, need.Kind) == 0),
        ];
        return new Errand($"bring {need.Kind} to", need.Holder, urgency, script) { IsMoot = () => need.Amount == 0 };
    }

    private static Errand Fetching(Visit visit, StorageShelf shelf, List<Need> needs)
    {
        var place = shelf.InteractionHandler.Position;
        // No more is counted than the pile can hold at all, even if the needs add up to more.
        var amount = Math.Min(needs.Sum(need => need.Amount), visit.Pile.MaxItemsCount);
        // Allows 1.6 seconds for each item plus the way from the shelf to the nearest need: 5
        // items take 8 seconds and the walk. The group has at least one need, so Min and the first
        // element below exist.
        var seconds = amount * (SecondsPerItem + 1) + needs.Min(need => Visit.SecondsBetween(place, need.Place));
        var urgency = visit.Worth(amount * needs[0].DollarsEach, place, seconds);

        // Where nothing else is carried, what is left over is sure to be needed later.
        var load = visit.Shelves.All(other => other.ItemType == shelf.ItemType) ? visit.Pile.MaxItemsCount : amount;
        return new Errand($"fetch {shelf.ItemType} from", shelf, urgency, Fetch(visit, shelf, load));
    }

    /// <summary>
    /// Runs only once the errand is chosen, so the pile and the bins are looked at as they are
    /// then.
    /// </summary>
    private static IEnumerable<Move> Fetch(Visit visit, StorageShelf shelf, int amount)
    {
        var (pile, place) = (visit.Pile, shelf.InteractionHandler.Position);
        var bin = visit.Bins.Where(bin => bin.IsActive).MinBy(bin => bin.Position.FloorDistanceTo(place));
        // Goes by the bin only if less than half the load, rounded up, would fit: for a load of 5,
        // when fewer than 3 places are free. The whole pile has to go before the walk to the
        // shelf.
        if (bin is not null && pile.MaxItemsCount - pile.CurrentBoxesCount < (amount + 1) / 2)
        {
            yield return visit.WalkTo(bin.InteractionHandler.Position);
            yield return Move.Await(() => pile.CurrentBoxesCount == 0, seconds: 6);
        }

        yield return visit.WalkTo(place);
        // A full pile ends the wait as well. Other kinds left in it can keep the load from ever
        // being reached, and the errand would then be given up after 15 seconds.
        yield return Move.Await(
            () => Carried(visit, shelf.ItemType) >= amount || pile.CurrentBoxesCount >= pile.MaxItemsCount, seconds: 15);
    }

    /// <summary>
    /// The holder must also implement IItemsDemand, or reading the amount throws.
    /// </summary>
    private sealed record Need(ItemsHolderBase Holder, TransferableItemType Kind, float DollarsEach)
    {
        public int Amount => ((IItemsDemand)Holder).AmountWanted(Kind);

        public Vector3 Place => Holder.InteractionHandler.Position;
    }
}
