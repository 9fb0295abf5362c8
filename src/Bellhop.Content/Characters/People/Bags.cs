/*
 * Builds what hangs from the left hand as delegates that draw nothing until Figure.Model wraps
 * them in a mesh of their own. Boxes stand on the height they are given, so a piece spans from its
 * y to y plus its height, all in the hand's space. With the hand 0.65 up, anything below -0.65
 * would sink into the floor.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Characters.People;

/// <summary>What guests bring along. The origin is the left hand, which hangs about 0.65 above the floor.</summary>
internal static class Bags
{
    /// <summary>
    /// The body runs from -0.55 to -0.08. The straps are 0.016 wider and a little taller, so they
    /// show on its faces instead of sharing them.
    /// </summary>
    public static Accessory Suitcase(Color color) => b => b
        .RoundedBox(new(-0.04f, -0.55f, 0), new(0.24f, 0.47f, 0.66f), 0.06f, Paint.Shaded(color, 0.12f))
        .MirrorZ(half => half.Box(new(-0.04f, -0.555f, 0.19f), new(0.256f, 0.485f, 0.06f), Palette.Cream));

    public static Accessory Briefcase(Color color) => b => b
        .RoundedBox(new(-0.02f, -0.47f, 0), new(0.15f, 0.39f, 0.56f), 0.04f, color)
        .Box(new(-0.02f, -0.22f, 0), new(0.17f, 0.08f, 0.1f), Palette.Gold);

    public static Accessory Handbag(Color color) => b => b
        .Cutout(new(-0.03f, -0.42f, 0), [new(-0.24f, 0), new(0.24f, 0), new(0.18f, 0.3f), new(-0.18f, 0.3f)],
            0.18f, color, new(0, 90, 0))
        .Box(new(-0.03f, -0.24f, 0), new(0.2f, 0.08f, 0.09f), Palette.Gold);

    /// <summary>
    /// Turned 90 degrees, a cylinder grows along z from its start: -0.34 + 0.68 = 0.34, so the bag
    /// is centred on the hand.
    /// </summary>
    public static Accessory Duffel(Color color) => b => b
        .Cylinder(new(-0.07f, -0.28f, -0.34f), 0.2f, 0.68f, color, new(90, 0, 0), sides: 8)
        .Cylinder(new(-0.07f, -0.28f, -0.08f), 0.212f, 0.16f, Palette.White, new(90, 0, 0), sides: 8);

    public static Accessory Cooler(Color color) => b => b
        .RoundedBox(new(-0.08f, -0.5f, 0), new(0.32f, 0.33f, 0.52f), 0.05f, color)
        .Box(new(-0.08f, -0.19f, 0), new(0.35f, 0.08f, 0.55f), Palette.White);

    public static Accessory Bucket(Color color) => b => b
        .Cone(new(-0.05f, -0.46f, 0), 0.15f, 0.3f, color, topRadius: 0.21f, sides: 8)
        .Disc(new(-0.05f, -0.15f, 0), 0.17f, Dyes.Ice, sides: 8);

    /// <summary>A surfboard or a snowboard, under the arm.</summary>
    public static Accessory Board(Color color, Color stripe, float length) => b => b
        .Push(new(-0.1f, 0.04f, 0), new(-14, 0, 72))
        .Closed()
        .Prism(default, Outline.Ellipse(0.52f, length, 10), 0.06f, color)
        .Box(new(0, -0.008f, 0), new(0.11f, 0.076f, length * 0.9f), stripe);

    /// <summary>
    /// A ski ends at -0.5 + 1.75 = 1.25 and its bent tip starts at 1.24, which leaves no gap. The
    /// Push has no Pop, so the tilt holds to the end of the delegate.
    /// </summary>
    public static Accessory Skis(Color color) => b => b
        .Push(new(-0.14f, 0, 0.04f), new(-14, 0, 7))
        .Repeat(2, new(-0.14f, 0, 0), (ski, _) => ski
            .Box(new(0, -0.5f, 0), new(0.115f, 1.75f, 0.04f), color)
            .Box(new(0, 1.24f, 0), new(0.115f, 0.2f, 0.04f), Palette.White, new(32, 0, 0)));

    /// <summary>
    /// The upper body is 0.136 thick against 0.14, so the two overlapping faces do not share a
    /// plane.
    /// </summary>
    public static Accessory Guitar { get; } = b => b
        .Push(new(-0.08f, -0.2f, -0.12f), new(-22, 0, 90))
        .Closed()
        .Prism(new(0, -0.07f, -0.16f), Outline.Ellipse(0.5f, 0.46f, 8), 0.14f, Palette.Orange)
        .Prism(new(0, -0.068f, 0.12f), Outline.Ellipse(0.38f, 0.34f, 6), 0.136f, Palette.Orange)
        .Box(new(0, -0.08f, 0.36f), new(0.09f, 0.16f, 0.8f), Palette.Walnut);
}
