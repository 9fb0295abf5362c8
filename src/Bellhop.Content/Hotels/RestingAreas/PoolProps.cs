/*
 * Models the furniture and toys around the pool as static props and meshes, each around an origin
 * on the ground. `PoolModule` places most of them and passes the stand, its slots, the desk and
 * the cart on through its plan, while `PoolBasin` sets the beach ball afloat. Footprints and radii
 * belong to the shapes they stand beside, and `RestingArea` also uses those of the desk and the
 * stand to set the two side by side. Flat details lie a hair in front of the surface they
 * decorate, so that the two do not flicker.
 */
using System.Collections.Immutable;
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Resort;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Hotels.RestingAreas;

/// <summary>What stands around the pool.</summary>
internal static class PoolProps
{
    /// <summary>
    /// The top of the stand's slab. The lowest layer of towels starts at this height, so slab and
    /// slots move together.
    /// </summary>
    private const float StandHeight = 0.6f;

    /// <summary>
    /// Stays above the props that use it: static fields are set from top to bottom, and a builder
    /// that ran earlier would see a default colour.
    /// </summary>
    private static readonly Color Aqua = HotelTheme.CoralBay.Accent;

    /// <summary>Two layers of three by two, filled from the back.</summary>
    public static readonly ImmutableArray<Vector3> TowelSlots =
        [.. Enumerable.Range(0, 12).Select(
            i => new Vector3(0.78f * (i % 3 - 1), StandHeight + i / 6 * 0.39f, 0.28f - i / 3 % 2 * 0.56f))];

    /// <summary>
    /// The slab ends exactly at `StandHeight`, under the towels. Its 2.7 by 1.36 is also the
    /// footprint, so a wider slab needs a wider footprint, which in turn moves the shelf further
    /// from the cash desk.
    /// </summary>
    public static readonly Prop TowelStand = new(b => b
        .Box(default, new(2.5f, StandHeight - 0.1f, 1.2f), Paint.Shaded(Aqua))
        .Repeat(5, new(0.48f, 0, 0), (c, _) => c.Panel(new(-0.96f, 0.25f, -0.61f), new(0.22f, 0.5f), Palette.White))
        .RoundedBox(new(0, StandHeight - 0.1f, 0), new(2.7f, 0.1f, 1.36f), 0.04f, Palette.White)
        .MirrorX(side => side
            .Cylinder(new(1.28f, StandHeight, 0.62f), 0.06f, 1.1f, Palette.White, sides: 5)
            .Ball(new(1.28f, 1.75f, 0.62f), 0.11f, Palette.Coral, sides: 5))
        .Bunting(new(-1.28f, 1.68f, 0.62f), new(1.28f, 1.68f, 0.62f)))
    { Footprint = new(2.7f, 1.36f) };

    /// <summary>
    /// The counter's top is at 0.86, from 0.78 plus a thickness of 0.08, and that is where the till
    /// and the bottle stand.
    /// </summary>
    public static readonly Prop CashDesk = new(b => b
        .BambooScreen(new(0, 0, -0.15f), 1.8f, 0.78f)
        .Prism(new(0, 0.78f, 0), Outline.Ellipse(2.1f, 0.85f, 12), 0.08f, Palette.Coral)
        .Sheet(new(0, 0.87f, 0), new(1.9f, 0.1f), Palette.White)
        .Append(CounterProps.Till, new(0.3f, 0.86f, 0))
        .Append(CounterProps.Bottle[Palette.Orange], new(-0.45f, 0.86f, 0.1f), scale: 0.8f))
    { Footprint = new(2, 0.7f) };

    /// <summary>Ten units of fence, painted with waves.</summary>
    public static readonly Prop Backdrop = new(b => b
        .Box(default, new(10, 1.9f, 0.2f), new Paint(Palette.White, Aqua.Lighter(0.7f)))
        .Box(new(0, 1.9f, 0), new(10, 0.12f, 0.34f), Palette.White)
        .Panel(new(0, 0.3f, -0.125f), new(10, 0.6f), Aqua)
        .Repeat(10, new(1, 0, 0), (c, _) => c.Disc(new(-4.5f, 0.52f, -0.115f), 0.5f, Aqua, Details.ToSouth, sides: 10))
        .Repeat(3, new(4.85f, 0, 0), (c, _) => c
            .Box(new(-4.85f, 0, 0), new(0.28f, 2.9f, 0.4f), Palette.White)
            .Ball(new(-4.85f, 3, 0), 0.17f, Palette.Coral, sides: 5))
        .MirrorX(half => half.Bunting(new(0, 2.85f, -0.2f), new(4.85f, 2.85f, -0.2f)))
        .Append(TikiProps.LifeRing, new(0, 1.3f, -0.32f)))
    { Footprint = new(10, 0.6f) };

    /// <summary>
    /// The ball is raised by its radius so that it rests on the origin, then tilted. The coloured
    /// discs are slim ellipsoids through its centre, 0.355 in radius against 0.34, so only their
    /// edges break through the white and show as stripes.
    /// </summary>
    public static readonly Mesh BeachBall = new(b => b
        .Closed()
        .Push(new(0, 0.34f, 0), new(30, 0, 20))
        .Ball(default, 0.34f, Palette.White)
        .Around(3, (c, i) => c.Ellipsoid(
            default, new(0.3f, 0.71f, 0.71f), i switch { 0 => Palette.Red, 1 => Palette.Gold, _ => Palette.Sky }))
        .Pop());

    /// <summary>
    /// Each ring lies 0.26 higher than the last, a little to the side, and is 0.04 smaller in
    /// radius, so the pile leans and tapers.
    /// </summary>
    public static readonly Prop Toys = new(b => b
        .Repeat(3, new(0.04f, 0.26f, 0.02f), (c, i) => c.Torus(
            new(0, 0.15f, 0), 0.42f - 0.04f * i, 0.16f, i switch { 0 => Aqua, 1 => Palette.Gold, _ => Palette.Coral })))
    { Radius = 0.6f };

    /// <summary>A blue band around the basin, with lozenges along its two long sides.</summary>
    public static readonly Mesh Mosaic = new(b => b
        .Polygon(new(0, 0.02f, 0), Outline.RoundedRectangle(12.6f, 6.3f, 2.1f, detail: 5), Palette.White)
        .Polygon(new(0, 0.026f, 0), Outline.RoundedRectangle(12.35f, 6.05f, 2, detail: 5), Aqua.Lighter(0.5f))
        .MirrorZ(side => side.Repeat(15, new(0.6f, 0, 0), (c, i) => c
            .Sheet(new(-4.2f, 0.032f, 2.78f), new(0.24f), i % 2 == 0 ? Aqua : Palette.White, new(0, 45, 0)))));

    /// <summary>
    /// The ball's lowest point is at 0.16 and the water at 0.26, so it floats a little sunk, in the
    /// middle of its ripple.
    /// </summary>
    public static readonly Prop PaddlingPool = new(b => b
        .Torus(new(0, 0.13f, 0), 0.95f, 0.14f, Palette.Gold, segments: 12, sides: 5)
        .Torus(new(0, 0.34f, 0), 0.95f, 0.14f, Palette.Pink, segments: 12, sides: 5)
        .Disc(new(0, 0.26f, 0), 0.92f, Palette.Water, sides: 12)
        .Ring(new(-0.15f, 0.27f, 0), 0.44f, 0.5f, Palette.Water.Lighter(0.6f), sides: 10)
        .Append(BeachBall, new(-0.15f, 0.16f, 0), scale: 0.8f))
    { Radius = 1.05f };

    /// <summary>
    /// The legs lean inwards by 0.18 over a height of 1.5. The rungs follow them, 0.045 further in
    /// for each 0.38 they rise; a change to one slope needs the same in the other.
    /// </summary>
    public static readonly Prop LifeguardChair = new(b => b
        .Corners(leg => leg.Rod(new(0.48f, 0, 0.48f), new(0.32f, 1.5f, 0.3f), 0.06f, Palette.White, sides: 4))
        .Repeat(3, new(0, 0.38f, 0.045f), (rung, _) => rung.Box(new(0, 0.3f, -0.45f), new(0.84f, 0.07f, 0.1f), Palette.White))
        .Box(new(0, 1.5f, 0), new(0.9f, 0.12f, 0.8f), Palette.Coral)
        .Box(new(0, 1.6f, 0.36f), new(0.9f, 0.75f, 0.1f), Palette.Coral)
        .Panel(new(0, 2, 0.3f), new(0.44f, 0.14f), Palette.White)
        .Panel(new(0, 2, 0.3f), new(0.14f, 0.44f), Palette.White))
    { Radius = 0.6f };

    /// <summary>
    /// Takes its colour as the key, so another towel needs no mesh code of its own. The white
    /// stripes and the star lie 0.01 above the cloth.
    /// </summary>
    private static readonly MeshFamily<Color> SpreadTowels = new((b, color) => b
        .Sheet(new(0, 0.02f, 0), new(0.95f, 1.8f), color)
        .MirrorZ(end => end.Repeat(2, new(0, 0, 0.2f), (c, _) => c.Sheet(new(0, 0.03f, 0.5f), new(0.95f, 0.09f), Palette.White)))
        .Polygon(new(0, 0.03f, 0), Outline.Star(0.26f, 0.12f), Palette.Gold));

    /// <summary>
    /// A mesh and not a prop, because the cleaner's plan takes its gear as a mesh and `RestingArea`
    /// gives it a radius. The pole ends at 1.8, where the lower edge of the net's hoop begins.
    /// </summary>
    public static readonly Mesh CleaningCart = new(b => b
        .Corners(c => c.Ball(new(0.36f, 0.1f, 0.28f), 0.1f, Palette.Ink, sides: 4))
        .RoundedBox(new(0, 0.18f, 0), new(0.95f, 0.6f, 0.72f), 0.1f, Paint.Shaded(Palette.Gold))
        .Dome(new(-0.12f, 0.76f, 0), new(0.6f, 0.24f, 0.54f), Palette.White, sides: 6)
        .Append(CounterProps.Bottle[Aqua], new(0.3f, 0.78f, -0.15f), scale: 0.8f)
        .Rod(new(0.3f, 0.7f, 0.22f), new(0.2f, 1.8f, 0.3f), 0.03f, Palette.Steel, sides: 4)
        .Torus(new(0.18f, 2.05f, 0.3f), 0.26f, 0.035f, Aqua, Details.ToSouth, segments: 8, sides: 3)
        .Disc(new(0.18f, 2.05f, 0.3f), 0.25f, Palette.Lavender, Details.ToSouth, sides: 8));

    public static Prop SpreadTowel(Color color) => new(SpreadTowels[color]);
}
