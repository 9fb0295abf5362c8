/*
 * Holds the meshes, props and textures of the seaside bar and bundles them into one BarStyle,
 * which BarModule places. Each mesh is modelled around its own origin with its front toward
 * negative z, the south, where the guests stand. Dress is the exception: it works in the module's
 * ten by ten space and adds loose scenery around the placed pieces. The static initializers depend
 * on their order, because Style reads the fields above it.
 */
using Bellhop.Content.Hotels.Floors;
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Goods;
using Bellhop.Content.Props.Resort;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Hotels.Bars;

/// <summary>The seaside bar: bamboo, thatch, torches and two grinning totems.</summary>
internal static class TikiBar
{
    /// <summary>
    /// Everything standing on the counter takes its height from here, in step with the height at
    /// which BarModule puts the served cocktails.
    /// </summary>
    private const float Top = BarStyle.CounterHeight;

    /// <summary>
    /// The teal slab starts 0.12 below Top and is 0.12 thick, so its surface ends at Top. The white
    /// strip lies 0.008 higher to keep the two surfaces from flickering into each other.
    /// </summary>
    private static readonly Mesh Counter = new(b => b
        .Box(new(0, 0, 0.1f), new(4.9f, Top - 0.1f, 0.7f), Palette.Walnut)
        .BambooScreen(new(0, 0, -0.28f), 5, Top - 0.1f)
        .Prism(new(0, Top - 0.12f, 0), Outline.RoundedRectangle(5.4f, 1.1f, 0.45f), 0.12f, Palette.Teal)
        .Sheet(new(0, Top + 0.008f, -0.3f), new(4.7f, 0.1f), Palette.White)
        .Append(CounterProps.Pineapple, new(-2.2f, Top, 0.1f), scale: 1.2f)
        .Append(CounterProps.Bowl[Palette.Leaf.Lighter(0.25f)], new(-1.55f, Top, 0.1f))
        .Append(GoodsMeshes.Cocktail, new(1.2f, Top, 0))
        .Append(CounterProps.Till, new(2.05f, Top, 0.1f), new(0, 20, 0)));

    /// <summary>
    /// The screen spans the module's full width of ten, the shelves only the middle five. MirrorX
    /// sets a totem at x 3.05 and another at -3.05, while the surfboard, added outside it, stands
    /// on one side only. The two strings of lights meet at x 0.
    /// </summary>
    private static readonly Mesh BackBar = new(b => b
        .BambooScreen(new(0, 0, 0.45f), 10, 2.3f)
        .Group(shelves => BarStyle.BottleShelves(shelves, Palette.Wood, Palette.Teal), new(0, 0, -0.1f))
        .MirrorX(side => side.Group(Totem, new(3.05f, 0, -0.2f)))
        .Thatch(new(0, 2.95f, -0.35f), 7.6f, 1.3f)
        .FairyLights(new(-2.7f, 2.7f, -0.5f), new(0, 2.7f, -0.5f))
        .FairyLights(new(0, 2.7f, -0.5f), new(2.7f, 2.7f, -0.5f))
        .Append(TikiProps.Surfboard[Palette.Pink], new(4.3f, 0, -0.15f))
        .Group(Sign, new(0, 3.95f, 0.3f), new(20, 0, 0)));

    /// <summary>
    /// The seat dome starts at 0.52, where the lathed leg ends. Change both together.
    /// </summary>
    private static readonly Prop Stool = new(b => b
        .Lathe(default, [new(0.26f, 0), new(0.17f, 0.25f), new(0.28f, 0.52f)], Paint.Shaded(Palette.Wood), sides: 7)
        .Dome(new(0, 0.52f, 0), new(0.62f, 0.14f, 0.62f), Palette.Coral, sides: 8))
    { Radius = 0.28f };

    /// <summary>A drum for a table, between two cushions.</summary>
    private static readonly Prop Lounge = new(b => b
        .Polygon(new(0, 0.03f, 0), Outline.RoundedRectangle(3, 1.9f, 0.5f), Palette.Teal)
        .Polygon(new(0, 0.04f, 0), Outline.RoundedRectangle(2.7f, 1.6f, 0.4f), Palette.Cream)
        .Lathe(default, [new(0.3f, 0), new(0.5f, 0.55f)], Paint.Shaded(Palette.Terracotta), sides: 8)
        .Cylinder(new(0, 0.55f, 0), 0.54f, 0.08f, Palette.Sand, sides: 8)
        .Append(GoodsMeshes.Cocktail, new(-0.2f, 0.63f, 0))
        .Ball(new(0.2f, 0.76f, -0.12f), 0.17f, Palette.Walnut, sides: 5)
        .Rod(new(0.2f, 0.83f, -0.12f), new(0.3f, 1.13f, -0.1f), 0.02f, Palette.Pink, sides: 3)
        .MirrorX(side => side.Ellipsoid(new(0.95f, 0.2f, 0), new(0.75f, 0.4f, 0.8f), Paint.Shaded(Palette.Coral), sides: 7)))
    { Footprint = new(2.6f, 1.1f) };

    /// <summary>
    /// Five stripes 0.16 apart start at z -0.32 and so end at 0.32, centred on the origin. Each
    /// half is two sheets, tilted by 9 and then 31 degrees, which gives the cloth its sag.
    /// Details.Brights is indexed by stripe and needs at least five colours.
    /// </summary>
    private static readonly Prop Hammock = new(b => b
        .MirrorX(end => end
            .Rod(new(1.2f, 0, 0), new(1.5f, 1.35f, 0), 0.08f, Palette.Walnut)
            .MirrorZ(rope => rope.Rod(new(1.46f, 1.2f, 0), new(1, 0.8f, 0.38f), 0.02f, Palette.White, sides: 3)))
        .Repeat(5, new(0, 0, 0.16f), (stripe, i) => stripe.MirrorX(half => half
            .Sheet(new(0.25f, 0.46f, -0.32f), new(0.52f, 0.16f), Details.Brights[i], new(0, 0, 9))
            .Sheet(new(0.75f, 0.65f, -0.32f), new(0.59f, 0.16f), Details.Brights[i], new(0, 0, 31))))
        .RoundedBox(new(0.6f, 0.58f, 0), new(0.4f, 0.14f, 0.55f), 0.06f, Palette.White, new(0, 0, 28)))
    { Footprint = new(2.8f, 0.8f) };

    /// <summary>
    /// Its origin is the south end: BarModule sets it at z 0.45, and the last board, 6 * 0.54
    /// further on, stops just short of the deck at 4.2.
    /// </summary>
    private static readonly Mesh Walkway = new(b =>
    {
        // Shift, shade and turn repeat every three boards, but out of step, so the path looks
        // uneven yet is the same on each build. Boards 0, 1 and 2 shift by -0.06, 0 and 0.06 and
        // turn by -3, 3 and 0 degrees.
        b.Repeat(7, new(0, 0, 0.54f), (c, i) => c.Box(
            new(0.06f * (i % 3 - 1), 0, 0), new(1.9f, 0.04f, 0.42f), Palette.Wood.Lighter(0.1f * (i % 3 + 1)),
                new(0, 3 * (i * 2 % 3 - 1), 0)));
        // Relative to the walkway's origin, and clear of the boards, which reach about 1 to either
        // side.
        foreach (var (x, z) in new[] { (-4.3f, 0.9f), (-1.9f, 0.1f), (1.4f, 1.2f), (2.7f, 2.6f) })
        {
            // The turn comes from x, so each star points another way: -1.9 gives -76 degrees, 1.4
            // gives 56.
            b.Prism(new(x, 0, z), Outline.Star(0.26f, 0.11f), 0.04f, x < 0 ? Palette.Coral : Palette.Violet, new(0, 40 * x, 0))
                .Dome(new(x + 0.5f, 0, z + 0.3f), new(0.24f, 0.08f, 0.2f), Palette.White, sides: 5);
        }
    });

    /// <summary>
    /// The flag is a Quad whose last two corners coincide, which makes it a triangle.
    /// </summary>
    private static readonly Prop Sandcastle = new(b => b
        .Box(default, new(0.8f, 0.36f, 0.8f), TikiProps.Bamboo)
        .Corners(tower => tower
            .Cone(new(0.4f, 0, 0.4f), 0.22f, 0.56f, Paint.Shaded(TikiProps.Straw), topRadius: 0.16f, sides: 6))
        .Cone(new(0, 0.36f, 0), 0.26f, 0.5f, Paint.Shaded(TikiProps.Straw), topRadius: 0.18f, sides: 6)
        .Panel(new(0, 0.13f, -0.41f), new(0.2f, 0.26f), Palette.Walnut)
        .Cylinder(new(0, 0.86f, 0), 0.015f, 0.45f, Palette.White, sides: 3)
        .Quad(new(0, 1.3f, 0), new(0, 1.08f, 0), new(0.34f, 1.19f, 0), new(0.34f, 1.19f, 0), Palette.Red))
    { Radius = 0.65f };

    /// <summary>
    /// The arguments are positional, in BarStyle's order. Static initializers run from top to
    /// bottom, so this must stay below the meshes and props it names, or it would store nulls.
    /// </summary>
    public static BarStyle Style { get; } = new(
        Texture.Dots(Palette.Sand, Palette.Sand.Darker(0.07f), 0.015f),
        Texture.Planks(Palette.Wood.Lighter(0.3f), Palette.Wood.Lighter(0.12f), Palette.Walnut),
        Walkway, Counter, BackBar, Stool, Lounge, Side.West, Dress);

    /// <summary>
    /// Coordinates are the module's. Most pieces keep to the east edge, as the lounge takes the
    /// west side.
    /// </summary>
    private static void Dress(SceneObject built)
    {
        built.AddPalm(0.7f, 8.9f, 10);
        built.Place(Sandcastle, 9.25f, 3.3f, 15);
        built.Place(Hammock, 8.2f, 0.6f);
        built.Place(TikiProps.Hibiscus, 9.3f, 6.2f);
        built.AddTorch(9.55f, 4.6f);
        built.AddTorch(9.55f, 8.3f);
    }

    /// <summary>
    /// Two heads, 1.15 apart, on one pole. Their fronts lie at z -0.375, and mouth, teeth, eyes and
    /// pupils each sit about 0.01 further out than what they cover, so that none of them sinks in
    /// or flickers.
    /// </summary>
    private static void Totem(MeshBuilder b) => b
        .Cylinder(default, 0.3f, 2.9f, Palette.Walnut, sides: 6)
        .Repeat(2, new(0, 1.15f, 0), (head, i) => head
            .RoundedBox(new(0, 0.1f, 0), new(0.9f, 1.05f, 0.75f), 0.16f, i == 0 ? Palette.Terracotta : Palette.Wood)
            .Box(new(0, 0.92f, -0.38f), new(0.8f, 0.1f, 0.1f), i == 0 ? Palette.Gold : Palette.Teal)
            .Box(new(0, 0.55f, -0.4f), new(0.16f, 0.3f, 0.12f), Palette.Walnut)
            .Panel(new(0, 0.38f, -0.385f), new(0.62f, 0.26f), Palette.Red)
            .Panel(new(0, 0.38f, -0.395f), new(0.5f, 0.13f), Palette.White)
            .MirrorX(eye => eye
                .Disc(new(0.22f, 0.75f, -0.385f), 0.12f, Palette.White, Details.ToSouth, sides: 6)
                .Disc(new(0.2f, 0.75f, -0.395f), 0.06f, Palette.Ink, Details.ToSouth, sides: 5)));

    /// <summary>
    /// Layers come forward from the gold star through the teal disc to the cocktail. Push enlarges
    /// the glass but halves its depth to keep the sign flat, and Pop ends that scaling.
    /// </summary>
    private static void Sign(MeshBuilder b) => b
        .Cutout(new(0, 0, 0.08f), Outline.Star(0.95f, 0.75f, 12), 0.08f, Palette.Gold)
        .Cutout(new(0, 0, 0.03f), Outline.Ellipse(1.35f, 1.35f), 0.08f, Palette.Teal)
        .Push(new(0, -0.52f, -0.1f), default, new Vector3(2.2f, 1.9f, 0.5f))
        .Append(GoodsMeshes.Cocktail)
        .Pop();
}
