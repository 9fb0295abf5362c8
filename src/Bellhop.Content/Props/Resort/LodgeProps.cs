/*
 * Dresses the mountain hotel with ready meshes and props, and with builder extensions for larger
 * pieces. The props take their accent and foliage colours from one theme. LogWall, Woodpile and
 * SnowyRoof draw into a caller's builder and undo their own Push, so they can be chained. Woodpile
 * drops one log per row and shifts each row by half a log's spacing: a width of 3 gives rows of 3,
 * 2 and 1.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Props.Resort;

/// <summary>What the mountain's fireside, dining room and bar are dressed with.</summary>
public static class LodgeProps
{
    public static readonly Color Snow = Color.Hex(0xF6FAFF);
    public static readonly Color Stone = Color.Hex(0xB4ADD0);
    /// <summary>
    /// LogWall darkens this by 0.08 on odd courses so that neighbouring logs stand apart.
    /// </summary>
    public static readonly Color Timber = Color.Hex(0xB9763F);

    /// <summary>
    /// Set before the meshes below, whose builders read its colours.
    /// </summary>
    private static readonly HotelTheme Theme = HotelTheme.PinePeak;

    /// <summary>Snow that the wind has rippled.</summary>
    public static readonly Texture Drifts = Texture.Painted((u, v) =>
        Color.Lerp(Color.Hex(0xDFE9FB), Color.Hex(0xEDF3FE), 0.5f + 0.5f * float.SinPi(4 * v + 0.6f * float.SinPi(2 * u))));

    /// <summary>
    /// Glowing comes last but one, so only the pane lights up and not the base or the roof.
    /// </summary>
    public static readonly Mesh Lantern = new(b => b
        .Box(default, new(0.28f, 0.05f, 0.28f), Palette.Ink)
        .Faceted()
        .Cone(new(0, 0.35f, 0), 0.24f, 0.16f, Theme.Accent, turn: new(0, 45, 0), sides: 4)
        .Glowing()
        .Box(new(0, 0.05f, 0), new(0.22f, 0.3f, 0.22f), new Paint(Palette.Orange, Palette.Gold.Lighter(0.5f))));

    /// <summary>
    /// Three tiers rise by 0.8, with radii of 1.1, 0.85 and 0.6. The snow cone starts 0.42 above
    /// the green one, where that has narrowed to 70 percent of its radius; at 74 percent the snow
    /// lies just outside it. Change the heights and that factor together.
    /// </summary>
    public static readonly Prop Fir = new(b => b
        .Cylinder(default, 0.2f, 0.6f, Palette.Walnut, sides: 5)
        .Faceted()
        .Repeat(3, new(0, 0.8f, 0), (c, i) => c
            .Cone(new(0, 0.45f, 0), 1.1f - 0.25f * i, 1.4f, Paint.Shaded(Theme.Foliage.Lighter(0.06f * i)), sides: 7)
            .Cone(new(0, 0.87f, 0), (1.1f - 0.25f * i) * 0.74f, 1.02f, Snow, sides: 7)))
    { Radius = 0.8f };

    /// <summary>
    /// The lantern stands at 2.5, the top of the post, so the two numbers must change together.
    /// </summary>
    public static readonly Prop LampPost = new(b => b
        .Box(default, new(0.4f, 0.3f, 0.4f), Stone)
        .Box(default, new(0.16f, 2.5f, 0.16f), Palette.Walnut)
        .Append(Lantern, new(0, 2.5f, 0), scale: 1.3f))
    { Radius = 0.25f };

    /// <summary>
    /// The hoops start at heights 0.28 and 0.64. Their radius of 0.515 is a little more than the
    /// belly's 0.5, which keeps them visible.
    /// </summary>
    public static readonly Prop Barrel = new(b => b
        .Lathe(default, [new(0.4f, 0), new(0.5f, 0.35f), new(0.5f, 0.65f), new(0.4f, 1)], Paint.Shaded(Timber), sides: 8)
        .Repeat(2, new(0, 0.36f, 0), (c, _) => c.Cylinder(new(0, 0.28f, 0), 0.515f, 0.08f, Palette.Steel, sides: 8)))
    { Radius = 0.5f };

    /// <summary>
    /// One ski is drawn off centre and leaning, and MirrorX makes the pair. The white tip starts at
    /// height 2, where the box ends, and its base of 0.17 matches the box's width.
    /// </summary>
    public static readonly MeshFamily<Color> Skis = new((b, color) => b.MirrorX(ski => ski
        .Push(new(0.22f, 0, 0), new(8, 0, 9))
        .Box(default, new(0.17f, 2, 0.04f), new Paint(color, color.Lighter(0.3f)))
        .Cutout(new(0, 2, 0), [new(-0.085f, 0), new(0, 0.26f), new(0.085f, 0)], 0.04f, Palette.White, new(-25, 0, 0))
        .Box(new(0, 0.8f, -0.04f), new(0.12f, 0.3f, 0.07f), Palette.Ink)
        .Pop()));

    /// <summary>
    /// The handle begins at x 0.1, inside the mug's radius of 0.12, so no gap shows.
    /// </summary>
    public static readonly Mesh Mug = new(b => b
        .Cylinder(default, 0.12f, 0.22f, Theme.Accent, sides: 6)
        .Dome(new(0, 0.22f, 0), new(0.2f, 0.1f, 0.2f), Palette.Cream, sides: 5)
        .Box(new(0.15f, 0.05f, 0), new(0.1f, 0.12f, 0.04f), Theme.Accent));

    /// <summary>
    /// The ring is modelled lying flat, and the Push stands it upright. Inside that frame y points
    /// out of the wall, so the berries at y 0.12 sit on the front.
    /// </summary>
    public static readonly Mesh Wreath = new(b => b
        .Push(turn: Details.ToSouth)
        .Faceted()
        .Torus(default, 0.34f, 0.13f, Theme.Foliage, segments: 8, sides: 4)
        .Around(5, (c, _) => c.Ball(new(0, 0.12f, 0.34f), 0.06f, Palette.Red, sides: 4))
        .Pop());

    /// <summary>Round logs laid along x, centred on <paramref name="at"/>.</summary>
    public static MeshBuilder LogWall(this MeshBuilder b, Vector3 at, float length, int courses) =>
        b.Push(at).Repeat(courses, new(0, 0.38f, 0), (c, i) => c
            .Rod(new(-length / 2, 0.2f, 0), new(length / 2, 0.2f, 0), 0.23f, Timber.Darker(0.08f * (i % 2)), sides: 6)
            .MirrorX(end => end.Log(new(length / 2 - 0.3f, 0.3f, 0), 0.7f))).Pop();

    /// <summary>A pyramid of firewood.</summary>
    public static MeshBuilder Woodpile(this MeshBuilder b, Vector3 at, int width) =>
        b.Push(at).Repeat(width, new(0.19f, 0.32f, 0), (layer, row) => layer.Repeat(width - row, new(0.38f, 0, 0), (c, _) => c
            .Log(new(-0.19f * (width - 1), 0.18f, 0), 0.8f))).Pop();

    /// <summary>A roof under snow, with icicles, that rises northward from the middle of its eave.</summary>
    public static MeshBuilder SnowyRoof(this MeshBuilder b, Vector3 eave, float length, float depth) => b
        .Push(eave)
        .Repeat((int)(length / 0.55f), new(0.55f, 0, 0), (c, i) => c.Cone(
            new(0.3f - length / 2, 0, 0.02f), 0.07f, 0.2f + 0.1f * (i * 2 % 3), Palette.Water.Lighter(0.7f), 0, new(180, 0, 0),
                4))
        .Push(turn: new(-24, 0, 0))
        .Box(new(0, 0, depth / 2), new(length, 0.18f, depth), Theme.Accent)
        .RoundedBox(new(0, 0.12f, depth / 2 + 0.12f), new(length - 0.1f, 0.3f, depth - 0.15f), 0.14f, Snow)
        .Pop()
        .Pop();
}
