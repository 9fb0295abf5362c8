/*
 * Supplies the look of one hotel's bar as a BarStyle: a ground texture, static meshes and props,
 * and the Dress callback. The meshes are modelled around their own origins, so placing them is
 * left to whoever uses the style. Dress then adds what a mesh can't hold, such as fire and smoke,
 * to the built bar. Most colours come from Theme, which must be set before the fields that use it.
 */
using Bellhop.Content.Hotels.Floors;
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Goods;
using Bellhop.Content.Props.Resort;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Hotels.Bars;

/// <summary>The mountain bar: a snowed-in log hut, a counter of ice, and skis parked all around.</summary>
internal static class ApresSkiBar
{
    private const float Top = BarStyle.CounterHeight;

    private static readonly HotelTheme Theme = HotelTheme.PinePeak;
    private static readonly Color Ice = Color.Hex(0x9FDDF8);
    /// <summary>
    /// Relative to the counter. The pot and its steam both use it, so they move together.
    /// </summary>
    private static readonly Vector3 KettleAt = new(-2, Top, 0.05f);

    /// <summary>
    /// The ice comes last because Glowing applies to all that follows it. The lower course has six
    /// blocks from x = -2.125 to 2.125; the upper has five, shifted by half a step to -1.7 to 1.7,
    /// so the joints are staggered. Blocks 0.81 wide at steps of 0.85 leave gaps of 0.04, and odd
    /// ones are slightly darker.
    /// </summary>
    private static readonly Mesh Counter = new(b => b
        .RoundedBox(new(0, Top - 0.15f, 0), new(5.4f, 0.15f, 1.1f), 0.06f, LodgeProps.Timber)
        .Sheet(new(0, Top + 0.008f, 0), new(5.2f, 0.5f), Theme.Accent)
        .Append(KitchenProps.Pot, KettleAt)
        .Append(LodgeProps.Mug, new(-1.35f, Top, -0.1f))
        .Append(LodgeProps.Mug, new(1.2f, Top, -0.1f))
        .Append(CounterProps.Till, new(2.05f, Top, 0.1f), new(0, 20, 0))
        .Glowing(0.55f)
        .Repeat(2, new(0, 0.4f, 0), (course, row) => course.Repeat(6 - row, new(0.85f, 0, 0), (c, i) => c.Box(
            new(-2.125f + 0.425f * row, 0, 0), new(0.81f, 0.39f, 0.95f),
                new Paint(Ice.Darker(0.06f * (i % 2)), Ice.Lighter(0.6f))))));

    /// <summary>
    /// MirrorX draws its contents on both sides, so the fairy lights run from the middle to one
    /// post and their reflection completes the string. The skis and the board stand outside it,
    /// since they differ from side to side.
    /// </summary>
    private static readonly Mesh BackBar = new(b => b
        .LogWall(new(0, 0, 0.42f), 7.2f, courses: 7)
        .MirrorX(side => side
            .LogWall(new(4.25f, 0, 0.42f), 1.5f, courses: 3)
            .Box(new(2.75f, 0, -0.3f), new(0.24f, 2.9f, 0.24f), Palette.Walnut)
            .Append(LodgeProps.Lantern, new(2.75f, 1.7f, -0.55f))
            .FairyLights(new(0, 2.62f, -0.45f), new(2.7f, 2.62f, -0.45f)))
        .Group(shelves => BarStyle.BottleShelves(shelves, Theme.Primary, Palette.Orange), new(0, 0, -0.15f))
        .SnowyRoof(new(0, 2.85f, -0.35f), 7.6f, 1.2f)
        .Append(LodgeProps.Skis[Palette.Coral], new(3.4f, 0, -0.2f))
        .Append(LodgeProps.Skis[Palette.Gold], new(4.3f, 0, -0.2f))
        .Append(TikiProps.Surfboard[Palette.Violet], new(-3.3f, 0, -0.2f), scale: 0.8f)
        .Group(Sign, new(0, 4, 0.3f), new(20, 0, 0)));

    /// <summary>
    /// The cushion starts 0.02 below the top of the cone, so no gap shows between them.
    /// </summary>
    private static readonly Prop Stool = new(b => b
        .Cone(default, 0.29f, 0.5f, Paint.Shaded(Palette.Walnut), topRadius: 0.25f, sides: 7)
        .Dome(new(0, 0.48f, 0), new(0.64f, 0.18f, 0.64f), Palette.Cream, sides: 8))
    { Radius = 0.28f };

    /// <summary>
    /// The layers are stacked closely: barrel top at 0.7, water at 0.71, ripple at 0.72, rim at
    /// 0.73. The water's radius of 0.95 passes under the rim's inner edge at 0.92, which hides its
    /// border. Glowing stands near the end so that only the water and ripple shine. Radius is about
    /// that of the barrel, and the step reaches beyond it.
    /// </summary>
    private static readonly Prop HotTub = new(b => b
        .Faceted()
        .Cylinder(default, 1.1f, 0.7f, Paint.Shaded(LodgeProps.Timber), sides: 12)
        .Cylinder(new(0, 0.3f, 0), 1.12f, 0.09f, Palette.Steel, sides: 12)
        .Ring(new(0, 0.73f, 0), 0.92f, 1.18f, Theme.Wall.Lighter(0.3f), sides: 12)
        .Box(new(0, 0, -1.15f), new(0.9f, 0.3f, 0.4f), Theme.Wall)
        .Box(new(0.75f, 0.73f, 0.72f), new(0.5f, 0.1f, 0.34f), Theme.Accent, new(0, 45, 0))
        .Ellipsoid(new(-0.3f, 0.78f, -0.1f), new(0.4f, 0.24f, 0.3f), Palette.Gold, sides: 5)
        .Bead(new(-0.42f, 0.96f, -0.1f), 0.12f, Palette.Gold)
        .Cone(new(-0.5f, 0.95f, -0.1f), 0.05f, 0.13f, Palette.Coral, turn: new(0, 0, 90), sides: 3)
        .Glowing(0.5f)
        .Disc(new(0, 0.71f, 0), 0.95f, Palette.Water, sides: 12)
        .Ring(new(0.1f, 0.72f, 0.1f), 0.42f, 0.5f, Palette.Water.Lighter(0.6f), sides: 10))
    { Radius = 1.15f };

    /// <summary>A runner to the deck, and the tracks of skis that have come in from the west.</summary>
    private static readonly Mesh Walkway = new(b => b
        .Sheet(new(0, 0.02f, 1.8f), new(1.9f, 3.9f), Palette.Cream)
        .Sheet(new(0, 0.03f, 1.8f), new(1.66f, 3.9f), Theme.Primary)
        .Repeat(4, new(0, 0, 0.95f), (c, _) => c.Polygon(new(0, 0.04f, 0.4f), Outline.Star(0.34f, 0.14f, 6), Palette.Cream))
        .Repeat(2, new(0, 0, 0.32f), (track, _) => track.Repeat(8, new(0.48f, 0, 0), (c, i) => c.Sheet(
            new(-4.7f, 0.02f, 0.4f + 0.3f * MathF.Sin(0.8f * i)), new(0.56f, 0.12f), Palette.Steel.Lighter(0.35f),
            new(0, -27 * MathF.Cos(0.8f * i), 0)))));

    /// <summary>
    /// The embers lie 0.01 above the bowl's rim, at 0.6 + 0.3 = 0.9, and within its radius of 0.42.
    /// Only they glow.
    /// </summary>
    private static readonly Prop Brazier = new(b => b
        .Around(3, (c, _) => c.Rod(new(0, 0, 0.36f), new(0, 0.7f, 0.15f), 0.04f, Palette.Ink, sides: 3))
        .Cone(new(0, 0.6f, 0), 0.18f, 0.3f, Palette.Ink.Lighter(0.2f), topRadius: 0.42f, sides: 8)
        .Glowing()
        .Disc(new(0, 0.91f, 0), 0.35f, Palette.Red, sides: 8))
    { Radius = 0.4f };

    /// <summary>
    /// Keep this below the meshes and props: static fields are set from top to bottom, and the
    /// style would otherwise receive nulls.
    /// </summary>
    public static BarStyle Style { get; } = new(
        LodgeProps.Drifts,
        Texture.Planks(Theme.Wall.Lighter(0.15f), Theme.Wall, Theme.Wood),
        Walkway, Counter, BackBar, Stool, HotTub, Side.East, Dress);

    private static void Dress(SceneObject built)
    {
        built.Place(LodgeProps.Fir, 0.8f, 9.1f);
        // The fire is added to the brazier's own object, so its height of 0.9 counts from the
        // brazier's foot and matches the rim of the bowl.
        built.Place(Brazier, 0.6f, 4.7f).Owner.AddFire(new(0, 0.9f, 0), 0.9f);
        built.AddSmoke(new(8.4f, 0.8f, 3.6f), 0.35f);
        // KettleAt is relative to the counter, so the counter's position in the bar is added, and
        // 0.4 more puts the steam above the pot's base.
        built.AddSmoke(BarModule.Counter + KettleAt + new Vector3(0, 0.4f, 0), 0.22f);
    }

    /// <summary>
    /// The smaller disc is set 0.05 forward, leaving a cream rim 0.14 wide. The cocktail is
    /// enlarged in width and height but halved in depth, which makes it a relief on the sign; Pop
    /// ends that scaling.
    /// </summary>
    private static void Sign(MeshBuilder b) => b
        .Cutout(new(0, 0, 0.08f), Outline.Ellipse(1.7f, 1.7f), 0.08f, Palette.Cream)
        .Cutout(new(0, 0, 0.03f), Outline.Ellipse(1.42f, 1.42f), 0.08f, Theme.Primary)
        .Push(new(0, -0.52f, -0.1f), default, new Vector3(2.2f, 1.9f, 0.5f))
        .Append(GoodsMeshes.Cocktail)
        .Pop();
}
