/*
 * Holds the ornaments of a snowy landscape, made once in static initializers and then shared.
 * Several recipes paint with Snow, which Plants and Trees read as well, so this class must not
 * come to need those two while it initialises. Glowing holds for the parts that follow it, so
 * recipes that mix snow with wood, wool or ice call it just before the parts meant to shine.
 * Snowman gives one shape in several sizes.
 */
using System.Collections.Immutable;
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Sports;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Props.Outdoors;

/// <summary>What stands in the snow.</summary>
public static class SnowProps
{
    /// <summary>
    /// Stays above the ornaments, since initializers run in order and their recipes read it.
    /// </summary>
    public static Paint Snow { get; } = new(Color.Hex(0xE2EDFF), Color.Hex(0xFFFFFF));

    public static Ornament Drift { get; } = new(2.8f, 0.6f, 1.8f, b => b.Glowing(0.35f)
        .Mound(new(-0.3f, 0, 0), new(3.2f, 0.65f, 2.3f), Snow).Mound(new(0.9f, 0, -0.2f), new(1.9f, 0.45f, 1.5f), Snow))
    { Turn = 30, Variance = 0.3f };

    public static ImmutableArray<Ornament> Snowmen { get; } = [Snowman(Palette.Red, 1), Snowman(Palette.Teal, 0.85f)];

    public static Ornament LittleSnowman { get; } = Snowman(Palette.Orange, 0.5f);

    public static Ornament Lantern { get; } = Ornament.Built(0.6f, 0.9f, 0.6f, 20, b => b
        .Box(Vector3.Zero, new(0.36f, 0.36f, 0.36f), Palette.Walnut)
        .Cone(new(0, 0.7f, 0), 0.3f, 0.24f, Palette.Red, sides: 4)
        .Glowing().Box(new(0, 0.36f, 0), new(0.3f, 0.36f, 0.3f), new Paint(Palette.Orange, Palette.Gold.Lighter(0.3f))));

    public static Ornament Woodpile { get; } = Ornament.Built(1.6f, 0.9f, 1.1f, 20, b =>
    {
        // Three logs lie 0.44 apart and two rest over the gaps between them. The cast gives the
        // list a type, without which foreach could not take it.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)
            [(-0.44f, 0.2f), (0, 0.2f), (0.44f, 0.2f), (-0.22f, 0.57f), (0.22f, 0.57f)])
        {
            b.Log(new(x, y, 0), 0.9f, 0.23f);
        }

        b.Dome(new(0, 0.72f, 0.05f), new(0.95f, 0.22f, 0.85f), Snow, sides: 7);
    });

    public static Ornament Stump { get; } = new(0.8f, 0.4f, 0.8f, b => b
        .Cone(Vector3.Zero, 0.42f, 0.36f, Palette.Walnut, 0.3f, sides: 7)
        .Disc(new(0, 0.37f, 0), 0.25f, Palette.Sand, sides: 7).Disc(new(0, 0.38f, 0), 0.11f, Palette.Wood, sides: 5));

    /// <summary>
    /// The ribbon is a second box on the parcel's base, narrower along x but 0.02 higher and
    /// deeper, so it shows on the top and two sides without sharing a plane there.
    /// </summary>
    public static Ornament Sledge { get; } = Ornament.Built(1.7f, 0.7f, 1, 25, b => b
        .MirrorZ(side => side.Tube(
            [new(-0.75f, 0.06f, 0.3f), new(0.55f, 0.06f, 0.3f), new(0.85f, 0.26f, 0.3f), new(0.65f, 0.46f, 0.3f)], 0.05f,
            Palette.Gold, sides: 3))
        .Repeat(3, new(0, 0, 0.23f), (slat, _) => slat.Box(new(-0.05f, 0.2f, -0.23f), new(1.3f, 0.07f, 0.19f), Palette.Red))
        .Box(new(-0.25f, 0.27f, 0), new(0.46f, 0.36f, 0.46f), Palette.Teal)
        .Box(new(-0.25f, 0.27f, 0), new(0.1f, 0.38f, 0.48f), Palette.Gold));

    public static Ornament Fence { get; } = Ornament.Built(2.6f, 0.8f, 0.4f, 0, b => b
        .Repeat(3, new(1.1f, 0, 0), (post, _) => post
            .Box(new(-1.1f, 0, 0), new(0.2f, 0.74f, 0.2f), Palette.Walnut)
            .Dome(new(-1.1f, 0.74f, 0), new(0.34f, 0.15f, 0.34f), Snow, sides: 5))
        .Repeat(2, new(0, 0.28f, 0), (rail, _) => rail.Box(new(0, 0.2f, -0.1f), new(2.55f, 0.14f, 0.08f), Palette.Wood)));

    /// <summary>
    /// Six skis make three pairs: i / 2 is a whole number and adds 0.06 per pair, so x runs -0.56,
    /// -0.36, -0.1, 0.1, 0.36, 0.56. The turn of 14 degrees leans them back towards the rail.
    /// </summary>
    public static Ornament Skis { get; } = Ornament.Built(1.6f, 1.7f, 0.6f, 20, b => b
        .Box(new(0, 0.8f, 0.2f), new(1.6f, 0.12f, 0.1f), Palette.Wood)
        .MirrorX(side => side.Box(new(0.72f, 0, 0.25f), new(0.12f, 1, 0.12f), Palette.Walnut))
        .Repeat(6, new(0.2f, 0, 0), (ski, i) => ski.Ski(
            new(-0.56f + i / 2 * 0.06f, 0, -0.1f), 1.78f, i < 2 ? Palette.Red : i < 4 ? Palette.Gold : Palette.Sky,
            new(14, 0, 0))));

    /// <summary>
    /// A height of 0 means that it hides nothing. Prints alternate by 0.22 in z, and the sine bends
    /// the trail.
    /// </summary>
    public static Ornament Tracks { get; } = new(2.4f, 0, 1.2f, b => b.Repeat(7, new(0.36f, 0, 0), (print, i) => print.Polygon(
        new(-1.1f, 0.02f, i % 2 * 0.22f + MathF.Sin(i * 0.6f) * 0.3f - 0.2f), Outline.Ellipse(0.22f, 0.13f, 6),
        Color.Hex(0xBBD0F2))));

    /// <summary>
    /// The animal looks along +x, so the camera sees its side, and MirrorZ supplies the far eye and
    /// antler.
    /// </summary>
    public static Ornament Reindeer { get; } = Ornament.Built(1.8f, 1.9f, 1.2f, 35, b => b
        .Corners(leg => leg.Cone(new(0.36f, 0, 0.15f), 0.06f, 0.7f, Palette.Walnut, 0.1f, sides: 4))
        .Ellipsoid(new(0, 0.85f, 0), new(1.25f, 0.62f, 0.58f), Paint.Shaded(Palette.Wood), sides: 7)
        .Rod(new(0.42f, 0.9f, 0), new(0.62f, 1.4f, 0), 0.16f, Palette.Cream)
        .Ellipsoid(new(0.72f, 1.48f, 0), new(0.6f, 0.42f, 0.4f), Palette.Wood, sides: 6)
        .Ball(new(1.02f, 1.47f, 0), 0.08f, Palette.Ink, sides: 4).Ball(new(-0.62f, 1.02f, 0), 0.12f, Palette.White, sides: 4)
        .MirrorZ(side => side
            .Disc(new(0.8f, 1.57f, -0.18f), 0.04f, Palette.Ink, new(-65, 0, 0), sides: 5)
            .Rod(new(0.6f, 1.6f, 0.08f), new(0.42f, 2.15f, 0.36f), 0.04f, Palette.Walnut, sides: 3)
            .Rod(new(0.52f, 1.85f, 0.2f), new(0.78f, 2.08f, 0.3f), 0.04f, Palette.Walnut, sides: 3)));

    public static Ornament FrozenPond { get; } = Ornament.Built(7.6f, 0.6f, 5.4f, 15, b =>
    {
        var ice = Color.Hex(0x9FDDF7);
        // Shore and ice share seed 2 and 24 corners, so they nest, and the marks at 0.05 lie above
        // both.
        b.Polygon(new(0, 0.03f, 0), OutdoorParts.Blob(8.2f, 5.8f, 2, 24), ice.Lighter(0.5f))
            .Polygon(new(0, 0.04f, 0), OutdoorParts.Blob(7.2f, 4.8f, 2, 24), ice)
            .Ring(new(-1.2f, 0.05f, 0), 0.9f, 0.96f, Palette.White).Ring(new(0.5f, 0.05f, -0.3f), 0.75f, 0.81f, Palette.White)
            .Repeat(2, new(0.4f, 0, 0), (glint, i) => glint
                .Sheet(new(1.4f, 0.05f, 0.7f), new(0.2f - i * 0.1f, 1.3f), ice.Lighter(0.6f), new(0, 40, 0)))
            .Glowing(0.35f);
        // The same seed makes the heaps follow the shore, with only 11 corners to space them out.
        // An outline's Y is z in the world. Heaps grow to the east: one at x 3 is 1.64 wide, one
        // at x -3 is 1.16. The product of both coordinates varies their turn.
        foreach (var bank in OutdoorParts.Blob(8.4f, 6, 2, 11))
            b.Dome(new(bank.X, 0, bank.Y), new(1.4f + bank.X * 0.08f, 0.34f, 1 + bank.Y * 0.08f), Snow,
                new(0, bank.X * bank.Y * 8, 0), sides: 7);
    });

    /// <summary>
    /// The claimed ground and the Push must use the same size: at 0.5 the figure claims 0.7 by 0.95
    /// by 0.65. The second button sits 0.18 lower and 0.06 further out because the body widens
    /// there. The three balls overlap, the lowest reaching 1 and the next starting at 0.58.
    /// </summary>
    private static Ornament Snowman(Color wool, float size) => Ornament.Built(1.4f * size, 1.9f * size, 1.3f * size, 30, b => b
        .Push(scale: size)
        .MirrorX(side => side
            .Rod(new(0.3f, 1.05f, 0), new(0.95f, 1.4f, 0), 0.035f, Palette.Walnut, sides: 3)
            .Disc(new(0.11f, 1.66f, -0.29f), 0.05f, Palette.Ink, new(-65, 0, 0), sides: 5))
        .Repeat(2, new(0, -0.18f, -0.06f), (coal, _) => coal
            .Disc(new(0, 1.14f, -0.38f), 0.055f, Palette.Ink, new(-65, 0, 0), sides: 5))
        .Cone(new(0, 1.54f, -0.28f), 0.07f, 0.34f, Palette.Orange, turn: Details.ToSouth, sides: 4)
        .Cylinder(new(0, 1.24f, 0), 0.34f, 0.14f, wool, sides: 8)
        .Box(new(0.2f, 0.85f, -0.38f), new(0.16f, 0.46f, 0.06f), wool, new(12, 0, 8))
        .Cone(new(0, 1.76f, 0.06f), 0.26f, 0.42f, wool, turn: new(14, 0, 0), sides: 7)
        .Ball(new(0, 2.17f, 0.17f), 0.09f, Palette.Gold, sides: 4)
        .Glowing(0.3f).Ball(new(0, 0.42f, 0), 0.58f, Snow).Ball(new(0, 1, 0), 0.42f, Snow, sides: 7)
        .Ball(new(0, 1.56f, 0), 0.32f, Snow, sides: 7)
        .Pop());
}
