/*
 * Turns a RoomDesign into a mesh: first the floor and walls, then the design's pieces at the
 * places that RoomPlan fixes. Wallpaper and flooring get slots of their own, and MaterialsOf fills
 * them with the design's patterns behind the shared furniture materials. The mesh and the
 * materials must therefore come from the same design. The window, picture and television are left
 * to RoomFixtures, and bedding, bath water and litter to RoomSpots.
 */
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Furnishings;
using Bellhop.Engine.Graphics;
using static Bellhop.Content.Hotels.Apartments.RoomPlan;

namespace Bellhop.Content.Hotels.Apartments;

/// <summary>
/// Models a design as one mesh: the floor, the walls and all the furniture that stays as it is when the room is dirty.
/// </summary>
public static class RoomInterior
{
    /// <summary>
    /// These are indexes into the array from MaterialsOf, so they hold only while
    /// finishes.Furniture has exactly three materials, at 0 to 2.
    /// </summary>
    private const int WallpaperSlot = 3;
    private const int FloorSlot = 4;
    /// <summary>
    /// The tiles and the threshold lie at twice this height, so that they show above the floor
    /// pattern rather than flicker in the same plane.
    /// </summary>
    private const float FloorHeight = 0.012f;
    private const float DadoHeight = 0.75f;

    public static MeshFamily<RoomDesign> Meshes { get; } = new((b, design) =>
    {
        var c = design.Colors;
        // A bare name such as Rug or Bed is the position from RoomPlan; the piece itself is read
        // from the design.
        b.Group(floor => Flooring(floor, design))
            .Group(walls => Walls(walls, design))
            .Put(design.Rug, c, Rug with { Y = FloorHeight })
            .Put(design.Bed, c, Bed)
            .Put(Tables.Bedside, c, Bedside)
            .Put(design.Bath, c, Bath)
            .Put(design.Showpiece, c, Showpiece)
            .Put(design.Seat, c, Seat, Inward)
            .Put(design.Table, c, Table)
            .Put(design.Ornament, c, Ornament)
            .Put(TvStand, c, Television, Inward)
            .Put(Pelmet, c, RoomFixtures.Window);

        if (design.Garland is { } garland)
            b.Put(garland, c, new(Width / 2, Building.TallWall, Back - 0.08f));
    });

    public static Material[] MaterialsOf(RoomDesign design, RoomFinishes finishes) =>
        [.. finishes.Furniture, finishes[design.Wallpaper], finishes[design.Floor]];

    private static void Flooring(MeshBuilder b, RoomDesign design)
    {
        const float tile = 0.45f;
        var glaze = design.Level == 1 ? Palette.Sky : design.Colors.Accent;
        // Three by six tiles cover 1.35 by 2.7 under the bath, reaching the inner faces of the
        // east and north walls. The sum of column and row alternates white and glaze. The
        // patterned floor comes last, as its slot applies to whatever is drawn after it.
        b.Repeat(3, new(tile, 0, 0), (column, x) => column.Repeat(6, new(0, 0, -tile), (m, z) => m.Sheet(
                new(Width - Wall - 2.5f * tile, 2 * FloorHeight, Back - tile / 2),
                new(tile),
                (x + z) % 2 == 0 ? Palette.White : glaze.Lighter(0.55f))))
            .Sheet(new((DoorWest + DoorEast) / 2, 2 * FloorHeight, Wall / 2), new(DoorEast - DoorWest, Wall), TrimOf(design))
            .Slot(FloorSlot).Sheet(Whole.Center with { Y = FloorHeight }, Whole.Size, Color.White);
    }

    private static void Walls(MeshBuilder b, RoomDesign design)
    {
        var inlay = TrimOf(design);
        // The north wall takes the full width and the side walls stop at Back, so the corners
        // aren't built twice. The south wall is in two parts, with the doorway, 1.8 wide, between
        // them.
        Partition(b, Area.Between(0, Back, Width, Depth), Building.TallWall, inlay);
        Partition(b, Area.Between(0, Wall, Wall, Back), Building.MiddleWall, inlay);
        Partition(b, Area.Between(Width - Wall, Wall, Width, Back), Building.LowWall, inlay);
        Partition(b, Area.Between(0, 0, DoorWest, Wall), Building.LowWall, inlay);
        Partition(b, Area.Between(DoorEast, 0, Width, Wall), Building.LowWall, inlay);

        // Lining is modelled along x around the origin, so the west wall needs a turn and its own
        // length. Both lengths leave out the walls at either end.
        b.Group(north => Lining(north, design, Width - 2 * Wall), new(Width / 2, 0, Back))
            .Group(west => Lining(west, design, Depth - 2 * Wall), new(Wall, 0, Depth / 2), new(0, Facing.West, 0))
            .Put(DoorPost, design.Colors, new(DoorWest - 0.15f, 0, Wall / 2))
            .Put(DoorPost, design.Colors, new(DoorEast + 0.15f, 0, Wall / 2));
    }

    private static Color TrimOf(RoomDesign design) => design.Level == 3 ? design.Colors.Metal : Palette.White;

    /// <summary>
    /// The papered part stops 0.08 short and the white cap makes up the height. Push and Pop keep
    /// the wallpaper slot from the next wall's cap.
    /// </summary>
    private static void Partition(MeshBuilder b, Area area, float height, Color inlay) => b
        .Box(area.Center with { Y = height - 0.08f }, new(area.Width, 0.08f, area.Depth), Palette.White)
        .Sheet(area.Center with { Y = height + 0.01f }, area.Grown(-0.1f).Size, inlay)
        .Push().Slot(WallpaperSlot).Box(area.Center, new(area.Width, height - 0.08f, area.Depth), Color.White).Pop();

    /// <summary>A skirting board at the first level, and panelling from the second.</summary>
    private static void Lining(MeshBuilder b, RoomDesign design, float length)
    {
        if (design.Level == 1)
        {
            b.Box(default, new(length, 0.16f, 0.08f), Palette.White);
            return;
        }

        // The first panel's centre is half a step in from the end. A length of 5.6 gives steps of
        // 0.8, centres from -2.4 to 2.4 and panels 0.6 wide. The length must exceed 1.4, or the
        // panels have no width left.
        const int panels = 7;
        var (wood, step) = (design.Colors.Wood, length / panels);
        b.Panel(new(0, DadoHeight / 2, -0.02f), new(length, DadoHeight), Paint.Shaded(wood))
            .Box(new(0, DadoHeight, 0), new(length, 0.07f, 0.12f), TrimOf(design))
            .Repeat(panels, new(step, 0, 0), (m, _) => m.Panel(
                new((step - length) / 2, 0.4f, -0.03f), new(step - 0.2f, 0.45f), wood.Lighter(0.2f)));
    }

    private static void DoorPost(MeshBuilder b, Scheme c) => b
        .Box(default, new(0.36f, 0.72f, 0.4f), Paint.Shaded(c.Wood))
        .Box(new(0, 0.72f, 0), new(0.44f, 0.08f, 0.48f), Palette.White)
        .Ball(new(0, 0.9f, 0), 0.14f, c.Fabric, 5);

    private static void TvStand(MeshBuilder b, Scheme c) => b
        .Box(default, new(1.2f, RoomFixtures.TvStandHeight, 0.5f), Paint.Shaded(c.Wood))
        .MirrorX(m => m
            .Panel(new(0.28f, 0.16f, -0.26f), new(0.48f, 0.2f), c.Wood.Lighter(0.25f))
            .Spot(new(0.28f, 0.16f, -0.27f), 0.045f, c.Metal, sides: 4));

    /// <summary>
    /// Built around the middle of the window. The discs are centred below the box and stand 0.005
    /// before its face, so their lower parts form a scalloped edge.
    /// </summary>
    private static void Pelmet(MeshBuilder b, Scheme c) => b
        .Box(new(0, 0.52f, -0.1f), new(1.64f, 0.1f, 0.22f), c.Fabric)
        .Repeat(5, new(0.32f, 0, 0), (m, _) => m.Spot(new(-0.64f, 0.48f, -0.215f), 0.14f, c.Fabric));
}
