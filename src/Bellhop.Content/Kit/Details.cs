using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Kit;

/// <summary>The small parts and outlines that many pieces of furniture have in common.</summary>
public static class Details
{
    /// <summary>The material slot of flames.</summary>
    public const int FireSlot = 1;

    /// <summary>The material slot of open water.</summary>
    public const int WaterSlot = 2;

    /// <summary>Turns what is modelled upright, such as a disc or a cylinder's top, to face south.</summary>
    public static readonly Vector3 ToSouth = new(-90, 0, 0);

    /// <summary>Lays a cylinder down, from its base toward the east.</summary>
    public static readonly Vector3 ToEast = new(0, 0, -90);

    public static readonly Color Lamplight = Color.Hex(0xFFE9A8);

    /// <summary>For books, baubles and flowers.</summary>
    public static readonly IReadOnlyList<Color> Brights =
        [Palette.Coral, Palette.Gold, Palette.Teal, Palette.Violet, Palette.Sky];

    /// <summary>A slab whose top is half an ellipse.</summary>
    public static Vector2[] Arch(float width, float shoulder, float rise) =>
    [
        new(width / 2, 0),
        .. Enumerable.Range(0, 9).Select(
            i => new Vector2(float.CosPi(i / 8f) * width / 2, shoulder + float.SinPi(i / 8f) * rise)),
        new(-width / 2, 0),
    ];

    /// <summary>A heart that stands on its point.</summary>
    public static Vector2[] Heart(float width, float height) => Mirrored(
        new(width, height),
        new(0, 0), new(0.33f, 0.28f), new(0.47f, 0.52f), new(0.5f, 0.7f), new(0.46f, 0.87f),
        new(0.36f, 0.98f), new(0.22f, 1), new(0.09f, 0.94f), new(0, 0.8f));

    /// <summary>A whole outline from its right half, which starts and ends on x = 0.</summary>
    public static Vector2[] Mirrored(Vector2 scale, params Vector2[] half) =>
        [.. half.Concat(half[1..^1].Reverse().Select(point => point with { X = -point.X })).Select(point => point * scale)];

    /// <summary>A ball of 16 triangles, for knobs, berries and bulbs.</summary>
    public static MeshBuilder Bead(this MeshBuilder b, Vector3 center, float radius, Color color) =>
        b.Ball(center, radius, color, 4);

    public static MeshBuilder Spot(this MeshBuilder b, Vector3 center, float radius, Color color, int sides = 6) =>
        b.Disc(center, radius, color, ToSouth, sides);

    public static MeshBuilder Star(this MeshBuilder b, Vector3 center, float radius, Color color) =>
        b.Polygon(center, Outline.Star(radius, radius * 0.48f), color, ToSouth);

    public static MeshBuilder Flames(this MeshBuilder b, Vector3 at, float scale = 1) => b
        .Push(at, default, scale).Slot(FireSlot)
        .Cone(default, 0.17f, 0.55f, new Paint(Palette.Gold, Palette.Coral), sides: 5)
        .MirrorX(m => m.Cone(new(0.19f, 0, 0), 0.12f, 0.34f, new Paint(Palette.Orange, Palette.Coral), sides: 4))
        .Cone(new(0, 0, -0.1f), 0.1f, 0.28f, Lamplight, sides: 4)
        .Pop();

    /// <summary>A sawn log that lies along z and shows its end to the camera.</summary>
    public static MeshBuilder Log(this MeshBuilder b, Vector3 center, float length, float radius = 0.19f) => b
        .Cylinder(center + new Vector3(0, 0, length / 2), radius, length, Palette.Walnut, ToSouth, sides: 6)
        .Disc(center - new Vector3(0, 0, length / 2 + 0.01f), radius * 0.78f, Palette.Sand, ToSouth, sides: 6);

    public static MeshBuilder Candle(this MeshBuilder b, Vector3 at) => b
        .Box(at, new(0.08f, 0.22f, 0.08f), Palette.White)
        .Push(at).Glowing().Cone(new(0, 0.23f, 0), 0.05f, 0.13f, Palette.Gold, sides: 4).Pop();

    public static MeshBuilder Bouquet(this MeshBuilder b, Vector3 at, Color vase, Color bloom, float scale = 1) => b
        .Push(at, default, scale)
        .Cone(default, 0.11f, 0.22f, vase, topRadius: 0.07f, sides: 5)
        .Cone(new(0, 0.2f, 0), 0.03f, 0.14f, Palette.Leaf, topRadius: 0.17f, sides: 4)
        .Around(3, (f, i) => f.Bead(new(0, 0.4f + 0.03f * i, 0.11f), 0.1f, bloom.Lighter(0.2f * i)))
        .Pop();

    public static Vector2[] Crown(float width, float height) => Mirrored(
        new(width, height), new(0, 0), new(0.38f, 0), new(0.5f, 0.85f), new(0.2f, 0.5f), new(0, 1));

    /// <summary>A glowing shard that pales toward its tip.</summary>
    public static MeshBuilder Crystal(
        this MeshBuilder b, Vector3 at, float radius, float height, Color color, float lean = 0) => b
        .Push(at, new(0, 0, lean)).Faceted().Glowing(0.35f)
        .Lathe(
            default, [new(radius * 0.7f, 0), new(radius, height - radius * 1.8f), new(0, height)],
            new Paint(color, color.Lighter(0.75f)), sides: 5)
        .Pop();
}
