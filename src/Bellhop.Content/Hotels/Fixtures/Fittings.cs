using Bellhop.Content.Kit;
using Bellhop.Content.Props.Cash;
using Bellhop.Engine.Physics;
using Bellhop.Game.Hotels.Cash;
using Bellhop.Game.Operations.Characters.Carrying;

namespace Bellhop.Content.Hotels.Fixtures;

/// <summary>The working parts that many facilities share: trigger volumes and money stacks.</summary>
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

    /// <summary>A pile of bills centred on (x, z). Its grid follows the world's axes, so nothing above it may be turned.</summary>
    public static StackOfMoney AddMoneyStack(this SceneObject parent, float x, float z, int columns = 2, int rows = 3, int height = 8)
    {
        var cell = Bills.Cell;
        var toMiddle = new Vector3(cell.X * (columns - 1), 0, cell.Z * (rows - 1)) / 2;
        var stack = parent.AddChild("MoneyStack", new Vector3(x, 0.03f, z) - toMiddle);
        stack.AddVolume(ColliderLayer.Money, new(cell.X * columns, cell.Z * rows), toMiddle);
        return stack.Add(new StackOfMoney { MaxCols = columns, MaxRows = rows, MaxHeight = height });
    }

    private static Collider AddVolume(this SceneObject self, ColliderLayer layer, Vector2 size, Vector3 offset = default) =>
        self.Add(new Collider { Layer = layer, Center = offset with { Y = VolumeHeight / 2 }, Size = new(size.X, VolumeHeight, size.Y) });
}
