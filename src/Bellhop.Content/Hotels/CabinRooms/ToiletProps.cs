/*
 * Models the washroom's fittings and gives the measures that ToiletModule needs to place doors,
 * guests and obstacles. Washroom merges all the fixed furniture into one mesh per pair of colours,
 * while DoorLeaf and RedStripe stay separate because the module attaches them to each cabin's
 * door. Small builder methods draw single fittings around their own origin, and Washroom moves
 * them into the room. Footprints repeats the solid outlines as plain areas.
 */
using Bellhop.Content.Hotels.Fixtures;
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Lobby;
using Bellhop.Engine.Graphics;
using static Bellhop.Content.Hotels.CabinRooms.CabinRoomLayout;
using static Bellhop.Content.Kit.Palette;

namespace Bellhop.Content.Hotels.CabinRooms;

/// <summary>The washroom's furniture, in the room's own space.</summary>
internal static class ToiletProps
{
    /// <summary>
    /// Places the bowls here, and in ToiletModule the guest's stopping point, the paper bubble and
    /// the landing spot for supplies.
    /// </summary>
    public const float SeatZ = 5.1f;
    public const float DoorZ = 3.85f;
    /// <summary>
    /// Distance from the door's middle to each hinge. A leaf reaches only 0.745, which leaves a gap
    /// of 0.03 between the two when shut.
    /// </summary>
    public const float LeafWidth = 0.76f;

    private const float BasinX = 6.3f;
    private const float PartitionDepth = Bays.Back - DoorZ;

    /// <summary>
    /// The east side of each cabin: x 2.05, 3.75 and 5.45. The first cabin's west side has only a
    /// post, added in Washroom.
    /// </summary>
    private static readonly float[] Partitions = [.. CabinColumns.Select(x => x + CabinPitch / 2)];

    /// <summary>
    /// Push stretches the round pan by 1.2 in depth to make it oval. Pop comes before the tank,
    /// paper roll and holder, which keep their true proportions.
    /// </summary>
    private static readonly Mesh Bowl = new(b => b
        .Push(default, default, new Vector3(1, 1, 1.2f))
        .Lathe(default, [new(0.26f, 0), new(0.21f, 0.16f), new(0.38f, 0.42f)], Paint.Shaded(White, 0.12f), sides: 8)
        .Lathe(default, [new(0.41f, 0.42f), new(0.4f, 0.5f), new(0.25f, 0.5f), new(0.22f, 0.43f)], White)
        .Disc(new(0, 0.45f, 0), 0.24f, Water, sides: 8)
        .Pop()
        .RoundedBox(new(0, 0.3f, 0.62f), new(0.8f, 0.8f, 0.34f), 0.07f, Paint.Shaded(White, 0.1f))
        .Disc(new(0, 1.11f, 0.62f), 0.07f, Gold, sides: 6)
        .Cylinder(new(-0.68f, 0.8f, -0.3f), 0.13f, 0.26f, White, new(90, 0, 0), sides: 6)
        .Box(new(-0.56f, 0.55f, -0.17f), new(0.02f, 0.26f, 0.24f), White));

    /// <summary>
    /// Drawn from the hinge at x 0 toward the door's middle. The inset and handle are thicker than
    /// the leaf and stick out on both faces, so the east leaf can be the same mesh turned by 180
    /// degrees.
    /// </summary>
    public static MeshFamily<Color> DoorLeaf { get; } = new((b, color) => b
        .Cutout(default,
            [new(0, 0.25f), new(0, 1.3f), new(0.3f, 1.25f), new(0.55f, 1.08f), new(0.745f, 1.04f), new(0.745f, 0.25f)],
            0.08f, color)
        .Box(new(0.38f, 0.38f, 0), new(0.5f, 0.52f, 0.1f), color.Lighter(0.35f))
        .Box(new(0.68f, 0.72f, 0), new(0.06f, 0.2f, 0.18f), White));

    /// <summary>
    /// Lies just south of the leaves and covers both. It belongs to the door rather than to a leaf,
    /// so it does not swing with them.
    /// </summary>
    public static Mesh RedStripe { get; } = new(b => b
        .Glowing(0.35f)
        .Box(new(0, 0.58f, -0.11f), new(1.6f, 0.34f, 0.05f), Red)
        .Repeat(4, new(0.38f, 0, 0), (dash, _) => dash
            .Panel(new(-0.57f, 0.75f, -0.145f), new(0.11f, 0.3f), White, new(0, 0, -25))));

    public static MeshFamily<(Color Tiles, Color Doors)> Washroom { get; } = new((b, scheme) =>
    {
        foreach (var x in CabinColumns)
        {
            // The lid is added here and not in Bowl, because Bowl is one mesh for all schemes and
            // the lid takes the door colour.
            b.Polygon(new(x, 0.03f, SeatZ - 0.3f), Outline.RoundedRectangle(1.15f, 1.3f, 0.3f, 2), scheme.Doors.Lighter(0.35f))
                .Append(Bowl, new(x, 0, SeatZ))
                .Cylinder(new(x, 0.92f, SeatZ + 0.44f), 0.34f, 0.05f, scheme.Doors, new(-85, 0, 0), sides: 9)
                .Group(Lamp, new(x, 1.95f, Bays.Back));
        }

        foreach (var x in Partitions)
            b.Group(partition => Partition(partition, scheme.Doors), new(x, 0, DoorZ));

        // The first post closes the row at the west end, as high as the partitions' posts. The two
        // last polygons are a mat under the pay point, and need to follow AddPayPoint if that
        // moves; the inner one lies 0.01 higher so that it shows.
        b.Box(new(0.37f, 0, DoorZ), new(0.16f, 1.42f, 0.16f), White)
            .Box(new(Width / 2, 1.55f, Bays.Back), new(Width - 0.6f, 0.14f, 0.05f), scheme.Tiles.Darker(0.15f))
            .Group(basin => Basin(basin, scheme.Doors), new(BasinX, 0, Bays.Back))
            .Append(Housekeeping.WetFloorSign, new(6.6f, 0, 3.1f), new(0, 20, 0), scale: 0.92f)
            .Group(towels => TowelRail(towels, scheme.Doors), new(0.3f, 0, 2.2f), new(0, Facing.West, 0))
            .Polygon(new(DoorMiddle, 0.03f, 0.55f), Outline.RoundedRectangle(1.6f, 0.9f, 0.2f, 2), scheme.Tiles.Darker(0.1f))
            .Polygon(new(DoorMiddle, 0.04f, 0.55f), Outline.RoundedRectangle(1.36f, 0.66f, 0.12f, 2), scheme.Tiles.Lighter(0.2f));
    });

    /// <summary>
    /// Partitions is read as soon as this is initialized, so it has to be declared above. The
    /// second area is the basin, the third the wet floor sign, and both reach east to 7.1. The
    /// towel rail and the mats block nothing.
    /// </summary>
    public static IReadOnlyList<Area> Footprints { get; } =
    [
        .. Partitions.Select(x => new Area(x - 0.08f, DoorZ - 0.08f, 0.16f, PartitionDepth)),
        Area.Between(5.5f, 5.05f, 7.1f, Bays.Back),
        Area.Between(6.3f, 2.85f, 7.1f, 3.35f),
    ];

    /// <summary>
    /// Starts at the door line and runs north to the back wall. The panel begins 0.15 above the
    /// floor and ends at 1.27, where the white cap sits on it.
    /// </summary>
    private static void Partition(MeshBuilder b, Color color) => b
        .Box(new(0, 0.15f, PartitionDepth / 2), new(0.09f, 1.12f, PartitionDepth), Paint.Shaded(color.Lighter(0.45f), 0.1f))
        .Box(new(0, 1.27f, PartitionDepth / 2), new(0.14f, 0.07f, PartitionDepth), White)
        .Box(default, new(0.16f, 1.42f, 0.16f), White)
        .Ball(new(0, 1.5f, 0), 0.11f, Gold, sides: 5);

    /// <summary>
    /// The origin is on the back wall, so negative z comes out into the room. Glowing affects the
    /// shapes after it, here just the bulb.
    /// </summary>
    private static void Lamp(MeshBuilder b) => b
        .Box(new(0, -0.1f, -0.06f), new(0.3f, 0.08f, 0.16f), Gold)
        .Glowing()
        .Ball(new(0, 0.1f, -0.12f), 0.16f, Cream, sides: 6);

    /// <summary>
    /// Also measured from the back wall. The half glow is meant for the mirror and its two glints,
    /// and Glowing(0) ends it before the bath mat is drawn.
    /// </summary>
    private static void Basin(MeshBuilder b, Color color) => b
        .Box(new(0, 0, -0.38f), new(1.4f, 0.8f, 0.72f), Paint.Shaded(Wood, 0.15f))
        .MirrorX(half => half
            .Panel(new(0.34f, 0.42f, -0.75f), new(0.54f, 0.56f), Wood.Lighter(0.25f))
            .Box(new(0.13f, 0.45f, -0.77f), new(0.05f, 0.16f, 0.05f), Gold))
        .Box(new(0, 0.8f, -0.42f), new(1.52f, 0.09f, 0.84f), White)
        .Lathe(new(0, 0.89f, -0.46f), [new(0.25f, 0), new(0.35f, 0.15f), new(0.29f, 0.15f), new(0.22f, 0.06f)],
            color.Lighter(0.3f))
        .Disc(new(0, 0.98f, -0.46f), 0.25f, Water, sides: 10)
        .Tube([new(0, 0.89f, -0.08f), new(0, 1.26f, -0.1f), new(0, 1.22f, -0.34f)], 0.04f, Gold, sides: 4)
        .Cylinder(new(0.55f, 0.89f, -0.25f), 0.08f, 0.22f, Violet, sides: 5)
        .Box(new(0.55f, 1.11f, -0.28f), new(0.05f, 0.07f, 0.13f), White)
        .Cone(new(-0.56f, 0.89f, -0.25f), 0.08f, 0.16f, Terracotta, topRadius: 0.11f, sides: 5)
        .Ball(new(-0.56f, 1.17f, -0.25f), 0.17f, Paint.Shaded(Leaf), sides: 5)
        .Cutout(new(0, 1.83f, -0.04f), Outline.RoundedRectangle(1.15f, 1, 0.3f, 2), 0.08f, Gold)
        .Glowing(0.5f)
        .Polygon(new(0, 1.83f, -0.09f), Outline.RoundedRectangle(0.99f, 0.84f, 0.24f, 2), Water.Lighter(0.6f), Details.ToSouth)
        .Panel(new(-0.12f, 1.87f, -0.1f), new(0.12f, 0.6f), White, new(0, 0, -35))
        .Panel(new(0.12f, 1.81f, -0.1f), new(0.05f, 0.45f), White, new(0, 0, -35))
        .Glowing(0)
        .Polygon(new(0, 0.03f, -1.45f), Outline.Ellipse(1.3f, 0.85f, 12), color)
        .Polygon(new(0, 0.04f, -1.45f), Outline.Ellipse(0.95f, 0.55f, 12), color.Lighter(0.4f));

    /// <summary>
    /// The two towels hang at x -0.29 and 0.29 with their colours swapped: the first has a white
    /// band, the second a coloured one. Washroom turns the rail to the west wall.
    /// </summary>
    private static void TowelRail(MeshBuilder b, Color color) => b
        .Box(new(0, 1.15f, -0.06f), new(1.3f, 0.05f, 0.12f), Gold)
        .Repeat(2, new(0.58f, 0, 0), (towel, i) => towel
            .Box(new(-0.29f, 0.55f, -0.08f), new(0.46f, 0.68f, 0.12f), i == 0 ? color : White)
            .Panel(new(-0.29f, 0.7f, -0.15f), new(0.46f, 0.08f), i == 0 ? White : color));
}
