/*
 * Dresses the seaside hotel with plants, torches, boards and straw or bamboo structures. Palm and
 * Torch are placed through AddPalm and AddTorch, which add the swaying material or the flame that
 * the bare props lack. BambooScreen, Thatch and Parasol draw into a caller's builder and restore
 * its frame with Pop. Leaf is shared by the palm and the hibiscus.
 */
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Sports;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Props.Resort;

/// <summary>What the seaside's pool, grill and bar are dressed with.</summary>
public static class TikiProps
{
    public static readonly Color Bamboo = Color.Hex(0xE8BE6A);
    public static readonly Color Straw = Color.Hex(0xF2CB72);

    /// <summary>
    /// The cup starts at 1.45 and takes the rest of this height, and AddTorch sets the flame at the
    /// same value, so flame and rim move together. It must stay above 1.45.
    /// </summary>
    private const float TorchHeight = 1.85f;

    private static readonly Color Frond = HotelTheme.CoralBay.Foliage;

    /// <summary>
    /// Five trunk pieces step by 0.55 but are 0.58 long, so they overlap. The last ends at 2.75 +
    /// 0.58 = 3.33, just above the crown's origin at 3.3, and the crown's x of 0.22 follows the
    /// trunk's lean of 0.05 per piece. Long, low leaves alternate with short, raised ones.
    /// </summary>
    public static readonly Prop Palm = new(b => b
        .Cone(default, 0.42f, 0.55f, Paint.Shaded(Palette.White, 0.1f), topRadius: 0.55f, sides: 8)
        .Disc(new(0, 0.56f, 0), 0.46f, Palette.Sand.Darker(0.15f), sides: 8)
        .Repeat(5, new(0.05f, 0.55f, 0), (c, i) => c.Cone(
            new(0, 0.55f, 0), 0.15f - 0.01f * i, 0.58f, Paint.Shaded(Palette.Wood), topRadius: 0.21f - 0.015f * i, sides: 5))
        .Push(new(0.22f, 3.3f, 0))
        .Around(3, (c, _) => c.Ball(new(0, -0.12f, 0.2f), 0.15f, Palette.Walnut, sides: 4))
        .Around(8, (c, i) => Leaf(c, i % 2 == 0 ? 1.7f : 1.3f, i % 2 == 0 ? 0.3f : 0.6f))
        .Pop())
    { Radius = 0.55f };

    /// <summary>
    /// Leaves and flowers are drawn from the pot's rim at 0.45. The first of the three flowers is
    /// pink, the others coral.
    /// </summary>
    public static readonly Prop Hibiscus = new(b => b
        .Cone(default, 0.3f, 0.45f, Paint.Shaded(Palette.Terracotta), topRadius: 0.42f, sides: 7)
        .Push(new(0, 0.45f, 0))
        .Around(6, (c, i) => Leaf(c, 0.75f, i % 2 == 0 ? 0.3f : 0.55f))
        .Around(3, (c, i) => c
            .Polygon(new(0, 0.55f, 0.2f), Outline.Star(0.2f, 0.13f), i == 0 ? Palette.Pink : Palette.Coral, new(20, 0, 0))
            .Disc(new(0, 0.57f, 0.21f), 0.06f, Palette.Gold, new(20, 0, 0), sides: 5))
        .Pop())
    { Radius = 0.42f };

    /// <summary>
    /// The red bands are thicker than the ring, 0.135 against 0.12, so they cover it. Around needs
    /// the turned frame, or it would spread them about the vertical axis and not along the ring.
    /// </summary>
    public static readonly Mesh LifeRing = new(b => b
        .Torus(default, 0.36f, 0.12f, Palette.White, Details.ToSouth)
        .Push(turn: Details.ToSouth)
        .Around(4, (c, _) => c.Torus(default, 0.36f, 0.135f, Palette.Red, degrees: 36, segments: 1))
        .Pop());

    /// <summary>
    /// The chained Surfboard call is the extension from SportsGear, which puts its stripe 0.05
    /// before the centre; the star at -0.06 lies just in front of that.
    /// </summary>
    public static readonly MeshFamily<Color> Surfboard = new((b, color) => b
        .Push(turn: new(9, 0, 0))
        .Surfboard(new(0, 1.1f, 0), new(0.66f, 2.3f), new Paint(color, color.Lighter(0.4f)), Palette.White)
        .Polygon(new(0, 1.45f, -0.06f), Outline.Star(0.22f, 0.12f), Palette.Gold, Details.ToSouth)
        .Pop());

    private static readonly Prop Torch = new(b => b
        .Repeat(3, new(0, 0.5f, 0), (c, _) => c.Cone(default, 0.06f, 0.5f, Paint.Shaded(Bamboo), topRadius: 0.08f, sides: 5))
        .Cone(new(0, 1.45f, 0), 0.08f, TorchHeight - 1.45f, Paint.Shaded(Palette.Walnut), topRadius: 0.2f, sides: 6))
    { Radius = 0.15f };

    /// <summary>A palm in a pot, nodding in the wind.</summary>
    public static void AddPalm(this SceneObject parent, float x, float z, float yaw = 0) =>
        parent.Place(Palm, x, z, yaw, [new Material { Motion = SurfaceMotion.Sway }]);

    /// <summary>
    /// The flame becomes a child of the placed torch, so its position is relative to the torch's
    /// foot.
    /// </summary>
    public static void AddTorch(this SceneObject parent, float x, float z) =>
        parent.Place(Torch, x, z).Owner.AddFlame(new(0, TorchHeight, 0), 0.7f);

    /// <summary>A screen of canes along x, centred on <paramref name="at"/>.</summary>
    public static MeshBuilder BambooScreen(this MeshBuilder b, Vector3 at, float length, float height)
    {
        // Rounds to whole canes, then stretches them to fill the length exactly: a length of 2
        // gives 7 canes, each about 0.286 wide. The length must exceed 0.15, or the count is 0 and
        // the width is not finite.
        var canes = (int)MathF.Round(length / 0.3f);
        var width = length / canes;
        // A radius of 0.56 widths makes neighbours overlap, which closes the screen. Heights drop
        // by 0, 0.1 and 0.05 in turn, and the two rails lie at 0.2 and 0.75 of the height.
        return b.Push(at)
            .Repeat(canes, new(width, 0, 0), (c, i) => c.Cylinder(
                new((width - length) / 2, 0, 0), width * 0.56f, height - 0.05f * (i * 2 % 3),
                Paint.Shaded(Bamboo.Darker(0.06f * (i % 3))), sides: 4))
            .Repeat(2, new(0, height * 0.55f, 0), (c, _) => c
                .Box(new(0, height * 0.2f, -0.17f), new(length, 0.08f, 0.06f), Palette.Walnut))
            .Pop();
    }

    /// <summary>A shaggy straw roof that rises northward from the middle of its eave.</summary>
    public static MeshBuilder Thatch(this MeshBuilder b, Vector3 eave, float length, float depth)
    {
        const int courses = 3;
        // As with the canes, tufts are stretched to fit; the length must exceed 0.25 to yield at
        // least one.
        var tufts = (int)MathF.Round(length / 0.5f);
        var (width, run) = (length / tufts, depth / courses);
        // A rectangle one course deep whose lower edge is drawn out to a point 0.3 further down,
        // so that it hangs over the course below or the eave.
        Vector2[] tuft = [new(-width / 2, 0), new(-width / 2, run), new(width / 2, run), new(width / 2, 0), new(0, -0.3f)];
        return b.Push(eave, new(-28, 0, 0))
            .Box(new(0, -0.12f, depth / 2), new(length, 0.1f, depth), Straw.Darker(0.3f))
            .Repeat(courses, new(0, 0.06f, run), (course, row) => course.Repeat(tufts, new(width, 0, 0), (c, i) => c.Polygon(
                new((width - length) / 2, 0, 0), tuft, Straw.Darker(0.16f - 0.07f * row + 0.04f * ((i + row) % 2)))))
            .Rod(new(-length / 2 - 0.15f, 0.16f, depth), new(length / 2 + 0.15f, 0.16f, depth), 0.12f, Palette.Wood)
            .Pop();
    }

    /// <summary>A striped canopy on a pole.</summary>
    public static MeshBuilder Parasol(this MeshBuilder b, Vector3 at, float radius, float height, Color color)
    {
        // Keep this even, or two gores of the same colour would meet where the circle closes.
        const int gores = 10;
        // Half a gore's angle, 18 degrees. Left and right lie that far to either side of z, so
        // each gore spans 36 degrees and ten close the circle.
        var (sin, cos) = MathF.SinCos(MathF.PI / gores);
        var (left, right) = (new Vector3(-sin, 0, cos) * radius, new Vector3(sin, 0, cos) * radius);
        var (peak, hem) = (Directions.Up * radius * 0.42f, Directions.Up * -0.14f);
        return b.Push(at)
            .Cone(default, 0.22f, 0.14f, Palette.White, topRadius: 0.08f, sides: 5)
            .Cylinder(default, 0.04f, height, Palette.White, sides: 4)
            .Push(new(0, height, 0))
            .Around(gores, (c, i) => c
                .Quad(left, right, peak, peak, i % 2 == 0 ? color : Palette.White)
                .Quad(left, right, right + hem, left + hem, i % 2 == 0 ? color : Palette.White))
            .Ball(peak, 0.09f, Palette.Gold, sides: 4)
            .Pop()
            .Pop();
    }

    /// <summary>
    /// Draws one half as two triangles, from stem to bend and from bend to tip, and mirrors it. A
    /// length of 1.7 with a lift of 0.3 puts the bend at y 0.3, the side edge at 0.13 and the tip
    /// at -0.21, so the leaf arches and droops.
    /// </summary>
    private static void Leaf(MeshBuilder b, float length, float lift)
    {
        var (bend, tip) = (new Vector3(0, lift, length * 0.5f), new Vector3(0, lift - length * 0.3f, length));
        var edge = bend + new Vector3(length * 0.2f, -length * 0.1f, 0);
        b.MirrorX(half => half.Quad(default, bend, edge, edge, Frond).Quad(bend, tip, edge, edge, Frond.Lighter(0.15f)));
    }
}
