/*
 * Assembles a playable storeroom: floor, walls, clutter, a rack with an endless shelf for each
 * supply, a bin and the supplier's station. Build splits the room in two. What hangs on the built
 * object appears when the first upgrade is bought, in exchange for the building plot, while the
 * walkable floor and the station stay on the root. Positions are in the room's own space, with the
 * south-west corner at zero and the back wall at Bays.Back. Rack and decor meshes come from
 * StorageRacks and StorageDecor.
 */
using Bellhop.Content.Hotels.Fixtures;
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Construction;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Hotels.Designs;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Facilities.Storage;
using Bellhop.Game.Operations.Staff.Suppliers;

namespace Bellhop.Content.Hotels.StorageRooms;

/// <summary>The storeroom: a rack for each kind of the hotel's supplies, the bin and the supplier's station.</summary>
public static class StorageModule
{
    public static readonly Vector2 Size = new(10, HotelSite.BayDepth);

    /// <summary>
    /// The line along which people stand: floor marks, shelves, bin and the supplier's wait point
    /// share this z. It is also the middle of the lane painted in StorageDecor, which spans z 2.7
    /// to 4.5.
    /// </summary>
    private const float PickUpZ = 3.6f;
    private const float BinX = 8.8f;
    private const float BinZ = 5.15f;

    /// <summary>
    /// Starts at zero because HotelScene.AddFacility puts the root at the south-west corner of the
    /// facility's area. It is computed from Size, so it must stay below it.
    /// </summary>
    private static readonly Area Room = new(0, 0, Size.X, Size.Y);
    private static readonly Vector2 RackReach = new(2, 1.3f);

    private static readonly Texture TownFloor =
        Texture.Tiles(Palette.Lavender.Lighter(0.4f), Palette.Lavender, Palette.White, 0.012f);

    private static readonly Texture BeachFloor = Texture.Planks(Palette.Cream, Palette.Sand, Palette.Wood.Lighter(0.3f));

    private static readonly Texture LodgeFloor =
        Texture.Tiles(Palette.Steel.Lighter(0.5f), Palette.Steel.Lighter(0.3f), Palette.Steel);

    private static readonly Texture Brick =
        Texture.Planks(Palette.Terracotta.Lighter(0.4f), Palette.Terracotta.Lighter(0.2f), Palette.Cream);

    private static readonly Texture Boards = Texture.Stripes(Palette.Teal.Lighter(0.55f), Palette.Teal.Lighter(0.3f), 0.1f);
    private static readonly Texture Logs = Texture.Planks(Palette.Wood.Lighter(0.25f), Palette.Wood, Palette.Walnut);

    public static StorageRoom Build(SceneObject root, HotelSite site)
    {
        var theme = site.Theme;
        // Order counts: the index picks the rack's column, and the first kind's shelf is where the
        // tutorial points. Two is the most that fit, since Column(2) would be 8.2, right beside
        // the bin at 8.8.
        var supplies = theme.Pick<TransferableItemType[]>(
            [TransferableItemType.ToiletPaper],
            [TransferableItemType.Can, TransferableItemType.Towel],
            [TransferableItemType.Can, TransferableItemType.Wood]);

        root.AddFloor(Room, site.Finishes.HallFloor);
        // The upgrade to level 1 enables one of these and hides the other, so whatever should
        // appear with the room has to be hung on built.
        var (plot, built) = (root.AddBuildingPlot(Room, site.Theme), root.AddChild("Built"));
        Furnish(built, theme);
        // The spread runs the query here, once, so each shelf is built a single time. A shelf's
        // point lies at z 0 of the room, not at its rack.
        StorageShelf[] shelves =
            [.. supplies.Select((kind, i) => BuildShelf(built.AddPoint("Shelf", StorageRacks.Column(i), 0), kind, theme))];
        BuildStation(root.AddChild("SupplierStation"), built, supplies);

        // StorageRoom and its upgrader go on the same object because HotelScene.Build looks up an
        // upgrader's id through its owner. That id must be unique within the hotel.
        return root.Add(new StorageRoom
        {
            Id = "storage",
            IsUnlockedByDefault = theme.Id == HotelId.Hotel_3,

            // The tutorial points here to say where the first supplies are fetched.
            CenterPoint = shelves[0].InteractionHandler.Owner,
            Upgrader = root.Add(new RoomUpgrader
            {
                ItemsToUnlockByLevel = [new(1, [new UpgradeItemInfo { ObjectsToEnable = [built] }])],
                HideObjectsOnUnlock = [plot],
            }),
        });
    }

    private static void Furnish(SceneObject built, HotelTheme theme)
    {
        // Only a look, laid just above the walkable floor that Build has already added to the
        // root.
        built.AddCovering(Room, Finishes.Tiled(theme.Pick(TownFloor, BeachFloor, LodgeFloor), 2.5f));
        built.AddBayWalls(Size.X, 2.4f, 5.6f, Finishes.Tiled(theme.Pick(Brick, Boards, Logs), theme.Pick(0.9f, 0.5f, 1.6f)),
            theme.Trim);
        built.AddScenery("Decor", StorageDecor.Room[theme]);
        // The decor is a single mesh without obstacles, so walkers are kept out by these areas
        // instead.
        foreach (var footprint in StorageDecor.Footprints)
            built.Block(footprint);
    }

    private static StorageShelf BuildShelf(SceneObject shelf, TransferableItemType kind, HotelTheme theme)
    {
        shelf.AddScenery("Rack", StorageRacks.Stocked[(theme, kind)], new(0, 0, Bays.Back));
        // Marks are 2.2 wide and racks 3.1 apart, so two neighbours leave 0.9 between them.
        shelf.AddFloorMark(new(0, 0, PickUpZ), new(2.2f, 1.4f), IconOf(kind));
        // Outlet is measured from the wall, the shelf from the room's south edge; adding Bays.Back
        // converts one to the other.
        var outlet = StorageRacks.Outlet + new Vector3(0, 0, Bays.Back);
        return shelf.AddEndlessShelf(kind, ItemsHolderType.Supplier, outlet, PickUpZ, RackReach);
    }

    private static TrashBin BuildBin(SceneObject bin)
    {
        // The bin's point has the right x but z 0, so the mesh, the mark and the bin itself are
        // each given their z.
        bin.AddScenery("Bin", StorageDecor.Bin, new(0, 0, BinZ));
        bin.AddFloorMark(new(0, 0, PickUpZ), new(1.4f), "signs/bin");
        return bin.AddTrashBin(PickUpZ, new(1), BinZ);
    }

    // The station itself stays outside what pops in: its upgrader must be active, and its worker unscaled.
    private static void BuildStation(SceneObject station, SceneObject built, TransferableItemType[] supplies) =>
        station.Add(new SupplierBase
        {
            Id = "supplier",
            WaitPoint = station.AddPoint("WaitPoint", 7.2f, PickUpZ, Facing.South),
            SupplyItemTypes = supplies,
            Bin = BuildBin(built.AddPoint("Bin", BinX, 0)),
            Upgrader = station.AddUpgrader(Sales.Supplier, built.AddPayZone(8.2f, 1.9f), new SupplierUpgrader()),
        });

    /// <summary>
    /// The last arm takes whatever is not listed, so a new kind of supply needs an arm of its own
    /// or its mark will show wood.
    /// </summary>
    private static string IconOf(TransferableItemType kind) => kind switch
    {
        TransferableItemType.ToiletPaper => "items/toilet-paper",
        TransferableItemType.Can => "items/can",
        TransferableItemType.Towel => "items/towel",
        _ => "items/wood",
    };
}
