using Bellhop.Content.Kit;
using Bellhop.Content.Props.Sports;
using Bellhop.Engine.Graphics;
using static Bellhop.Content.Kit.Details;

namespace Bellhop.Content.Props.Furnishings;

/// <summary>What a mountain lodge keeps in its rooms.</summary>
public static class Alpine
{
    private static readonly Paint Snow = new(Palette.Lavender, Palette.White);

    public static void SkiRack(MeshBuilder b, Scheme c) => b
        .Box(new(0, 0, 0), new(1.24f, 0.22f, 0.6f), Palette.Wood)
        .Box(new(0, 1.1f, 0.32f), new(1.24f, 0.12f, 0.12f), Palette.Wood)
        .Repeat(3, new(0.4f, 0, 0), (pair, i) => pair.Push(new(-0.4f, 0.2f, 0), new(9, 0, 0)).MirrorX(m => m
            .Ski(new(0.085f, 0, 0), 1.95f, Brights[i])
            .Panel(new(0.085f, 0.8f, -0.03f), new(0.1f, 0.26f), Palette.Ink)
            .Panel(new(0.085f, 1.5f, -0.03f), new(0.14f, 0.12f), Palette.White)).Pop())
        .MirrorX(m => m
            .Box(new(0.16f, 0, -0.55f), new(0.2f, 0.16f, 0.4f), c.Accent)
            .Box(new(0.16f, 0.16f, -0.46f), new(0.2f, 0.24f, 0.22f), c.Accent.Lighter(0.3f)));

    public static void Snowman(MeshBuilder b, Scheme c) => b
        .Ball(new(0, 0.36f, 0), 0.42f, Snow)
        .Ball(new(0, 0.95f, 0), 0.29f, Snow)
        .Cylinder(new(0, 0.68f, 0), 0.28f, 0.11f, c.Accent, sides: 6)
        .Cone(new(0, 1.15f, 0.06f), 0.22f, 0.36f, c.Fabric, turn: new(15, 0, 0), sides: 6)
        .Cone(new(0, 0.97f, -0.26f), 0.06f, 0.26f, Palette.Orange, turn: ToSouth, sides: 4)
        .MirrorX(m => m
            .Spot(new(0.1f, 1.07f, -0.26f), 0.04f, Palette.Ink, sides: 5)
            .Box(new(0.34f, 0.55f, 0), new(0.04f, 0.36f, 0.04f), Palette.Walnut, new(0, 0, -40)));

    public static void Woodpile(MeshBuilder b, Scheme c) => b.Repeat(3, new(0.135f, 0.23f, 0), (row, level) => row
        .Repeat(3 - level, new(0.27f, 0, 0), (m, _) => m.Log(new(-0.27f, 0.14f, -0.075f), 0.75f, 0.14f)));

    /// <summary>A long-case clock with a cuckoo's roof.</summary>
    public static void CuckooClock(MeshBuilder b, Scheme c) => b
        .Box(default, new(0.85f, 0.3f, 0.6f), c.Wood.Darker(0.15f))
        .Box(default, new(0.62f, 1.3f, 0.45f), Paint.Shaded(c.Wood))
        .Cutout(
            new(0, 1.2f, 0), Mirrored(Vector2.One, new(0, 0), new(0.45f, 0), new(0.45f, 0.65f), new(0, 1.05f)), 0.55f,
            c.Wood.Lighter(0.15f))
        .MirrorX(m => m.Box(new(0.29f, 1.99f, 0.03f), new(0.82f, 0.08f, 0.62f), c.Accent, new(0, 0, -42)))
        .Spot(new(0, 1.58f, -0.285f), 0.31f, Palette.Cream, sides: 12)
        .Panel(new(0, 1.69f, -0.295f), new(0.05f, 0.26f), Palette.Ink)
        .Panel(new(0.08f, 1.58f, -0.295f), new(0.19f, 0.05f), Palette.Ink)
        .Panel(new(0, 0.76f, -0.235f), new(0.38f, 0.72f), c.Wood.Darker(0.5f))
        .Panel(new(0, 0.86f, -0.245f), new(0.04f, 0.5f), c.Metal)
        .Spot(new(0, 0.58f, -0.245f), 0.12f, c.Metal, sides: 8);

    public static void Toadstool(MeshBuilder b, Scheme c) => b
        .Cone(default, 0.26f, 0.4f, Palette.Cream, topRadius: 0.2f, sides: 6)
        .Dome(new(0, 0.36f, 0), new(1, 0.34f, 1), Palette.Red)
        .Around(5, (m, _) => m.Disc(new(0, 0.635f, 0.31f), 0.08f, Palette.White, new(28, 0, 0), sides: 6));

    public static void FestiveTree(MeshBuilder b, Scheme c) => b
        .Put(Houseplants.Fir, c, new(0, 0, -0.15f), scale: 1.4f)
        .Glowing()
        .Cutout(new(0, 2.28f, -0.15f), Outline.Star(0.25f, 0.12f), 0.08f, Palette.Gold)
        .Repeat(9, default, (m, i) => m
            .Push(new(0, 0, -0.15f), new(0, i % 3 * 50 - 70 + i / 3 % 2 * 22, 0))
            .Bead(new(0, 0.76f + 0.42f * (i / 3), -0.58f + 0.15f * (i / 3)), 0.09f, Brights[i % Brights.Count]).Pop());

    public static void Sauna(MeshBuilder b, Scheme c) => b
        .Repeat(6, new(0, 0.3f, 0), (m, i) => m.Box(default, new(1.24f, 0.3f, 0.9f), Palette.Sand.Darker(0.08f + i % 2 * 0.1f)))
        .Box(new(0, 1.8f, 0), new(1.32f, 0.1f, 0.96f), Palette.Wood)
        .Cylinder(new(0.3f, 1.9f, 0.1f), 0.11f, 0.45f, c.Metal, sides: 6)
        .Polygon(new(-0.1f, 0.04f, -0.46f), Arch(0.72f, 1.25f, 0.3f), Palette.Walnut, ToSouth)
        .Cone(new(0.38f, 0, -0.7f), 0.15f, 0.28f, Palette.Wood, topRadius: 0.2f, sides: 6)
        .Disc(new(0.38f, 0.29f, -0.7f), 0.16f, Palette.Water, sides: 6)
        .Glowing().Polygon(new(-0.1f, 0.55f, -0.47f), Arch(0.48f, 0.68f, 0.2f), Palette.Orange.Lighter(0.25f), ToSouth);

    public static void IceSpire(MeshBuilder b, Scheme c) => b
        .Cylinder(default, 0.6f, 0.2f, c.Metal, sides: 6)
        .Crystal(new(0, 0.2f, 0.05f), 0.3f, 2, Palette.Water)
        .MirrorX(m => m
            .Crystal(new(0.24f, 0.2f, 0), 0.2f, 1.3f, Palette.Violet, -13)
            .Crystal(new(0.16f, 0.2f, -0.32f), 0.15f, 0.75f, Palette.Pink, -18))
        .Glowing().Cutout(new(0, 2.42f, 0.05f), Outline.Star(0.34f, 0.13f, 6), 0.06f, Palette.White);

    public static void Penguin(MeshBuilder b, Scheme c) => b
        .Cylinder(default, 0.46f, 0.16f, Palette.Water.Lighter(0.5f), sides: 6)
        .Capsule(new(0, 0.14f, 0), 0.33f, 1.1f, Palette.Ink.Lighter(0.15f))
        .Ellipsoid(new(0, 0.6f, -0.14f), new(0.52f, 0.72f, 0.46f), Palette.White, sides: 6)
        .Cone(new(0, 0.98f, -0.3f), 0.08f, 0.2f, Palette.Orange, turn: ToSouth, sides: 4)
        .Cutout(new(0, 1.2f, 0), Crown(0.4f, 0.26f), 0.16f, Palette.Gold)
        .MirrorX(m => m
            .Disc(new(0.12f, 1.1f, -0.26f), 0.06f, Palette.White, new(-55, 0, 0), sides: 6)
            .Cone(new(0.28f, 0.85f, 0), 0.12f, 0.5f, Palette.Ink.Lighter(0.15f), turn: new(0, 0, -150), sides: 4)
            .Sheet(new(0.13f, 0.18f, -0.3f), new(0.17f, 0.2f), Palette.Orange));
}
