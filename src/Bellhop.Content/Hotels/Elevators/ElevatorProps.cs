/*
 * Holds the elevator's models in a brass and a bamboo style, with the measures that ElevatorModule
 * places them by. The origin is the middle of the doorway, with the carpet towards negative z and
 * the cabin towards positive z. Both portals start from Cabin, which draws the shell, carpet and
 * dial, and then dress the piers in their own way. Doors and needle are meshes of their own so
 * that the animator can move them.
 */
using Bellhop.Content.Hotels.Fixtures;
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;
using static Bellhop.Content.Kit.Palette;

namespace Bellhop.Content.Hotels.Elevators;

/// <summary>The elevators' models, around the middle of the doorway. No roof or lintel hides the rider.</summary>
internal static class ElevatorProps
{
    /// <summary>
    /// The doorway's z within the bay. It is also the carpet's length, so the carpet reaches back
    /// to the bay's front edge.
    /// </summary>
    public const float DoorZ = 3.9f;
    /// <summary>
    /// The width of one leaf, so the opening is twice as wide, 1.7.
    /// </summary>
    public const float DoorWidth = 0.85f;

    private const float DoorHeight = 2.25f;
    /// <summary>
    /// What is left between the doorway and the face of the bay's far wall.
    /// </summary>
    private const float CabinDepth = Bays.Back - DoorZ;
    /// <summary>
    /// With PierWidth this spans x from 0.85 to 1.79. The pier so begins where the opening ends and
    /// hides an open leaf, which lies from 0.85 to 1.7. Change the door's and the pier's widths
    /// together.
    /// </summary>
    private const float PierX = 1.32f;
    private const float PierWidth = 0.94f;

    /// <summary>
    /// Static initialisers run from top to bottom, so keep the colours and DialCenter above the
    /// meshes whose builders read them.
    /// </summary>
    private static readonly Color Bamboo = Color.Hex(0xE3BE68);
    private static readonly Color Thatch = Color.Hex(0xF0C56A);

    /// <summary>The floor dial stands on the far wall, where it hides nobody.</summary>
    public static Vector3 DialCenter { get; } = new(0, 2.75f, CabinDepth - 0.2f);

    /// <summary>
    /// In the shaft's space and shared by both styles. The first pair covers the piers and the
    /// cabin's sides, leaving the opening free. The second covers the posts or flower pots along
    /// the carpet, so dressing that is moved must stay within it.
    /// </summary>
    public static IReadOnlyList<Area> Footprints { get; } =
    [
        Area.Between(-2.2f, -0.25f, -DoorWidth, CabinDepth),
        Area.Between(DoorWidth, -0.25f, 2.2f, CabinDepth),
        Area.Between(-2.2f, -2.6f, -1.4f, -0.25f),
        Area.Between(1.4f, -2.6f, 2.2f, -0.25f),
    ];

    /// <summary>
    /// Modelled leaning 55 degrees, its place while the doors are shut. The animator's turn of -110
    /// brings it to -55, the mirrored place on the dial. The pop keeps the lean off the hub.
    /// </summary>
    public static Mesh Needle { get; } = new(b => b
        .Push(default, new(0, 0, 55))
        .Cutout(default, [new(-0.07f, 0), new(0, 0.68f), new(0.07f, 0)], 0.04f, Red)
        .Pop()
        .Ball(default, 0.11f, Gold, sides: 6));

    /// <summary>
    /// Each layer is thicker than the last, from 0.08 to 0.13, so it stands out on both faces and
    /// the leaf can be turned round for the other side. The 0.02 off the width leaves a thin gap
    /// between shut leaves.
    /// </summary>
    public static Mesh BrassDoor { get; } = new(b => b
        .Box(default, new(DoorWidth - 0.02f, DoorHeight, 0.08f), Paint.Shaded(Gold, 0.15f))
        .Box(new(0, 0.18f, 0), new(0.6f, 0.6f, 0.1f), Gold.Lighter(0.35f))
        .Box(new(0, 0.92f, 0), new(0.6f, 1.15f, 0.1f), Gold.Lighter(0.35f))
        .Cutout(new(0, 1.5f, 0), Outline.Ellipse(0.42f, 0.85f, 4), 0.13f, Teal));

    /// <summary>
    /// The bands lie at heights 0.3 and 0.6. The glow is set last, so only the glass gets it.
    /// </summary>
    public static Mesh PortholeDoor { get; } = new(b => b
        .Box(default, new(DoorWidth - 0.02f, DoorHeight, 0.08f), Paint.Shaded(Coral, 0.12f))
        .Repeat(2, new(0, 0.3f, 0), (band, _) => band.Box(new(0, 0.3f, 0), new(DoorWidth - 0.03f, 0.14f, 0.1f), White))
        .Cutout(new(0, 1.5f, 0), Outline.Ellipse(0.6f, 0.6f, 12), 0.12f, White)
        .Glowing(0.5f)
        .Cutout(new(0, 1.5f, 0), Outline.Ellipse(0.42f, 0.42f, 12), 0.14f, Water));

    /// <summary>
    /// Only the east side is described, and MirrorX supplies the west. The middle flute starts 0.15
    /// lower and is 0.15 longer, so all three end at 2.05. The group keeps the globe's glow off the
    /// posts and rope that follow. The rope hangs between posts at z -0.85 and -2.35, so its ends
    /// move with them.
    /// </summary>
    public static Mesh BrassPortal { get; } = new(b => Cabin(b, Teal, Gold, Red)
        .MirrorX(side => side
            .Box(new(PierX, 0, 0), new(PierWidth + 0.08f, 0.3f, 0.44f), Gold)
            .Box(new(PierX, DoorHeight, 0), new(PierWidth + 0.12f, 0.16f, 0.46f), Gold)
            .Repeat(3, new(0.24f, 0, 0), (flute, i) => flute
                .Box(new(PierX - 0.24f, 1.5f - 0.15f * (i % 2), -0.18f), new(0.08f, 0.55f + 0.15f * (i % 2), 0.04f), Gold))
            .Group(globe => globe.Glowing().Ball(new(PierX, DoorHeight + 0.36f, 0), 0.22f, Cream))
            .Repeat(2, new(0, 0, -1.5f), (post, _) => post
                .Lathe(new(1.6f, 0, -0.85f), [new(0.2f, 0), new(0.05f, 0.12f), new(0.05f, 0.9f)], Gold, sides: 7)
                .Ball(new(1.6f, 0.95f, -0.85f), 0.11f, Gold, sides: 6))
            .Tube([new(1.6f, 0.85f, -0.85f), new(1.6f, 0.58f, -1.3f), new(1.6f, 0.58f, -1.9f), new(1.6f, 0.85f, -2.35f)], 0.055f,
                Red)));

    /// <summary>
    /// Four canes at x 0.97 to 1.69 cover the pier's front, alternating in shade and in the height
    /// of their knots, 0.5 or 0.7. The pot nearer the door blooms pink and the one at z -2.25 gold.
    /// </summary>
    public static Mesh BambooPortal { get; } = new(b => Cabin(b, Bamboo.Darker(0.15f), White, HotelTheme.CoralBay.Accent)
        .MirrorX(side => side
            .Repeat(4, new(0.24f, 0, 0), (cane, i) => cane
                .Cylinder(new(0.97f, 0, -0.16f), 0.12f, DoorHeight, Paint.Shaded(Bamboo.Lighter(0.15f * (i % 2)), 0.12f),
                    sides: 6)
                .Cylinder(new(0.97f, 0.5f + 0.2f * (i % 2), -0.16f), 0.135f, 0.06f, Walnut.Lighter(0.2f), sides: 6))
            .Group(roof => roof.Faceted()
                .Cone(new(PierX + 0.08f, DoorHeight, 0), 0.66f, 0.5f, Paint.Shaded(Thatch), sides: 9)
                .Cone(new(PierX + 0.08f, DoorHeight + 0.28f, 0), 0.44f, 0.45f, Paint.Shaded(Thatch.Lighter(0.2f)), sides: 7))
            .Repeat(2, new(0, 0, -1.3f), (pot, i) => pot
                .Group(plant => Hibiscus(plant, i == 0 ? Pink : Gold), new(1.78f, 0, -0.95f)))));

    /// <summary>
    /// Returns the builder so that each portal can go on with its own dressing. Flat layers rise by
    /// 0.01, trim, carpet, then chevrons, so that the upper ones show; the trim is left visible
    /// 0.15 wide along each edge. The call plate is drawn outside MirrorX and so stands on the east
    /// pier alone. The dial sits 0.1 behind DialCenter, leaving the needle in front, with marks
    /// from -70 to 70 degrees. The last group keeps its glow from the portal's later parts.
    /// </summary>
    private static MeshBuilder Cabin(MeshBuilder b, Color wall, Color trim, Color carpet) => b
        .Sheet(new(0, 0.03f, -DoorZ / 2), new(2.1f, DoorZ), trim)
        .Sheet(new(0, 0.04f, -DoorZ / 2), new(1.8f, DoorZ), carpet)
        .Repeat(3, new(0, 0, 0.85f), (chevron, _) => chevron.Polygon(
            new(0, 0.05f, -2.9f),
                [new(-0.45f, 0), new(-0.45f, 0.2f), new(0, 0.55f), new(0.45f, 0.2f), new(0.45f, 0), new(0, 0.35f)],
            carpet.Lighter(0.45f)))
        .Sheet(new(0, 0.04f, CabinDepth / 2), new(2.6f, CabinDepth), carpet.Darker(0.15f))
        .Ring(new(0, 0.05f, 1.1f), 0.62f, 0.72f, trim)
        .Polygon(new(0, 0.05f, 1.1f), Outline.Star(0.55f, 0.17f, 4), trim)
        .Box(new(0, 0, CabinDepth - 0.05f), new(2.7f, 2.7f, 0.14f), wall)
        .Box(new(0, 0.9f, CabinDepth - 0.18f), new(2.4f, 0.07f, 0.07f), trim)
        .MirrorX(side => side
            .Box(new(PierX, 0, 0), new(PierWidth, DoorHeight, 0.34f), Paint.Shaded(wall, 0.15f))
            .Box(new(1.3f, 0, CabinDepth / 2), new(0.14f, 1.7f, CabinDepth), wall)
            .Box(new(1.3f, 1.7f, CabinDepth / 2), new(0.2f, 0.08f, CabinDepth), trim))
        .Box(new(PierX, 0.75f, -0.28f), new(0.3f, 0.5f, 0.08f), White)
        .Push(DialCenter with { Z = DialCenter.Z + 0.1f })
        .Cutout(default, HalfDisc(1), 0.12f, trim)
        .Cutout(new(0, 0.04f, -0.02f), HalfDisc(0.85f), 0.12f, Cream)
        .Repeat(5, default, (mark, i) => mark
            .Push(turn: new(0, 0, 35 * (i - 2))).Panel(new(0, 0.72f, -0.09f), new(0.08f, 0.16f), Ink).Pop())
        .Pop()
        .Group(lit => lit
            .Glowing(0.8f)
            .Panel(new(0, 1.75f, CabinDepth - 0.13f), new(2, 1.3f), Water.Lighter(0.65f))
            .Panel(new(-0.3f, 1.8f, CabinDepth - 0.14f), new(0.2f, 1), White, new(0, 0, -35))
            .Polygon(new(PierX, 1.05f, -0.33f), [new(-0.1f, 0), new(0, 0.15f), new(0.1f, 0)], Money, Details.ToSouth)
            .Polygon(new(PierX, 0.96f, -0.33f), [new(-0.1f, 0), new(0.1f, 0), new(0, -0.15f)], Coral, Details.ToSouth));

    /// <summary>
    /// Gives 11 points, 18 degrees apart, from (-radius, 0) over the top at (0, radius) to (radius,
    /// 0). The flat base is the line that joins the last point to the first.
    /// </summary>
    private static Vector2[] HalfDisc(float radius) =>
        [.. Enumerable.Range(0, 11).Select(i => radius * new Vector2(-float.CosPi(i / 10f), float.SinPi(i / 10f)))];

    /// <summary>
    /// Modelled from the foot of the pot, so the caller's group sets where it stands. The four
    /// blooms sit by turns at 0.95 and 0.89, tilted to lie against the bush.
    /// </summary>
    private static void Hibiscus(MeshBuilder b, Color bloom) => b
        .Cone(default, 0.24f, 0.42f, White, topRadius: 0.33f, sides: 8)
        .Ball(new(0, 0.68f, 0), 0.4f, Paint.Shaded(HotelTheme.CoralBay.Foliage), sides: 7)
        .Around(4, (flower, i) => flower.Polygon(
            new(0, 0.95f - 0.06f * (i % 2), -0.3f), Outline.Star(0.16f, 0.1f), bloom, new(-42, 0, 0)));
}
