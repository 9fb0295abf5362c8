/*
 * Checks how holders pass items to each other: when an exchange starts, which items go, in what
 * order, and what happens to items in flight. The helpers at the bottom build holders that all
 * start at one spot, so they are in contact until a test moves one away. A Carrier gives to tables
 * and takes from shelves, while Stock and Table both count as tables and take from the player. The
 * tests then run the engine and read the piles, the landing events and the transfers recorded from
 * the bus with their frame numbers.
 */
using Bellhop.Engine.Physics;
using Bellhop.Game.Core.Events;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Tests.Engine.Physics;

namespace Bellhop.Tests.Game.Operations.Characters.Carrying;

public sealed class ItemTransferTests : IDisposable
{
    private const TransferableItemType Can = TransferableItemType.Can;
    private const TransferableItemType Towel = TransferableItemType.Towel;
    private const TransferableItemType Steak = TransferableItemType.DishSteak;
    private const TransferableItemType Salad = TransferableItemType.DishSalad;

    private readonly TestEngine test = new();
    private readonly GameEventSystem bus = new();
    private readonly List<(long Frame, ItemTransferEvent Transfer)> transfers = [];

    /// <summary>
    /// The cast throws if anything other than a transfer is sent over this bus.
    /// </summary>
    public ItemTransferTests() => bus.Listener += happening => transfers.Add((Time.Frame, (ItemTransferEvent)happening));

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_walker_hands_over_only_once_stopped_and_then_top_first_one_per_interval()
    {
        var isStopped = false;
        var walker = Carrier(Can, Can, Can);
        walker.IsStopped = () => isStopped;
        // A snapshot of the pile from bottom to top, needed because the walker's own collection
        // empties during the exchange.
        var pile = walker.CurrentItems.ToList();
        var stock = Stock();
        var landings = new List<long>();
        stock.ItemFlightEnded += _ => landings.Add(Time.Frame);
        test.Run(1);
        Assert.Empty(transfers);

        isStopped = true;
        test.Run(1);

        // The last item of the pile goes first, so the order is turned round. Calling the method
        // through Enumerable leaves the list itself unchanged, and it is used again below.
        Assert.Equal(Enumerable.Reverse(pile), stock.CurrentItems);
        Assert.All(transfers, entry => Assert.Equal(new ItemTransferEvent(Can, walker, stock), entry.Transfer));
        Assert.Equal(3, transfers[2].Frame - transfers[1].Frame);
        // An item lands 11 frames after its transfer but the next one leaves after 3, so several
        // are in the air at the same time.
        Assert.Equal(transfers.Select(entry => entry.Frame + 11), landings);
        // This taker has no pile animation handler, and its landed items all rest on the root
        // itself instead of being stacked.
        Assert.All(pile, item => Assert.Equal(stock.ItemsRoot.Position, item.Position));
    }

    [Theory]
    [InlineData("walks on", 1)]
    [InlineData("leaves", 1)]
    [InlineData("is destroyed", 1)]
    [InlineData("stays", 4)]
    public void An_exchange_cut_short_lands_what_is_in_the_air_and_leaves_the_taker_free(string giver, int moved)
    {
        var walker = Carrier(Can, Can, Can, Can);
        var stock = Stock();
        // Stops as soon as the first can is in flight, so an interruption now leaves that one with
        // the taker and three with the giver.
        test.RunUntil(() => stock.HasItemsInTransition);

        if (giver == "walks on")
            walker.IsStopped = () => false;
        else if (giver == "leaves")
            walker.Owner.Position = new Vector3(9, 0, 0);
        else if (giver == "is destroyed")
            walker.Owner.Destroy();

        test.Run(1);
        Assert.Equal((moved, 4 - moved, false), (stock.CurrentBoxesCount, walker.CurrentBoxesCount, stock.HasItemsInTransition));

        // A fresh giver with one can shows that the taker is no longer tied to the earlier
        // exchange. After "leaves" the count goes from 1 to 2, after "stays" from 4 to 5.
        Carrier(Can);
        test.Run(1);
        Assert.Equal(moved + 1, stock.CurrentBoxesCount);
    }

    /// <summary>
    /// Without a preference the top item decides the kind: a can on top draws both cans past the
    /// towel between them, while a towel on top shuts out the cans below. With a preference for
    /// towels, the can on top is passed over.
    /// </summary>
    [Theory]
    [InlineData(TransferableItemType.None, new[] { Can, Towel, Can }, new[] { Can, Can })]
    [InlineData(TransferableItemType.None, new[] { Can, Can, Towel }, new[] { Towel })]
    [InlineData(Towel, new[] { Towel, Can, Towel, Can }, new[] { Towel, Towel })]
    public void A_plain_holder_keeps_to_one_kind(
        TransferableItemType preferred, TransferableItemType[] offered, TransferableItemType[] taken)
    {
        var walker = Carrier(offered);
        var stock = Stock();
        stock.PreferredItemType = preferred;
        test.Run(1);

        Assert.Equal(taken, Kinds(stock));
        Assert.Equal(offered.Length - taken.Length, walker.CurrentBoxesCount);
    }

    [Fact]
    public void A_carried_pile_fills_to_its_capacity_with_any_kinds_and_stands_straight()
    {
        // The walker is table-bound by default but no table exists here, so it can only receive.
        // Three cans and two towels fill it to five, and the third towel stays on the shelf.
        var walker = Carrier(Can, Can, Can);
        var shelf = Stock();
        (shelf.HolderType, shelf.CanGiveToTypes) = (ItemsHolderType.Shelf, [ItemsHolderType.Player]);
        Fill(shelf, Towel, Towel, Towel);
        test.Run(1);

        Assert.Equal([Can, Can, Can, Towel, Towel], Kinds(walker));
        Assert.Equal(1, shelf.CurrentBoxesCount);
        // The pile's root is one unit up and the items are half a unit high, which gives steps of
        // 0.5 from 1 to 3.
        Assert.Equal([1, 1.5f, 2, 2.5f, 3], walker.CurrentItems.Select(item => MathF.Round(item.Position.Y, 3)));
        Assert.All(walker.CurrentItems, item => Site.AssertNear(0, 0, item.Position));
    }

    [Fact]
    public void A_table_takes_what_it_ordered_and_after_clearing_nothing_until_the_next_order()
    {
        var waiter = Carrier(Steak, Steak, Steak, Salad);
        // A capacity of 0 does not stop the table from taking ordered items; the order sets the
        // room.
        var table = Table(capacity: 0);
        table.SetTargetItems([new(Steak, 2), new(Salad, 2)]);
        test.Run(1);
        // Two of the three steaks and the one salad are taken. A kind that is complete stays in
        // the list with 0 left, and one salad is still missing.
        Assert.Equal([new(Steak, 0), new(Salad, 1)], table.GetItemsLeft().ToList());
        Assert.False(table.IsFilled());
        Assert.All(table.CurrentItems, item => Assert.False(item.Owner.Active));

        // Clearing also ends the order, so the steak that is left over stays with the waiter until
        // a new order asks for it.
        table.ClearItems();
        test.Run(1);
        Assert.Equal([Steak], Kinds(waiter));

        table.SetTargetItems([new(Steak, 1)]);
        test.RunUntil(table.IsFilled, seconds: 1);
    }

    [Fact]
    public void A_giver_that_stops_by_two_takers_keeps_offering_to_the_first_even_when_that_one_takes_nothing()
    {
        var table = Table(capacity: 0);
        table.SetTargetItems([new(Towel, 1)]);
        var stock = Stock();
        var isStopped = false;
        var walker = Carrier(Can, Can);
        walker.IsStopped = () => isStopped;
        // This step lets the walker touch both takers while it is still moving, so that it has a
        // choice when it stops.
        test.Step();

        isStopped = true;
        test.Run(1);

        // The table, created first, wants a towel and the walker has cans. Nothing moves, although
        // the stock beside it would accept them.
        Assert.Equal((0, 0, 2), (table.CurrentBoxesCount, stock.CurrentBoxesCount, walker.CurrentBoxesCount));
        Assert.Null(walker.CurrentInteractionObject);

        // Moving the table out of reach ends its hold on the walker, and both cans then go to the
        // stock.
        table.Owner.Position = new Vector3(9, 0, 0);
        test.Run(1);
        Assert.Equal(2, stock.CurrentBoxesCount);
    }

    [Fact]
    public void A_holder_cleared_while_an_item_flies_in_waits_for_no_landing_and_has_room_again()
    {
        Carrier(Can);
        var cabin = Table(capacity: 1);
        cabin.PreferredItemType = Can;
        test.RunUntil(() => cabin.HasItemsInTransition);
        // An item in flight already fills its place, so the single slot is no longer listed as
        // open.
        Assert.Empty(cabin.GetItemsLeft());

        cabin.ClearItems();
        test.Run(1);

        Assert.False(cabin.HasItemsInTransition);
        // With no order set, what is left follows from the preferred kind and the capacity, here
        // one can.
        Assert.Equal([new(Can, 1)], cabin.GetItemsLeft().ToList());
    }

    [Fact]
    public void An_item_passed_on_in_mid_air_lands_only_with_its_last_taker()
    {
        // The walker starts empty and stands between shelf and stock, so it passes the can on
        // before the flight to its own pile is over. That first flight must neither report a
        // landing nor stay open.
        var walker = Carrier();
        var shelf = Stock();
        (shelf.HolderType, shelf.CanGiveToTypes) = (ItemsHolderType.Shelf, [ItemsHolderType.Player]);
        Fill(shelf, Can);
        var stock = Stock();
        var landedWith = new List<ItemsHolderBase>();
        walker.ItemFlightEnded += _ => landedWith.Add(walker);
        stock.ItemFlightEnded += _ => landedWith.Add(stock);
        test.Run(1);

        Assert.Equal([stock], landedWith);
        Assert.False(walker.HasItemsInTransition);
    }

    [Fact]
    public void A_pile_on_the_move_leans_back_the_more_the_higher()
    {
        var walker = Carrier(Can, Can, Can, Can, Can);
        for (var i = 0; i < 60; i++)
        {
            // Sixty small steps carry the walker five units forward, long enough for the pile to
            // trail behind.
            walker.Owner.Position += Directions.Forward / 12;
            test.Step();
        }

        var lags = walker.CurrentItems.Select(item => walker.Position.Z - item.Position.Z).ToList();
        // Items are listed from the bottom up, so the lags must already be in rising order. Equal
        // lags would pass this too, which is why the top one must also exceed 0.005.
        Assert.Equal(lags.Order(), lags);
        Assert.InRange(lags[^1], 0.005f, 1);
    }

    private static TransferableItemType[] Kinds(ItemsHolderBase holder) => [.. holder.CurrentItems.Select(item => item.ItemType)];

    private static void Fill(ItemsHolderBase holder, params TransferableItemType[] kinds) =>
        holder.ForceAddItems([.. kinds.Select(kind =>
        {
            var item = SceneObject.Create("Item");
            // The collider's size gives the item its height in a pile, which the heights checked
            // above depend on.
            item.Add(new Collider { Size = new Vector3(0.5f) });
            return item.Add(new ItemToCarry { ItemType = kind });
        })]);

    private CharacterItemsHolder Carrier(params TransferableItemType[] load)
    {
        var carrier = Create(ItemsHolderType.Player, (pile, volume) => new CharacterItemsHolder
        {
            ItemsRoot = pile.Add(new PileAnimationHandler()).Owner,
            InteractionHandler = volume,
            CanGiveToTypes = [ItemsHolderType.Table],
        });
        // Replaces the rule set by Create, under which this holder would take from other players
        // and not from shelves.
        carrier.CanAddFromTypes = [ItemsHolderType.Shelf];
        Fill(carrier, load);
        return carrier;
    }

    private ItemsHolderBase Stock() => Create(
        ItemsHolderType.Table,
        (pile, volume) => new ItemsHolderBase { ItemsRoot = pile, InteractionHandler = volume, UseYCurve = true });

    private TargetAmountHolder Table(int capacity) => Create(
        ItemsHolderType.Table,
        (pile, volume) => new TargetAmountHolder { ItemsRoot = pile, InteractionHandler = volume, MaxItemsAmount = capacity });

    /// <summary>A started holder at the origin, where it touches all others. It takes from the player.</summary>
    private T Create<T>(ItemsHolderType type, Func<SceneObject, ItemsHoldersInteractionHandler, T> make) where T : ItemsHolderBase
    {
        var root = SceneObject.Create("Holder");
        root.Add(new Collider { Layer = ColliderLayer.Holder });
        // The pile and the interaction handler are made first, because the holder receives both in
        // its initializer.
        var holder = root.Add(make(root.AddChild("Pile", Directions.Up), root.Add(new ItemsHoldersInteractionHandler())));
        (holder.HolderType, holder.CanAddFromTypes) = (type, [ItemsHolderType.Player]);
        holder.Initialize(new ItemsTransferData(), bus);
        return holder;
    }
}
