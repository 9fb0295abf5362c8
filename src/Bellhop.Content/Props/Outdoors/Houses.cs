/*
 * Builds the houses seen around the hotel, as static ornaments that are made once and shared. Each
 * kind with several colourings has a private factory that takes its colours, and Bungalow, with no
 * variants, is written in place. Fronts face −z. Walls and roofs are given separately, so a roof's
 * base and span have to be kept equal to the top and width of the walls beneath. Cottage and Shop
 * move the origin with Push while they draw a part and return with Pop, so the same numbers mean
 * different places before and after it.
 */
using System.Collections.Immutable;
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Props.Outdoors;

/// <summary>The neighbours: cottages and shops in town, huts on the beach and cabins in the snow.</summary>
public static class Houses
{
    /// <summary>
    /// The roof colour shared by all shops. It stands above them because static initialisers run in
    /// textual order.
    /// </summary>
    private static readonly Color Slates = Color.Hex(0x8189D6);

    /// <summary>
    /// The colours are wall, roof and joinery, the last for the door and windows.
    /// </summary>
    public static ImmutableArray<Ornament> Cottages { get; } =
    [
        Cottage(Palette.Cream, Palette.Coral, Palette.Teal), Cottage(Color.Hex(0xFFD98A), Palette.Teal, Palette.Red),
        Cottage(Color.Hex(0xFFC9C4), Color.Hex(0x7C86E0), Palette.Sky),
        Cottage(Color.Hex(0xC9E6FF), Palette.Terracotta, Palette.Gold),
    ];

    /// <summary>
    /// The colours are wall, awning and wares. The awning's also goes on the door, the side window
    /// and the dormers' tops.
    /// </summary>
    public static ImmutableArray<Ornament> Shops { get; } =
    [
        Shop(Color.Hex(0xFFC9C4), Palette.Red, Palette.Orange), Shop(Color.Hex(0xBFEDE0), Palette.Teal, Palette.Pink),
        Shop(Color.Hex(0xFFE2A0), Palette.Violet, Palette.Red), Shop(Color.Hex(0xC9E0FF), Palette.Orange, Palette.Gold),
    ];

    public static ImmutableArray<Ornament> BeachHuts { get; } =
        [BeachHut(Palette.Coral), BeachHut(Palette.Sky), BeachHut(Palette.Teal), BeachHut(Palette.Gold)];

    /// <summary>
    /// The 14 wall pieces are 0.7 wide but spaced about 0.65 apart, so they overlap and close the
    /// ring; an even count lets the two shades alternate. The three layers of thatch narrow by 0.6
    /// each, and are turned by a further 13, about half a facet, so their edges do not line up.
    /// </summary>
    public static Ornament Bungalow { get; } = Ornament.Built(4.6f, 4, 4.6f, 20, b => b
        .Cylinder(Vector3.Zero, 2.3f, 0.2f, Palette.Wood.Lighter(0.3f), sides: 12)
        .Around(14, (wall, i) => wall.Box(new(0, 0.2f, 1.45f), new(0.7f, 2.2f, 0.12f), Palette.Wood.Lighter(i % 2 * 0.18f)))
        .Panel(new(0, 1, -1.56f), new(0.9f, 1.6f), Palette.Teal)
        .Faceted().Repeat(3, new(0, 0.55f, 0), (thatch, i) => thatch.Cone(
            new(0, 2.2f, 0), 2.2f - i * 0.6f, 1.15f - i * 0.1f, new Paint(Color.Hex(0xDFA552), Color.Hex(0xFFDF8A)),
            turn: new(0, i * 13, 0), sides: 14)));

    public static ImmutableArray<Ornament> Cabins { get; } =
        [Cabin(Color.Hex(0xB5713F), Palette.Red), Cabin(Color.Hex(0xC9504F), Palette.Teal)];

    /// <summary>
    /// The house is drawn 1.2 further back to leave room for a garden, so its door at −2.3 is
    /// really at −1.1. After the Pop, positions are the ornament's own. The path runs along x −1.1
    /// through the gap between the two fences, whose nearest pickets are at −1.9 and −0.2. The main
    /// roof is turned by 90 so that its ridge runs along x. A coral roof picks flower bed 3, so
    /// FlowerBeds needs at least four entries.
    /// </summary>
    private static Ornament Cottage(Color wall, Color roof, Color joinery) => Ornament.Built(6.6f, 4.4f, 7, 0, b => b
        .Push(new(0, 0, 1.2f))
        .Box(Vector3.Zero, new(5.1f, 0.3f, 3.7f), Palette.Lavender).Box(Vector3.Zero, new(5, 2.7f, 3.6f), wall)
        .Group(main => main.GableRoof(new(0, 2.7f, 0), new(3.6f, 1.5f, 5), wall, roof), turn: new(0, 90, 0))
        .Box(new(-1.1f, 0, -1.3f), new(2.4f, 2.7f, 2), wall)
        .GableRoof(new(-1.1f, 2.7f, -1.3f), new(2.4f, 1.1f, 2), wall, roof, rows: 3)
        .Disc(new(-1.1f, 2.8f, -2.32f), 0.3f, Palette.White, Details.ToSouth, sides: 8)
        .Disc(new(-1.1f, 2.8f, -2.34f), 0.21f, Palette.Water, Details.ToSouth, sides: 8)
        .Box(new(1.5f, 3.4f, 0.5f), new(0.55f, 1.3f, 0.55f), Palette.Terracotta)
        .Box(new(1.5f, 4.7f, 0.5f), new(0.7f, 0.14f, 0.7f), Palette.Cream).Sheet(new(1.5f, 4.85f, 0.5f), new(0.36f), Palette.Ink)
        .FrontDoor(new(-1.1f, 0, -2.3f), joinery)
        .Casement(new(1.3f, 1.4f, -1.8f), joinery).Casement(new(2.5f, 1.4f, 0), joinery, yaw: -90)
        .Pop()
        .Append(Plants.FlowerBeds[roof == Palette.Coral ? 3 : 0].Mesh, new(1.4f, 0, -1.4f), scale: 0.85f)
        .Repeat(3, new(0, 0, -0.62f), (path, _) => path.Disc(new(-1.1f, 0.03f, -2), 0.34f, Palette.Cream, sides: 7))
        .Group(fence => Pickets(fence, 4), new(-3.1f, 0, -3.1f)).Group(fence => Pickets(fence, 9), new(-0.2f, 0, -3.1f)));

    /// <summary>
    /// The origin is the first picket. For a count of 4 the pickets stand at 0 to 1.2, and the rail
    /// is 1.4 long about 0.6, which takes it 0.01 past the outer edges. The count must be at least
    /// 1, or the rail's length turns negative.
    /// </summary>
    private static void Pickets(MeshBuilder b, int count) => b
        .Box(new((count - 1) * 0.2f, 0.3f, 0.06f), new(count * 0.4f - 0.2f, 0.1f, 0.05f), Palette.White)
        .Repeat(count, new(0.4f, 0, 0), (picket, _) => picket.Box(Vector3.Zero, new(0.18f, 0.68f, 0.07f), Palette.White));

    /// <summary>
    /// The front wall is at 0.7 − 1.9 = −1.2, and the second Push moves the origin there, so
    /// shopfront depths are measured from the wall. Nine stripes of 0.58 span 5.22, just over the
    /// 5.2 wall, and start and end in the awning's colour; the discs along the edge repeat the same
    /// test to match. In the heaps, i is the stall's number, so a stall holds one kind of goods.
    /// The side window follows the Pop, as it is placed from the ornament's own origin.
    /// </summary>
    private static Ornament Shop(Color wall, Color awning, Color wares) => Ornament.Built(5.6f, 4.4f, 5.6f, 0, b => b
        .Box(new(0, 0, 0.7f), new(5.2f, 3.3f, 3.8f), wall)
        .Push(new(0, 3.3f, 1.1f), new(0, 90, 0)).GableRoof(Vector3.Zero, new(3.2f, 1.3f, 4.9f), wall, Slates, rows: 5).Pop()
        .Box(new(0, 3.3f, -1.1f), new(5.3f, 0.16f, 0.3f), Palette.White)
        .MirrorX(side => side
            .Box(new(1.4f, 3.4f, 0.4f), new(1, 0.85f, 1.4f), wall)
            .Box(new(1.4f, 4.25f, 0.35f), new(1.25f, 0.12f, 1.6f), awning)
            .Panel(new(1.4f, 3.88f, -0.32f), new(0.7f, 0.5f), Palette.Water))
        .Sheet(new(0, 0.025f, -2), new(5.6f, 1.8f), Palette.Cream)
        .Push(new(0, 0, -1.2f))
        .Prism(new(0, 3.25f, -0.3f), Outline.RoundedRectangle(2.4f, 0.9f, 0.3f, 2), 0.14f, Palette.White, new(-75, 0, 0))
        .Repeat(3, new(0.6f, 0, 0), (sign, i) => sign
            .Disc(new(-0.6f, 3.3f, -0.46f), 0.25f, i == 1 ? awning : wares, new(-75, 0, 0), 8))
        .FrontDoor(new(1.7f, 0, 0), awning)
        .Panel(new(-0.8f, 1.3f, -0.03f), new(3.1f, 1.5f), Palette.White)
        .Panel(new(-0.8f, 1.3f, -0.05f), new(2.86f, 1.26f), Paint.Shaded(Palette.Water))
        .Repeat(9, new(0.58f, 0, 0), (stripe, i) => stripe
            .Sheet(new(-2.32f, 2.6f, -0.3f), new(0.58f, 0.7f), i % 2 == 0 ? awning : Palette.White, new(-25, 0, 0))
            .Disc(new(-2.32f, 2.42f, -0.58f), 0.27f, i % 2 == 0 ? awning : Palette.White, new(-60, 0, 0), sides: 6))
        .Repeat(2, new(1.35f, 0, 0), (stall, i) => stall
            .Box(new(-1.5f, 0, -0.9f), new(1.15f, 0.5f, 0.7f), Palette.Wood)
            .Repeat(3, new(0.34f, 0, 0), (heap, _) => heap
                .Dome(new(-1.84f, 0.5f, -0.9f), new(0.36f, 0.24f, 0.5f), i == 0 ? wares : Palette.Leaf, sides: 5)))
        .Pop()
        .Casement(new(2.6f, 1.7f, 0.7f), awning, yaw: -90));

    /// <summary>
    /// Seven boards of 0.3 make the 2.1 that the roof spans, with the hut's colour at both ends.
    /// The walls end at 0.18 + 1.9 = 2.08, where the roof begins.
    /// </summary>
    private static Ornament BeachHut(Color color) => Ornament.Built(2.8f, 3, 3.2f, 12, b => b
        .Box(new(0, 0, -0.2f), new(2.5f, 0.18f, 3), Palette.Wood.Lighter(0.3f))
        .Repeat(7, new(0.3f, 0, 0), (board, i) => board
            .Box(new(-0.9f, 0.18f, 0.2f), new(0.3f, 1.9f, 1.9f), i % 2 == 0 ? color : Palette.White))
        .GableRoof(new(0, 2.08f, 0.2f), new(2.1f, 0.85f, 1.9f), Palette.White, color, rows: 3)
        .Panel(new(0, 0.95f, -0.77f), new(0.86f, 1.55f), color.Darker(0.25f))
        .Ring(new(0, 1.3f, -0.79f), 0.13f, 0.27f, Palette.White, Details.ToSouth, sides: 8));

    private static Ornament Cabin(Color logs, Color joinery) => Ornament.Built(5.8f, 4.4f, 5.6f, 14, b =>
    {
        // Shared by the roof and by the snow on its slopes, so that the two cannot drift apart.
        // The values must agree with the walls: six courses of 0.4 reach 2.4, and each is 4.4 by
        // 3.6.
        Vector3 eaves = new(0, 2.4f, 0), roof = new(4.4f, 1.9f, 3.6f);
        // The front logs alternate between 4.9 and 4.6 wide, and between −1.62 and −1.52 in z, so
        // their ends look interlocked at the corners.
        b.Repeat(6, new(0, 0.4f, 0), (course, i) => course
                .Box(Vector3.Zero, new(4.4f, 0.4f, 3.6f), Paint.Shaded(logs, 0.22f))
                .Box(new(0, 0.03f, i % 2 * 0.1f - 1.62f), new(4.9f - i % 2 * 0.3f, 0.34f, 0.3f), logs.Lighter(0.25f)))
            .GableRoof(eaves, roof, logs.Lighter(0.15f), Palette.Walnut, rows: 1)
            .OnSlopes(eaves, roof, slope => slope
                .Glowing(0.4f).RoundedBox(new(1.5f, 0.14f, 0), new(3.4f, 0.4f, 4.2f), 0.18f, SnowProps.Snow))
            .Box(new(1.2f, 3.3f, 0.7f), new(0.7f, 1.5f, 0.7f), Paint.Shaded(Palette.Steel))
            .Dome(new(1.2f, 4.8f, 0.7f), new(0.95f, 0.25f, 0.95f), SnowProps.Snow, sides: 6)
            .FrontDoor(new(-1, 0, -1.8f), joinery)
            .Casement(new(0.95f, 1.35f, -1.8f), joinery, isLit: true)
            .Casement(new(2.2f, 1.2f, 0), joinery, isLit: true, yaw: -90)
            .Ring(new(0, 2.9f, -1.83f), 0.22f, 0.42f, Palette.Leaf, Details.ToSouth, sides: 8)
            .Disc(new(0, 2.58f, -1.85f), 0.14f, Palette.Red, Details.ToSouth, sides: 5);
    });
}
