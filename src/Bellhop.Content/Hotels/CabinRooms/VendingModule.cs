/*
 * Assembles the drinks corner of a hallway for one hotel. Build picks the finishes and machine
 * design from the hotel's theme, lays the room shell and decor, then makes one cabin per column
 * through BuildMachine and hands them to the controller together with the queue, pay point and
 * till. The machines hang off the shell's Built object, while the queue, pay point and till hang
 * off the root.
 */
using Bellhop.Content.Hotels.Fixtures;
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Goods;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Monetization.Reporting;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Facilities.Cabins;

namespace Bellhop.Content.Hotels.CabinRooms;

/// <summary>A hallway's drinks corner: three machines whose cans show through their windows.</summary>
public static class VendingModule
{
    public static readonly Vector2 Size = new(CabinRoomLayout.Width, HotelSite.BayDepth);

    private const string CanIcon = "items/can";
    /// <summary>
    /// 0.85 south of the machines' front. The floor mark is 1.3 across, so its near edge stays 0.2
    /// clear of the cabinet.
    /// </summary>
    private const float ApproachZ = VendingMachines.FrontZ - 0.85f;

    private static readonly Color[] BeachPaints = [Palette.Coral, Palette.Teal, Palette.Orange, Palette.Sky, Palette.Pink];
    private static readonly Color[] LodgePaints = [Palette.Red, Color.Hex(0x2F8F6B), Color.Hex(0x4A78D0), Palette.Terracotta];

    private static readonly Texture BeachFloor = Texture.Tiles(Palette.Cream, Palette.Water.Lighter(0.6f), Palette.White, 0.015f);
    private static readonly Texture BeachWall = Texture.Stripes(Palette.White, Palette.Water.Lighter(0.35f));

    private static readonly Texture LodgeFloor =
        Texture.Tiles(Palette.Lavender, Palette.Steel.Lighter(0.3f), Palette.Steel, 0.02f);

    private static readonly Texture LodgeWall =
        Texture.Planks(Palette.Wood.Lighter(0.3f), Palette.Wood.Lighter(0.1f), Palette.Walnut);

    public static CabinsRoomController Build(SceneObject root, HotelSite site, string id)
    {
        var isLodge = site.Theme.Id == HotelId.Hotel_3;
        // Any hotel other than Hotel_3 gets the beach look, so a further theme needs its own case
        // here and at the other isLodge choices below.
        var (floor, wall, paints) = isLodge ? (LodgeFloor, LodgeWall, LodgePaints) : (BeachFloor, BeachWall, BeachPaints);
        var item = root.AddCabinRoomShell(
            site, Sales.Vending, Finishes.Tiled(floor, 1.7f), Finishes.Tiled(wall, isLodge ? 1.6f : 0.7f));
        item.Built.AddScenery("Decor", isLodge ? VendingDecor.Lodge : VendingDecor.Beach);
        // Scenery is added apart from its blocking, so decor that is moved needs its footprint
        // moved too.
        foreach (var footprint in VendingDecor.Footprints)
            item.Built.Block(footprint);

        // The id chooses where in the palette the row starts, and later machines take the paints
        // that follow. With five beach paints and a start of 4, three machines get paints 4, 0 and
        // 1, so neighbours differ.
        var firstPaint = CabinRoomLayout.SchemeOf(id, paints.Length);
        var machines = isLodge ? VendingMachines.Chalet : VendingMachines.Kiosk;
        return root.Add(new VendingController
        {
            Id = id,
            Upgrader = item.Upgrader,
            CabinsType = TransferableItemType.Can,
            CanTemplate = GoodsCatalog.HandCan,
            Cabins =
            [
                .. CabinRoomLayout.CabinColumns.Select((x, i) =>
                    BuildMachine(item.Built.AddPoint("Machine", x, 0), machines[paints[(firstPaint + i) % paints.Length]])),
            ],
            QueuePoints = root.AddQueue(),
            PayPoint = root.AddPayPoint(),
            MoneyStack = root.AddTill(),
            MoneySourcePlacement = Analytics.MoneySourceTarget.Vending,
        });
    }

    /// <summary>
    /// Expects a cabin object at z 0 in its column; everything is then offset to the front edge
    /// from there. InsidePoint, the floor mark and the supply holder share ApproachZ, so they move
    /// as one.
    /// </summary>
    private static VendingCabin BuildMachine(SceneObject cabin, Mesh body)
    {
        var front = new Vector3(0, 0, VendingMachines.FrontZ);
        // Body and cans must use the same offset, or the cans leave the window. They are separate
        // scenery so that the cabin can hold the cans' object by itself.
        cabin.AddScenery("Body", body, front);
        return cabin.Add(new VendingCabin
        {
            Cans = cabin.AddScenery("Cans", VendingMachines.Cans, front).Owner,
            InsidePoint = cabin.AddPoint("InsidePoint", 0, ApproachZ),
            IndicatorRoot = cabin.AddBubble(CanIcon, front + new Vector3(0, 3.3f, 0.6f), isAlert: true),
            ResourceTarget = cabin.AddFloorMark(new(0, 0, ApproachZ), new(1.3f), CanIcon),
            ResourceHolder = cabin.AddSupplyHolder(ItemsHolderType.Vending, ApproachZ, front + new Vector3(0, 1, 0.3f)),
        });
    }
}
