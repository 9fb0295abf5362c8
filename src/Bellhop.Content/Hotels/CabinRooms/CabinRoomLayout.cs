using Bellhop.Content.Hotels.Fixtures;
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Construction;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Hotels.Cash;
using Bellhop.Game.Operations.Characters.Carrying;

namespace Bellhop.Content.Hotels.CabinRooms;

/// <summary>What toilets and vending rooms share: three cabins along the back, a queue and a till by the door.</summary>
internal static class CabinRoomLayout
{
    public const float Width = 7.4f;
    public const float CabinPitch = 1.7f;
    public const float DoorMiddle = 4.2f;

    private const float DoorWidth = 1.8f;
    private const float QueueSpacing = 1.15f;

    private static readonly Area Room = new(0, 0, Width, HotelSite.BayDepth);

    /// <summary>Narrow enough that a carrier never touches two at once.</summary>
    private static readonly Vector2 HandOverReach = new(0.9f, 1.1f);

    /// <summary>The x of each cabin's middle.</summary>
    public static IReadOnlyList<float> CabinColumns { get; } = [1.2f, 1.2f + CabinPitch, 1.2f + 2 * CabinPitch];

    /// <summary>Tells the rooms of neighbouring hallways apart, by one of so many colour schemes.</summary>
    public static int SchemeOf(string id, int schemes) => id.Sum(letter => letter) % schemes;

    public static Purchasable AddCabinRoomShell(this SceneObject root, HotelSite site, Sale sale, Material floor, Material paper)
    {
        root.AddFloor(Room, site.Finishes.HallFloor);
        var item = root.AddPurchasable(sale, Width / 2, 1.9f);
        item.Plot.AddBuildingPlot(Room, site.Theme);
        item.Built.AddCovering(Room, floor);
        item.Built.AddBayWalls(Width, DoorMiddle - DoorWidth / 2, DoorMiddle + DoorWidth / 2, paper, site.Theme.Trim);
        return item;
    }

    /// <summary>In the doorway, and within reach of the queue's head: nobody gets to a cabin past it.</summary>
    public static SceneObject AddPayPoint(this SceneObject root) => root.AddPoint("PayPoint", DoorMiddle - 0.1f, 0.55f);

    public static SceneObject[] AddQueue(this SceneObject root) =>
    [
        .. Enumerable.Range(0, 3).Select(slot =>
            root.AddPoint("QueueSlot", 3.45f - QueueSpacing * slot, 0.9f, slot == 0 ? Facing.North : Facing.East)),
    ];

    public static StackOfMoney AddTill(this SceneObject root) => root.AddMoneyStack(6.1f, 1.45f);

    /// <summary>Takes a cabin's pack of supplies from whoever brings one to the floor at z.</summary>
    public static TargetAmountHolder AddSupplyHolder(this SceneObject cabin, ItemsHolderType kind, float z, Vector3 landing)
    {
        var holder = cabin.AddChild("Supplies");
        return holder.Add(new TargetAmountHolder
        {
            HolderType = kind,
            CanAddFromTypes = [ItemsHolderType.Player, ItemsHolderType.Supplier],
            MaxItemsAmount = 1,
            UseYCurve = true,
            ItemsRoot = holder.AddChild("Items", landing),
            InteractionHandler = holder.AddHandOverPoint(0, z, HandOverReach),
        });
    }
}
