/*
 * Provides two alternative sets of decoration for the room with the drinks machines, Beach and
 * Lodge. Both put their pieces at the same four anchors, Corner, Table, Seat and Rug, which is why
 * a single list of Footprints fits either. The private methods draw one piece each around its own
 * origin, and the two meshes place, tilt and colour them.
 */
using Bellhop.Content.Hotels.Fixtures;
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Sports;
using Bellhop.Engine.Graphics;
using static Bellhop.Content.Kit.Palette;

namespace Bellhop.Content.Hotels.CabinRooms;

/// <summary>What stands around the drinks machines, in the room's own space.</summary>
internal static class VendingDecor
{
    /// <summary>
    /// Footprints reads Table and Seat during static initialization, so the anchors must stay above
    /// it.
    /// </summary>
    private static readonly Vector3 Corner = new(6.3f, 0, Bays.Back);
    private static readonly Vector3 Table = new(6.45f, 0, 3.45f);
    private static readonly Vector3 Seat = new(0.65f, 0, 2.4f);
    /// <summary>
    /// Y lifts the rug off the floor. Each further layer in Beach and Lodge goes 0.01 higher, so
    /// that the upper one shows.
    /// </summary>
    private static readonly Vector3 Rug = new(3.5f, 0.03f, 2.35f);

    /// <summary>
    /// The first area runs from the machines' front to the back wall and so takes in whatever
    /// stands at Corner. The others stretch from table and bench to x 7.1 and 0.3, leaving no slot
    /// beside them. The rug is left out and can be walked on.
    /// </summary>
    public static IReadOnlyList<Area> Footprints { get; } =
    [
        Area.Between(0.3f, VendingMachines.FrontZ, 7.1f, Bays.Back),
        Area.Between(Table.X - 0.5f, Table.Z - 0.5f, 7.1f, Table.Z + 0.5f),
        Area.Between(0.3f, Seat.Z - 0.75f, Seat.X + 0.3f, Seat.Z + 0.75f),
    ];

    /// <summary>
    /// The ball's centre is at 0.8 and its radius 0.25, so it just touches the cushion, whose top
    /// is at 0.56.
    /// </summary>
    public static Mesh Beach { get; } = new(b => b
        .Group(board => Surfboard(board, Gold, Coral), Corner + new Vector3(-0.4f, 0, -0.55f), new(11, 0, 3))
        .Group(board => Surfboard(board, Teal, White), Corner + new Vector3(0.35f, 0, -0.6f), new(12, 0, -4), 0.88f)
        .Group(Cooler, Table, new(0, -12, 0))
        .Group(bench => Bench(bench, White, Coral), Seat)
        .Ball(Seat + new Vector3(0, 0.8f, 0.35f), 0.25f, new Paint(Gold, White))
        .Polygon(Rug, Outline.Ellipse(3.3f, 1.7f, 18), Sand.Darker(0.12f))
        .Polygon(Rug with { Y = 0.04f }, Outline.Ellipse(2.9f, 1.35f, 18), Sand)
        .Polygon(Rug with { Y = 0.05f }, Outline.Star(0.52f, 0.22f), Coral, new(0, 18, 0)));

    /// <summary>
    /// Three pairs of skis stand 0.46 apart, centred on Corner. They start at 0.2, inside the 0.25
    /// high foot, and lean back toward the rail.
    /// </summary>
    public static Mesh Lodge { get; } = new(b => b
        .Box(Corner + new Vector3(0, 0, -0.5f), new(1.45f, 0.25f, 0.6f), Walnut)
        .Box(Corner + new Vector3(0, 1.4f, -0.1f), new(1.45f, 0.12f, 0.2f), Walnut)
        .Repeat(3, new(0.46f, 0, 0), (pair, i) => pair.Group(
            skis => Skis(skis, i switch { 0 => Red, 1 => Sky, _ => Gold }), Corner + new Vector3(-0.46f, 0.2f, -0.55f),
                new(10, 0, 0)))
        .Group(BarrelTable, Table)
        .Group(bench => Bench(bench, Wood, Red), Seat)
        .Sheet(Rug, new(3.2f, 1.6f), Cream)
        .Sheet(Rug with { Y = 0.04f }, new(2.9f, 1.36f), HotelTheme.PinePeak.Accent)
        .Repeat(3, new(0.9f, 0, 0), (flake, _) => flake
            .Polygon(Rug + new Vector3(-0.9f, 0.02f, 0), Outline.Star(0.38f, 0.17f, 6), Cream)));

    private static void Surfboard(MeshBuilder b, Color color, Color stripe) => b
        .Surfboard(new(0, 1.15f, 0), new(0.68f, 2.4f), color, stripe)
        .Disc(new(0, 1.6f, -0.06f), 0.19f, stripe, Details.ToSouth, sides: 8);

    /// <summary>
    /// The drinks start at 0.55, below the ice at 0.63, and look sunk into it. They tilt by 14, 0
    /// and -14 degrees, so the outer two lean away from the middle one.
    /// </summary>
    private static void Cooler(MeshBuilder b) => b
        .RoundedBox(default, new(0.95f, 0.6f, 0.75f), 0.08f, Paint.Shaded(Sky))
        .Box(new(0, 0.52f, 0), new(1, 0.1f, 0.8f), White)
        .Sheet(new(0, 0.63f, 0), new(0.82f, 0.62f), Water.Lighter(0.55f))
        .Box(new(0, 0.6f, 0.4f), new(1, 0.6f, 0.08f), White, new(15, 0, 0))
        .Box(new(0, 0.3f, -0.39f), new(0.36f, 0.07f, 0.06f), White)
        .Repeat(3, new(0.27f, 0, 0), (drink, i) => drink
            .Cylinder(new(-0.27f, 0.55f, 0.1f - 0.18f * (i % 2)), 0.1f, 0.3f, i == 1 ? Gold : Red, new(0, 0, 14 - 14 * i),
                sides: 6));

    /// <summary>
    /// Draws one ski beside the middle, and MirrorX adds its partner.
    /// </summary>
    private static void Skis(MeshBuilder b, Color color) => b.MirrorX(ski => ski
        .Ski(new(0.09f, 0, 0), 2.05f, color)
        .Box(new(0.09f, 0.8f, -0.04f), new(0.11f, 0.24f, 0.07f), White));

    /// <summary>
    /// The steel band is 0.01 wider than the barrel at its bulge, or it would vanish inside. The
    /// lampshade comes before Glowing so that only the light below it shines.
    /// </summary>
    private static void BarrelTable(MeshBuilder b) => b
        .Lathe(default, [new(0.34f, 0), new(0.43f, 0.42f), new(0.34f, 0.84f)], Paint.Shaded(Wood), sides: 9)
        .Cylinder(new(0, 0.36f, 0), 0.44f, 0.1f, Steel, sides: 9)
        .Cylinder(new(0, 0.84f, 0), 0.52f, 0.08f, Wood.Lighter(0.3f))
        .Cylinder(new(-0.22f, 0.92f, -0.14f), 0.1f, 0.2f, Red, sides: 6)
        .Cone(new(0.12f, 1.22f, 0.1f), 0.19f, 0.14f, Walnut, sides: 6)
        .Glowing()
        .Cylinder(new(0.12f, 0.92f, 0.1f), 0.13f, 0.3f, Gold.Lighter(0.4f), sides: 6);

    /// <summary>
    /// Runs along z, with a leg at each end from MirrorZ. Its 0.62 by 1.5 frame is what the bench's
    /// area in Footprints is cut to.
    /// </summary>
    private static void Bench(MeshBuilder b, Color frame, Color cushion) => b
        .MirrorZ(end => end.Box(new(0, 0, 0.58f), new(0.52f, 0.36f, 0.12f), frame.Darker(0.1f)))
        .Box(new(0, 0.36f, 0), new(0.62f, 0.08f, 1.5f), frame)
        .RoundedBox(new(0, 0.44f, 0), new(0.54f, 0.12f, 1.36f), 0.05f, cushion);
}
