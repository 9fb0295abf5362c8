/*
 * Tests item holders on a bare engine, without a hotel. Holders are created at the same spot, so
 * they touch at once, and items move when the giver's and the taker's allowed types match. A
 * listener on the shared event bus notes the frame of each event, which lets the tests measure the
 * shelf's pace. Moving a carrier away and back controls when it can take something.
 */
using Bellhop.Engine.Physics;
using Bellhop.Game.Core.Events;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Facilities.Storage;

namespace Bellhop.Tests.Game.Operations.Facilities.Storage;

public sealed class ShelfAndBinTests : IDisposable
{
    /// <summary>
    /// The catalog finds this template under the path from which shelves load cans. It has just a
    /// collider and the carried item.
    /// </summary>
    private static readonly Template Can = new(StorageShelf.ItemPath(TransferableItemType.Can), root =>
    {
        root.Add(new Collider { Size = new Vector3(0.5f) });
        root.Add(new ItemToCarry());
    });

    private readonly TestEngine test = new(new AssetCatalog().Add(Can));
    private readonly GameEventSystem bus = new();
    /// <summary>
    /// The listener doesn't look at the event's type, so the tests rely on hand-overs being the
    /// only events sent on this bus.
    /// </summary>
    private readonly List<long> handOvers = [];

    public ShelfAndBinTests() => bus.Listener += _ => handOvers.Add(Time.Frame);

    /// <summary>
    /// xUnit creates a new instance for each test, so the engine, the bus and the frame list are
    /// not shared between tests.
    /// </summary>
    public void Dispose() => test.Dispose();

    /// <summary>
    /// The carrier stops at its capacity of three, and the fourth item stays on the shelf. The
    /// first interval starts when the carrier arrives, since nothing is made before: an arrival at
    /// frame 12 and a hand-over at 43 would give a gap of 31.
    /// </summary>
    [Fact]
    public void A_shelf_makes_an_item_a_long_interval_after_each_one_taken_and_keeps_the_one_that_nobody_takes()
    {
        var shelf = Shelf();
        test.Run(0.2f);
        Assert.Equal(0, shelf.CurrentBoxesCount);

        var carrier = Carrier(capacity: 3);
        var arrival = Time.Frame;
        test.Run(3);

        Assert.Equal((3, 1), (carrier.CurrentBoxesCount, shelf.CurrentBoxesCount));
        long[] gaps = [handOvers[0] - arrival, handOvers[1] - handOvers[0], handOvers[2] - handOvers[1]];
        Assert.All(gaps, gap => Assert.InRange(gap, 30, 32));
    }

    [Fact]
    public void An_item_made_after_its_taker_has_left_waits_on_the_shelf_for_the_next()
    {
        Shelf();
        test.Run(0.2f);
        var carrier = Carrier(capacity: 3);
        test.RunUntil(() => handOvers.Count == 1);

        carrier.Owner.Position = new Vector3(9, 0, 0);
        test.Run(1);
        Assert.Single(handOvers);

        carrier.Owner.Position = Vector3.Zero;
        // Three frames are far fewer than the 30 an item takes to make, so the second item must
        // have been waiting already.
        test.Step(3);
        Assert.Equal(2, handOvers.Count);
    }

    [Fact]
    public void A_bin_takes_every_kind_and_destroys_each_item_as_it_lands()
    {
        var bin = Create(
            ItemsHolderType.Trashbin, (pile, volume) => new TrashBin { ItemsRoot = pile, InteractionHandler = volume });
        bin.CanAddFromTypes = [ItemsHolderType.Player];
        var landed = 0;
        bin.ItemFlightEnded += _ => landed++;
        var carrier = Carrier(capacity: 5);
        carrier.CanGiveToTypes = [ItemsHolderType.Trashbin];
        // The list is built once on purpose: a lazy sequence would create new items when the final
        // check runs through it again, instead of checking those that were binned.
        var load = new[] { TransferableItemType.Can, TransferableItemType.Towel, TransferableItemType.Wood }.Select(kind =>
        {
            var item = Can.Instantiate().Get<ItemToCarry>();
            item.ItemType = kind;
            return item;
        }).ToList();
        carrier.ForceAddItems(load);

        test.Run(1);

        Assert.Equal((0, 0, 3), (carrier.CurrentBoxesCount, bin.CurrentBoxesCount, landed));
        Assert.All(load, item => Assert.True(item.IsDestroyed));
    }

    private StorageShelf Shelf()
    {
        var shelf = Create(ItemsHolderType.Shelf, (pile, volume) => new StorageShelf
        {
            ItemType = TransferableItemType.Can,
            ItemsRoot = pile,
            InteractionHandler = volume,
        });
        shelf.CanGiveToTypes = [ItemsHolderType.Player];
        return shelf;
    }

    /// <summary>
    /// Accepts items from shelves only; the bin test adds the permission to give.
    /// </summary>
    private CharacterItemsHolder Carrier(int capacity)
    {
        var carrier = Create(ItemsHolderType.Player, (pile, volume) => new CharacterItemsHolder
        {
            ItemsRoot = pile,
            InteractionHandler = volume,
            MaxItemsCount = capacity,
        });
        carrier.CanAddFromTypes = [ItemsHolderType.Shelf];
        return carrier;
    }

    /// <summary>A started holder at the origin, where it touches all others.</summary>
    private T Create<T>(ItemsHolderType type, Func<SceneObject, ItemsHoldersInteractionHandler, T> make) where T : ItemsHolderBase
    {
        // The collider, pile, handler and type are in place before the holder is initialized. The
        // bus passed there is the one the listener watches, which is how hand-overs get counted.
        // Callers set the allowed types afterwards.
        var root = SceneObject.Create("Holder");
        root.Add(new Collider { Layer = ColliderLayer.Holder });
        var holder = root.Add(make(root.AddChild("Pile", Directions.Up), root.Add(new ItemsHoldersInteractionHandler())));
        holder.HolderType = type;
        holder.Initialize(new ItemsTransferData(), bus);
        return holder;
    }
}
