/*
 * Builds the beach's ornaments once, as static properties that are then shared. Those that come in
 * several colours are made by private factories such as Parasol or Towel, and the single ones are
 * written in place. Every ornament states its size by hand before its builder, so the two must be
 * changed together. Both kinds of boat are drawn from the same Hull. InWind affects the parts
 * added after it, which is why things that should stay still come first in a chain.
 */
using System.Collections.Immutable;
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Sports;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Props.Outdoors;

/// <summary>What lies on the sand and floats off it.</summary>
public static class BeachProps
{
    /// <summary>
    /// Kept above the ornaments because static initialisers run in textual order, and Sandcastle's
    /// builder reads it.
    /// </summary>
    private static readonly Color WetSand = Color.Hex(0xEDBF7A);

    /// <summary>
    /// Each pair is the canopy and then the cushions.
    /// </summary>
    public static ImmutableArray<Ornament> Parasols { get; } =
        [Parasol(Palette.Coral, Palette.Sky), Parasol(Palette.Teal, Palette.Gold), Parasol(Palette.Gold, Palette.Pink)];

    public static ImmutableArray<Ornament> Towels { get; } = [Towel(Palette.Sky), Towel(Palette.Coral), Towel(Palette.Violet)];

    public static ImmutableArray<Ornament> Shells { get; } =
        [Starfish(Palette.Coral), Starfish(Palette.Orange), Scallop(Palette.Pink), Scallop(Palette.White)];

    public static ImmutableArray<Ornament> Boats { get; } =
        [Sailboat(Palette.Coral), Sailboat(Palette.Gold), RowingBoat(Palette.Red)];

    /// <summary>
    /// The same model as the rowing boat afloat. That works because RowingBoat, unlike Sailboat,
    /// draws no water round its hull.
    /// </summary>
    public static Ornament BeachedBoat { get; } = RowingBoat(Palette.Teal);

    /// <summary>
    /// The tufts follow the mound's surface: 0.48 up near the middle, and 0.3 further out where the
    /// sand has fallen away.
    /// </summary>
    public static Ornament Dune { get; } = new(3.6f, 0.6f, 2.4f, b => b
        .Mound(Vector3.Zero, new(4.6f, 0.6f, 3), new(Color.Hex(0xF6D897), Color.Hex(0xFFF0C2)))
        .Append(Plants.DuneGrass.Mesh, new(-0.3f, 0.48f, 0.1f))
        .Append(Plants.DuneGrass.Mesh, new(0.8f, 0.3f, -0.3f), scale: 0.8f))
    { Turn = 30 };

    /// <summary>
    /// Stripes without a texture: two flattened ellipsoids share the white ball's centre and are
    /// slightly larger than its 0.62 across, so they break through its surface as bands. The blue
    /// one is larger again by 0.01, so it wins where the bands cross.
    /// </summary>
    public static Ornament Ball { get; } = new(0.7f, 0.6f, 0.7f, b => b
        .Ball(new(0, 0.3f, 0), 0.31f, Palette.White)
        .Ellipsoid(new(0, 0.3f, 0), new(0.36f, 0.65f, 0.65f), Palette.Red, sides: 8)
        .Ellipsoid(new(0, 0.3f, 0), new(0.66f, 0.66f, 0.3f), Palette.Sky, sides: 8));

    /// <summary>
    /// Six arcs of 60 degrees close the circle. An even number is needed for the two colours to
    /// alternate all the way round.
    /// </summary>
    public static Ornament SwimRing { get; } = new(1.1f, 0.3f, 1.1f, b => b.Around(6, (part, i) => part
        .Torus(new(0, 0.15f, 0), 0.4f, 0.16f, i % 2 == 0 ? Palette.Coral : Palette.White, degrees: 60, segments: 2, sides: 4)));

    /// <summary>
    /// One side is modelled and mirrored. The three legs are turned by 15, −5 and −25, so they fan
    /// out, and the pupils sit just above the whites.
    /// </summary>
    public static Ornament Crab { get; } = new(0.8f, 0.3f, 0.7f, b => b
        .Dome(new(0, 0.06f, 0), new(0.52f, 0.2f, 0.4f), Palette.Red, sides: 7)
        .MirrorX(side => side
            .Dome(new(0.3f, 0.06f, -0.28f), new(0.2f, 0.14f, 0.26f), Palette.Coral, sides: 4)
            .Disc(new(0.09f, 0.28f, -0.14f), 0.06f, Palette.White, new(-45, 0, 0), sides: 5)
            .Disc(new(0.09f, 0.29f, -0.15f), 0.03f, Palette.Ink, new(-45, 0, 0), sides: 4)
            .Repeat(3, new(0, 0, 0.1f), (leg, i) => leg
                .Sheet(new(0.3f, 0.05f, -0.06f), new(0.26f, 0.05f), Palette.Red, new(0, 15 - i * 20, 0)))))
    { Turn = 50 };

    /// <summary>
    /// The parts stack: the keep stands on the wall's top at 0.3 and is 0.42 high, which puts the
    /// flag's foot at 0.72.
    /// </summary>
    public static Ornament Sandcastle { get; } = Ornament.Built(1.7f, 0.9f, 1.5f, 35, b => b
        .Box(Vector3.Zero, new(0.9f, 0.3f, 0.8f), WetSand)
        .Corners(tower => tower
            .Cone(new(0.45f, 0, 0.4f), 0.23f, 0.46f, Paint.Shaded(WetSand.Lighter(0.2f), 0.12f), 0.16f, sides: 6))
        .Cone(new(0, 0.3f, 0), 0.27f, 0.42f, WetSand, 0.19f, sides: 6)
        .Panel(new(0, 0.11f, -0.41f), new(0.2f, 0.22f), Palette.Walnut)
        .Quad(new(0, 0.72f, 0), new(0, 1.1f, 0), new(0.34f, 0.98f, 0), new(0.03f, 0.86f, 0), Palette.Red)
        .Cone(new(0.95f, 0, -0.4f), 0.13f, 0.28f, Palette.Sky, 0.18f, sides: 6));

    /// <summary>
    /// Repeat has no step here, because the boards differ in tilt as well as place. Each sets its
    /// own with Push: x is −0.62, 0 and 0.62, and the lean is 7, 0 and −7. The Pop keeps one
    /// board's tilt from carrying over to the next.
    /// </summary>
    public static Ornament Surfboards { get; } = Ornament.Built(1.9f, 2, 0.7f, 20, b => b.Repeat(3, default, (board, i) => board
        .Push(new((i - 1) * 0.62f, 0.85f, 0), new(12, 0, 7 - i * 7))
        .Surfboard(default, new(0.56f, 2.3f), i == 0 ? Palette.Coral : i == 1 ? Palette.Gold : Palette.Teal, Palette.White)
        .Pop()));

    /// <summary>
    /// The legs lean inwards and end at 3, where the canopy starts. The steps climb by 0.3 and move
    /// in by 0.16, so the last is at 1.1 and z −1.12, one stride short of the deck at 1.4.
    /// </summary>
    public static Ornament LifeguardTower { get; } = Ornament.Built(2.4f, 3.8f, 3, 20, b => b
        .Corners(leg => leg.Rod(new(0.9f, 0, 0.9f), new(0.7f, 3, 0.7f), 0.07f, Palette.White, sides: 4))
        .Box(new(0, 1.4f, 0), new(2, 0.12f, 2), Palette.Wood).Box(new(0, 1.5f, 0.2f), new(1.6f, 0.6f, 1.2f), Palette.Red)
        .Ring(new(0, 1.82f, -0.42f), 0.13f, 0.26f, Palette.White, Details.ToSouth, sides: 8)
        .Repeat(4, new(0, 0.3f, 0.16f), (step, _) => step.Box(new(0, 0.2f, -1.6f), new(0.8f, 0.08f, 0.26f), Palette.Wood))
        .Gores(new(0, 3, 0), 1.3f, 0.6f, Palette.Red, Palette.White));

    /// <summary>
    /// Each cone begins at the height and radius where the one below ends. The white ring on the
    /// water comes before InWind, so it does not move with the buoy.
    /// </summary>
    public static Ornament Buoy { get; } = new(0.8f, 0.9f, 0.8f, b => b
        .Ring(new(0, 0.04f, 0), 0.42f, 0.52f, Palette.White, sides: 8).InWind()
        .Cone(Vector3.Zero, 0.36f, 0.3f, Palette.Red, 0.26f, sides: 6)
        .Cone(new(0, 0.3f, 0), 0.26f, 0.26f, Palette.White, 0.16f, sides: 6)
        .Cone(new(0, 0.56f, 0), 0.16f, 0.36f, Palette.Red, sides: 6));

    /// <summary>
    /// A plan of the boat seen from above, stern at −1.5 and bow at 1.8. As a property it makes a
    /// new array at each read, so it does not depend on initialiser order, though it stands below
    /// the boats that use it.
    /// </summary>
    private static Vector2[] Hull =>
    [
        new(-1.5f, -0.5f), new(-0.3f, -0.68f), new(0.9f, -0.52f), new(1.8f, 0),
        new(0.9f, 0.52f), new(-0.3f, 0.68f), new(-1.5f, 0.5f),
    ];

    /// <summary>
    /// Two loungers, mirrored, under one parasol. The inner Push tilts the backrest about its
    /// hinge, and the two Pops undo both moves, so that the pole is placed from the ornament's own
    /// origin.
    /// </summary>
    private static Ornament Parasol(Color canopy, Color cushion) => Ornament.Built(3, 2.4f, 2.8f, 35, b => b
        .MirrorX(side => side.Push(new(0.8f, 0, -0.35f))
            .Box(new(0, 0.1f, -0.3f), new(0.8f, 0.14f, 1.3f), Palette.White)
            .Sheet(new(0, 0.25f, -0.3f), new(0.64f, 1.2f), cushion)
            .Push(new(0, 0.2f, 0.33f), new(-35, 0, 0))
            .Box(new(0, -0.08f, 0.35f), new(0.8f, 0.12f, 0.75f), Palette.White).Sheet(new(0, 0.05f, 0.33f), new(0.64f), cushion)
            .Pop().Pop())
        .InWind().Rod(new(0, 0, 0.6f), new(0, 2.6f, 0.6f), 0.05f, Palette.Wood, sides: 4)
        .Gores(new(0, 1.95f, 0.6f), 1.35f, 0.55f, canopy, Palette.White));

    /// <summary>
    /// Seven stripes of 0.25 make a towel 1.75 long, and the odd number gives both ends the same
    /// colour. A sun hat lies on top.
    /// </summary>
    private static Ornament Towel(Color color) => Ornament.Built(1.9f, 0.1f, 1.2f, 25, b => b
        .Repeat(7, new(0.25f, 0, 0), (stripe, i) => stripe
            .Sheet(new(-0.75f, 0.04f, 0), new(0.25f, 0.9f), i % 2 == 0 ? color : Palette.White))
        .Disc(new(0.5f, 0.07f, 0.1f), 0.33f, Palette.Gold, sides: 8)
        .Dome(new(0.5f, 0.07f, 0.1f), new(0.34f, 0.17f, 0.34f), Palette.Orange, sides: 6));

    private static Ornament Starfish(Color color) =>
        new(0.6f, 0.1f, 0.6f, b => b.Prism(Vector3.Zero, Outline.Star(0.3f, 0.12f), 0.07f, color));

    /// <summary>
    /// The ribs share one point and turn by 24 each. A rib is about 24.7 degrees wide, so
    /// neighbours meet without a gap.
    /// </summary>
    private static Ornament Scallop(Color color) => new(0.5f, 0.1f, 0.5f, b => b.Repeat(5, Vector3.Zero, (rib, i) => rib.Polygon(
        new(0, 0.05f, 0), [new(0, 0), new(-0.07f, 0.32f), new(0, 0.37f), new(0.07f, 0.32f)], color.Darker(i % 2 * 0.14f),
        new(0, i * 24, 0))));

    /// <summary>
    /// The hull is solid. It looks hollow because a white outline at 0.95 scale and a dark one at
    /// 0.8 lie just above its top, as gunwale and floor.
    /// </summary>
    private static Ornament RowingBoat(Color color) => Ornament.Built(3.6f, 0.5f, 2.2f, 30, b => b
        .Prism(Vector3.Zero, Hull, 0.45f, Paint.Shaded(color))
        .Push(new(0, 0.46f, 0), scale: 0.95f).Polygon(Vector3.Zero, Hull, Palette.White).Pop()
        .Push(new(0, 0.47f, 0), scale: 0.8f).Polygon(Vector3.Zero, Hull, Palette.Walnut).Pop()
        .Repeat(2, new(1.1f, 0, 0), (seat, _) => seat.Box(new(-0.7f, 0.46f, 0), new(0.34f, 0.06f, 1), Palette.Wood.Lighter(0.3f)))
        .Rod(new(-0.9f, 0.58f, 0.4f), new(0.8f, 0.5f, -1), 0.05f, Palette.Sand, sides: 4));

    /// <summary>
    /// The pale patch of water is drawn before InWind so that it stays flat while the boat moves,
    /// and is scaled up to show all round the hull. The sails stop at x 0.22 and 0.4, either side
    /// of the mast at 0.3.
    /// </summary>
    private static Ornament Sailboat(Color color) => Ornament.Built(4, 3.8f, 2.4f, 30, b => b
        .Push(new(0, 0.04f, 0), default, new Vector3(1.12f, 1, 1.25f)).Polygon(Vector3.Zero, Hull, Palette.Water.Lighter(0.75f))
        .Pop()
        .InWind().Prism(Vector3.Zero, Hull, 0.5f, new Paint(color, Palette.White))
        .Push(new(0, 0.51f, 0), scale: 0.84f).Polygon(Vector3.Zero, Hull, Palette.Wood.Lighter(0.2f)).Pop()
        .Rod(new(0.3f, 0.5f, 0), new(0.3f, 3.9f, 0), 0.05f, Palette.Walnut, sides: 4)
        .Cutout(Vector3.Zero, [new(0.22f, 0.95f), new(0.22f, 3.8f), new(-0.8f, 2.5f), new(-1.45f, 0.95f)], 0.03f, Palette.White)
        .Cutout(Vector3.Zero, [new(0.4f, 0.85f), new(0.4f, 3.4f), new(1.65f, 0.85f)], 0.03f, color));
}
