using Bellhop.Content.Kit;
using Bellhop.Content.Props.Cash;
using Bellhop.Engine.Physics;
using Bellhop.Game.Hotels.Cash;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Facilities.Storage;

namespace Bellhop.Content.Hotels.Fixtures;

/// <summary>The working parts that many facilities share: trigger volumes, shelves, bins and money stacks.</summary>
public static class Fittings
{
    private const float VolumeHeight = 2;

    /// <summary>The volume of a floor zone, on the zone's own object.</summary>
    public static Collider AddZoneVolume(this SceneObject zone, Vector2 size) => zone.AddVolume(ColliderLayer.Zone, size);

    /// <summary>The place where items are handed to or taken from a holder. It must sit below the holder's object.</summary>
    public static ItemsHoldersInteractionHandler AddHandOverPoint(
        this SceneObject holder, float x, float z, Vector2 size, float facing = Facing.North)
    {
        var point = holder.AddPoint("HandOver", x, z, facing);
        point.AddVolume(ColliderLayer.Holder, size);
        return point.Add(new ItemsHoldersInteractionHandler());
    }

    /// <summary>Makes an object swallow whatever is carried to the floor at z, into an opening at another z.</summary>
    public static TrashBin AddTrashBin(this SceneObject bin, float z, Vector2 reach, float openingZ = 0) => bin.Add(new TrashBin
    {
        HolderType = ItemsHolderType.Trashbin,
        CanAddFromTypes = [ItemsHolderType.Player, ItemsHolderType.Supplier, ItemsHolderType.Waiter],
        ItemsRoot = bin.AddChild("Items", new(0, 0.6f, openingZ)),
        InteractionHandler = bin.AddHandOverPoint(0, z, reach),
        UseYCurve = true,
    });

    /// <summary>Makes an object hand out items without end, to the player and one kind of worker on the floor at z.</summary>
    public static StorageShelf AddEndlessShelf(
        this SceneObject shelf, TransferableItemType kind, ItemsHolderType worker, Vector3 outlet, float z, Vector2 reach) =>
        shelf.Add(new StorageShelf
        {
            HolderType = ItemsHolderType.Shelf,
            ItemType = kind,
            CanGiveToTypes = [ItemsHolderType.Player, worker],
            ItemsRoot = shelf.AddChild("Items", outlet),
            InteractionHandler = shelf.AddHandOverPoint(0, z, reach),
        });

    /// <summary>Bills centred on (x, z). Their grid follows the world's axes, so nothing above it may be turned.</summary>
    public static StackOfMoney AddMoneyStack(
        this SceneObject parent, float x, float z, int columns = 2, int rows = 3, int height = 8)
    {
        var cell = Bills.Cell;
        var toMiddle = new Vector3(cell.X * (columns - 1), 0, cell.Z * (rows - 1)) / 2;
        var stack = parent.AddChild("MoneyStack", new Vector3(x, 0.03f, z) - toMiddle);
        stack.AddVolume(ColliderLayer.Money, new(cell.X * columns, cell.Z * rows), toMiddle);
        return stack.Add(new StackOfMoney { MaxCols = columns, MaxRows = rows, MaxHeight = height });
    }

    private static Collider AddVolume(this SceneObject self, ColliderLayer layer, Vector2 size, Vector3 offset = default) =>
        self.Add(new Collider
        {
            Layer = layer,
            Center = offset with { Y = VolumeHeight / 2 },
            Size = new(size.X, VolumeHeight, size.Y),
        });
}
