using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;
using static Bellhop.Content.Kit.Details;

namespace Bellhop.Content.Props.Furnishings;

/// <summary>
/// Beds without their linen, centred on the mattress. Headboards stay low enough for a picture to hang above them.
/// </summary>
public static class Bedsteads
{
    private const float Head = 1.2f;
    private const float Foot = -1.15f;

    public static void Plain(MeshBuilder b, Scheme c) => b
        .Put(Frame, c)
        .Cutout(new(0, 0, Head), Arch(1.9f, 1.05f, 0.28f), 0.14f, c.Wood.Darker(0.2f))
        .Cutout(new(0, 0.6f, Head - 0.07f), Arch(1.55f, 0.38f, 0.2f), 0.04f, c.Wood.Lighter(0.15f));

    public static void Brass(MeshBuilder b, Scheme c) => b
        .Put(Frame, c)
        .Tube(
            [new(-0.9f, 1.05f, Head), new(-0.45f, 1.32f, Head), new(0, 1.4f, Head), new(0.45f, 1.32f, Head),
                new(0.9f, 1.05f, Head)], 0.05f, c.Metal, sides: 4)
        .Repeat(5, new(0.3f, 0, 0), (m, i) => m.Box(
            new(-0.6f, 0.5f, Head), new(0.06f, 0.88f - 0.07f * Math.Abs(i - 2), 0.06f), c.Metal))
        .Group(m => Posts(m, 1.25f, 0.72f, c.Metal, c.Metal));

    public static void Panelled(MeshBuilder b, Scheme c) => b
        .Put(Frame, c)
        .Box(new(0, 0, Head), new(1.94f, 1.32f, 0.14f), c.Wood)
        .Box(new(0, 1.32f, Head), new(2.04f, 0.1f, 0.22f), c.Wood.Darker(0.2f))
        .Repeat(3, new(0.6f, 0, 0), (m, _) => m.RoundedBox(
            new(-0.6f, 0.66f, Head - 0.08f), new(0.54f, 0.58f, 0.14f), 0.06f, c.Fabric));

    public static void Sweetheart(MeshBuilder b, Scheme c) => b
        .Put(Frame, c)
        .Cutout(new(0, 0, Head), Heart(2.05f, 1.6f), 0.14f, c.Metal)
        .Cutout(new(0, 0.15f, Head - 0.08f), Heart(1.78f, 1.34f), 0.1f, c.Fabric);

    public static void Sunburst(MeshBuilder b, Scheme c) => b
        .Put(Frame, c)
        .Cutout(new(0, 0, Head), Arch(2.05f, 0.55f, 1.03f), 0.12f, c.Metal)
        .Group(m => Fan(m, 7, 0.95f, c.Fabric, c.Fabric.Lighter(0.25f)), new(0, 0.55f, Head - 0.07f))
        .Spot(new(0, 0.66f, Head - 0.09f), 0.36f, c.Metal, sides: 12);

    public static void Moon(MeshBuilder b, Scheme c) => b
        .Put(Frame, c)
        .Cutout(new(0, 0, Head), Arch(2, 0.9f, 0.66f), 0.14f, c.Fabric)
        .Push().Glowing()
        .Spot(new(-0.2f, 1.14f, Head - 0.08f), 0.34f, Lamplight, sides: 14)
        .Star(new(0.45f, 1.2f, Head - 0.1f), 0.17f, Palette.Gold)
        .Star(new(-0.72f, 1, Head - 0.1f), 0.12f, Palette.White)
        .Pop()
        .Spot(new(-0.05f, 1.2f, Head - 0.09f), 0.27f, c.Fabric, sides: 14)
        .MirrorX(m => m.Ellipsoid(new(0.85f, 0.25f, Foot), new(0.6f, 0.5f, 0.4f), Palette.White, sides: 6));

    public static void Royal(MeshBuilder b, Scheme c) => b
        .Put(Frame, c)
        .Cutout(new(0, 0, Head), Arch(1.9f, 1, 0.34f), 0.14f, c.Metal)
        .Polygon(new(0, 0.5f, Head - 0.08f), Arch(1.6f, 0.46f, 0.26f), c.Fabric, ToSouth)
        .Cutout(new(0, 1.22f, Head - 0.1f), Crown(0.7f, 0.4f), 0.12f, c.Metal.Lighter(0.2f))
        .Spot(new(0, 1.33f, Head - 0.17f), 0.07f, c.Accent)
        .Group(m => FourPoster(m, c.Metal, c.Fabric));

    public static void Slatted(MeshBuilder b, Scheme c) => b
        .Put(Frame, c)
        .Repeat(7, new(0.275f, 0, 0), (m, i) => m.Box(
            new(-0.825f, 0, Head), new(0.24f, 1.38f - 0.09f * Math.Abs(i - 3), 0.1f),
            i % 2 == 0 ? Palette.White : c.Accent.Lighter(0.25f)));

    public static void Helm(MeshBuilder b, Scheme c) => b
        .Put(Frame, c)
        .Box(new(0, 0, Head), new(1.94f, 1.05f, 0.12f), c.Fabric)
        .Box(new(0, 1.05f, Head), new(2.02f, 0.08f, 0.18f), Palette.White)
        .Push(new(0, 1.08f, Head - 0.14f), ToSouth)
        .Torus(default, 0.35f, 0.06f, Palette.Wood, sides: 4)
        .Around(8, (m, _) => m.Box(new(0, -0.03f, 0.27f), new(0.07f, 0.06f, 0.52f), Palette.Wood))
        .Disc(new(0, 0.04f, 0), 0.12f, c.Metal, sides: 8)
        .Pop();

    public static void Surf(MeshBuilder b, Scheme c) => b
        .Put(Frame, c)
        .Repeat(4, new(0.48f, 0, 0), (m, i) => m.Group(
            board => Seaside.Surfboard(board, i is 1 or 2 ? 1.6f : 1.4f, Brights[i]), new(-0.72f, 0, Head)));

    public static void Rainbow(MeshBuilder b, Scheme c) => b
        .Put(Frame, c)
        .Repeat(4, new(0, 0, -0.03f), (m, i) => m.Cutout(
            new(0, 0, Head), Arch(2 - 0.38f * i, 0.62f, 0.95f - 0.18f * i), 0.1f,
            i == 0 ? c.Fabric : Brights[i - 1].Lighter(0.2f)));

    public static void Bamboo(MeshBuilder b, Scheme c) => b
        .Put(Frame, c)
        .Repeat(8, new(0.22f, 0, 0), (m, i) => m.Cylinder(
            new(-0.77f, 0.4f, Head), 0.11f, 1.05f - 0.07f * MathF.Abs(i - 3.5f), Palette.Sand.Darker(i % 2 * 0.15f), sides: 4))
        .Group(m => FourPoster(m, Palette.Wood, Palette.White));

    public static void Galleon(MeshBuilder b, Scheme c) => b
        .Put(Frame, c)
        .MirrorX(m => m
            .Cutout(
                new(1, 0, 0), [new(-1, 0), new(-1.3f, 0.72f), new(-0.7f, 0.5f), new(0.5f, 0.5f), new(1.25f, 1), new(1.25f, 0)],
                0.1f, c.Wood.Lighter(0.15f), new(0, -90, 0))
            .Bead(new(1, 0.76f, -1.25f), 0.1f, c.Metal)
            .Push().Glowing().Box(new(1, 1, 1.1f), new(0.16f, 0.24f, 0.16f), Lamplight).Pop())
        .Cutout(new(0, 0, Head), Arch(1.95f, 1.15f, 0.35f), 0.14f, c.Metal)
        .Polygon(new(0, 0.5f, Head - 0.08f), Arch(1.72f, 0.6f, 0.3f), c.Fabric, ToSouth)
        .Group(Seaside.Anchor, new(0, 0.8f, Head - 0.1f));

    public static void Scallop(MeshBuilder b, Scheme c) => b
        .Put(Frame, c)
        .Repeat(7, default, (m, i) => m
            .Push(new(0, 0.5f, Head - 0.1f + 0.03f * Math.Abs(i - 3)), new(0, 0, 24 * (i - 3)))
            .Ellipsoid(new(0, 0.6f, 0), new(0.5f, 1.05f, 0.22f), new Paint(c.Fabric, Palette.White), sides: 6).Pop())
        .MirrorX(m => m.Glowing(0.5f).Ball(new(0.92f, 0.52f, Foot), 0.17f, Palette.White, 6));

    public static void Log(MeshBuilder b, Scheme c) => b
        .Put(Frame, c)
        .Repeat(3, new(0, 0.24f, 0), (m, i) => m.Cylinder(
            new(-0.9f, 0.66f, Head), 0.13f, 1.8f, c.Wood.Lighter(i % 2 * 0.15f), ToEast, sides: 6))
        .Group(m => Posts(m, 1.3f, 0.55f, c.Wood.Darker(0.15f), Palette.Sand));

    public static void Peaks(MeshBuilder b, Scheme c) => b
        .Put(Frame, c)
        .MirrorX(m => m.Group(peak => Peak(peak, 1.3f, c.Fabric.Darker(0.15f)), new(0.55f, 0, Head)))
        .Group(peak => Peak(peak, 1.62f, c.Fabric), new(0, 0, Head - 0.1f));

    public static void Antlers(MeshBuilder b, Scheme c) => b
        .Put(Log, c)
        .MirrorX(m => m
            .Tube(
                [new(0.08f, 1, Head - 0.2f), new(0.45f, 1.15f, Head - 0.24f), new(0.72f, 1.6f, Head - 0.2f)], 0.07f,
                Palette.Cream, 0.03f, 4)
            .Repeat(2, new(0.2f, 0.08f, 0), (tine, _) => tine.Cone(
                new(0.25f, 1.07f, Head - 0.22f), 0.06f, 0.42f, Palette.Cream, turn: new(0, 0, 8), sides: 4)))
        .Spot(new(0, 0.98f, Head - 0.22f), 0.17f, c.Fabric);

    public static void Gingerbread(MeshBuilder b, Scheme c) => b
        .Put(Frame, c)
        .Cutout(new(0, 0, Head), Mirrored(Vector2.One, new(0, 0), new(0.92f, 0), new(0.92f, 0.95f), new(0, 1.5f)), 0.14f, c.Wood)
        .Polygon(new(0, 0.88f, Head - 0.08f), Heart(0.42f, 0.38f), c.Fabric, ToSouth)
        .MirrorX(m => m
            .Box(new(0.5f, 1.16f, Head - 0.03f), new(1.2f, 0.13f, 0.24f), Palette.White, new(0, 0, -31))
            .Repeat(2, new(0.36f, -0.22f, 0), (drop, i) => drop.Bead(new(0.3f, 1.42f, Head - 0.16f), 0.09f, Brights[2 * i]))
            .Repeat(5, new(0, 0.15f, 0), (cane, i) => cane.Box(
                new(0.94f, 0, Foot), new(0.14f, 0.15f, 0.14f), i % 2 == 0 ? Palette.Red : Palette.White)));

    public static void Timber(MeshBuilder b, Scheme c) => b
        .Put(Frame, c)
        .Cutout(new(0, 0, Head), Mirrored(Vector2.One, new(0, 0), new(0.92f, 0), new(0.92f, 1.1f), new(0, 1.5f)), 0.14f, c.Wood)
        .Repeat(3, new(0.5f, 0, 0), (m, i) => m.Spot(
            new(-0.5f, 0.98f + i % 2 * 0.12f, Head - 0.08f), 0.17f + i % 2 * 0.08f, c.Metal, sides: 4))
        .Group(m => FourPoster(m, c.Wood.Darker(0.15f), c.Fabric));

    public static void Aurora(MeshBuilder b, Scheme c) => b
        .Put(Frame, c)
        .Box(new(0, 0, Head), new(2, 1.5f, 0.12f), c.Wood.Darker(0.3f))
        .Glowing()
        .Sheet(new(0, 0.035f, 0), new(2.1f, 2.5f), c.Accent)
        .Repeat(9, new(0.205f, 0, 0), (m, i) => m.Panel(
            new(-0.82f, 1.06f + 0.13f * MathF.Sin(i * 0.9f), Head - 0.07f), new(0.19f, 0.56f),
            new Paint(c.Accent, Palette.Violet)));

    public static void Ice(MeshBuilder b, Scheme c) => b
        .Put(Frame, c)
        .Repeat(7, new(0.28f, 0, 0), (m, i) => m.Crystal(
            new(-0.84f, 0, Head - 0.06f - i % 2 * 0.05f), 0.2f, 1.75f - 0.17f * Math.Abs(i - 3),
            i % 2 == 0 ? Palette.Water : Palette.Violet, 3 * (3 - i)))
        .MirrorX(m => m.Crystal(new(0.94f, 0, Foot), 0.15f, 1.05f, Palette.Water));

    /// <summary>The rails, legs and mattress that every bed has.</summary>
    private static void Frame(MeshBuilder b, Scheme c) => b
        .MirrorX(m => m.Box(new(0.84f, 0, Foot + 0.1f), new(0.18f, 0.16f, 0.18f), c.Wood.Darker(0.3f)))
        .Box(new(0, 0.14f, 0), new(1.94f, 0.26f, 2.36f), Paint.Shaded(c.Wood))
        .RoundedBox(new(0, 0.36f, 0), new(1.8f, 0.27f, 2.25f), 0.08f, Palette.White);

    private static void Posts(MeshBuilder b, float headHeight, float footHeight, Color post, Color knob) => b.MirrorX(m => m
        .Box(new(0.93f, 0, Head - 0.04f), new(0.14f, headHeight, 0.14f), post)
        .Bead(new(0.93f, headHeight + 0.06f, Head - 0.04f), 0.13f, knob)
        .Box(new(0.93f, 0, Foot), new(0.14f, footHeight, 0.14f), post)
        .Bead(new(0.93f, footHeight + 0.06f, Foot), 0.13f, knob));

    /// <summary>Posts, side rails and drapes. The top stays open, so that the camera sees the sleeper.</summary>
    private static void FourPoster(MeshBuilder b, Color post, Color drape) => b
        .Group(m => Posts(m, 1.85f, 1.85f, post, post.Lighter(0.2f)))
        .MirrorX(m => m
            .Box(new(0.93f, 1.6f, 0), new(0.17f, 0.2f, 2.2f), drape)
            .Cone(new(0.93f, 0.95f, Foot + 0.14f), 0.07f, 0.68f, Paint.Shaded(drape), topRadius: 0.24f, sides: 5)
            .Cone(new(0.93f, 0.3f, Foot + 0.14f), 0.18f, 0.68f, Paint.Shaded(drape), topRadius: 0.07f, sides: 5));

    private static void Fan(MeshBuilder b, int blades, float radius, Color even, Color odd) => b.Repeat(blades, default, (m, i) =>
        m.Polygon(
            default, [default, radius * Ray((i + 0.06f) / blades), radius * Ray((i + 0.94f) / blades)], i % 2 == 0 ? even : odd,
            ToSouth));

    private static Vector2 Ray(float halfTurns) => new(float.CosPi(halfTurns), float.SinPi(halfTurns));

    private static void Peak(MeshBuilder b, float height, Color rock) => b
        .Cutout(default, Mirrored(Vector2.One, new(0, 0), new(0.48f, 0), new(0.48f, height - 0.66f), new(0, height)), 0.1f, rock)
        .Cutout(
            new(0, height, 0), Mirrored(Vector2.One, new(0, -0.44f), new(0.12f, -0.3f), new(0.29f, -0.38f), new(0, 0.02f)),
            0.13f, Palette.White);
}
