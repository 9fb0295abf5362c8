/*
 * Builds garments as delegates that Figure.ModelTorso runs in the order of Look.Wears, inside the
 * scale for girth. Most take their shape from Anatomy's chest profile, so they follow the body if
 * it changes. What shows on top is decided by small offsets from the chest, not by drawing order.
 * Pieces are combined with +, which makes one delegate that runs both, or with Group.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Characters.People;

/// <summary>What is worn over the plain top, in the torso's space.</summary>
internal static class Garments
{
    /// <summary>A belt, a hem or a stripe.</summary>
    public static Accessory Band(Color color, float from, float to) => b =>
        b.AroundTorso([new(Anatomy.RadiusAt(from) + 0.012f, from), new(Anatomy.RadiusAt(to) + 0.012f, to)], color);

    /// <summary>
    /// Covers the seam between trousers and top, at 0.08 to 0.09.
    /// </summary>
    public static Accessory Belt(Color color) => Band(color, 0.06f, 0.14f);

    public static Accessory Stripes(Color color) => Band(color, 0.16f, 0.24f) + Band(color, 0.34f, 0.42f);

    /// <summary>
    /// The upper edge has radius 0.32 where the chest has about 0.314, so it just clears the top.
    /// </summary>
    public static Accessory Skirt(Color color) => b =>
        b.AroundTorso([new(0.46f, -0.24f), new(0.32f, 0.13f)], Paint.Shaded(color, 0.1f));

    /// <summary>A quilted jacket.</summary>
    public static Accessory Padding(Color color) => b => b.AroundTorso(
        [new(0.33f, 0f), new(0.38f, 0.12f), new(0.33f, 0.24f), new(0.365f, 0.37f), new(0.27f, 0.53f)],
        Paint.Shaded(color, 0.18f));

    public static Accessory Buttons(Color color, float round = 0f) => b =>
    {
        // OnChest already adds 0.014 to the radius. With 0.006 more, buttons stand in front of a
        // Band, which adds 0.012.
        foreach (var height in (float[])[0.2f, 0.32f, 0.44f])
            b.OnChest(round, height, button => button.Disc(new(0, 0.006f, 0), 0.036f, color, sides: 5));
    };

    public static Accessory DoubleButtons(Color color) => Buttons(color, -21) + Buttons(color, 21);

    /// <summary>The shirt that shows in the opening of a jacket.</summary>
    public static Accessory ShirtFront(Color color) => b => b.Bib(0.14f, 0.02f, 0.6f, 0.3f, color);

    /// <summary>
    /// Layer 1 puts it 0.008 in front of a ShirtFront, which is on layer 0.
    /// </summary>
    public static Accessory Tie(Color color) => b => b.Bib(0.2f, 0.1f, 0.58f, 0.05f, color, layer: 1);

    public static Accessory BowTie(Color color) => b => b.OnChest(0, 0.5f, knot => knot
        .MirrorX(side => side.Prism(default, [new(0, 0), new(0.13f, -0.07f), new(0.13f, 0.07f)], 0.04f, color)));

    /// <summary>
    /// The bib follows the chest. Below the waist the quad leans out from 0.275 to 0.385, away from
    /// the hips, and overlaps the bib between 0.13 and 0.14.
    /// </summary>
    public static Accessory Apron(Color color) => b => b
        .Bib(0.13f, 0.34f, 0.47f, 0.24f, color)
        .Quad(new(-0.24f, -0.2f, 0.385f), new(-0.18f, 0.14f, 0.275f), new(0.18f, 0.14f, 0.275f), new(0.24f, -0.2f, 0.385f),
            color);

    public static Accessory Dungarees(Color color) => b => b
        .Group(Band(color, 0.06f, 0.24f).Invoke)
        .Bib(0.2f, 0.34f, 0.42f, 0.3f, color, layer: 1)
        .Group(Braces(color).Invoke);

    /// <summary>
    /// The two mirrors make four straps out of one, left and right, front and back.
    /// </summary>
    public static Accessory Braces(Color color) => b => b.MirrorX(side => side.MirrorZ(strap => strap
        .Push(new(0.13f, 0, 0)).Bib(0.1f, 0.07f, 0.58f, 0.07f, color).Pop()));

    /// <summary>
    /// In this space z runs down the chest, so the half turn brings the +z end of the star to the
    /// top.
    /// </summary>
    public static Accessory Badge(Color color) => b =>
        b.OnChest(-32, 0.4f, badge => badge.Polygon(new(0, 0.012f, 0), Outline.Star(0.085f, 0.045f), color, new(0, 180, 0)));

    public static Accessory Epaulettes(Color color) => b =>
        b.MirrorX(side => side.Dome(new(0.3f, 0.53f, 0), new(0.27f, 0.08f, 0.23f), color, new(0, 0, -18), sides: 6));

    /// <summary>A scatter of flowers or snowflakes.</summary>
    public static Accessory Print(Color color) => b =>
    {
        // Nine steps of 40 degrees go once round the body, from -18 to 302, alternating between a
        // low and a high row.
        for (var i = 0; i < 9; i++)
            b.OnChest(40 * i - 18, i % 2 == 0 ? 0.2f : 0.4f, spot => spot.Disc(default, 0.06f, color, sides: 5));
    };

    /// <summary>A fur collar, a garland or a string of beads.</summary>
    public static Accessory Collar(Color color, float thickness = 0.085f) => b =>
        b.Torus(new(0, 0.55f, 0.02f), 0.25f, thickness, color, new(14, 0, 0), segments: 8, sides: 3);

    /// <summary>
    /// The tail reaches 0.18 + 0.36 = 0.54, up to the collar at 0.55.
    /// </summary>
    public static Accessory Scarf(Color color) => b => b
        .Group(Collar(color, 0.1f).Invoke)
        .Box(new(0.12f, 0.18f, 0.31f), new(0.14f, 0.36f, 0.05f), color, new(-8, 0, 6));

    /// <summary>
    /// The front of the pack is at -0.36 + 0.15 = -0.21, inside the back at about -0.26, so no gap
    /// shows.
    /// </summary>
    public static Accessory Backpack(Color color) => b => b
        .RoundedBox(new(0, 0.06f, -0.36f), new(0.5f, 0.5f, 0.3f), 0.1f, Paint.Shaded(color, 0.15f))
        .Box(new(0, 0.12f, -0.52f), new(0.3f, 0.2f, 0.06f), color.Lighter(0.4f));

    public static Accessory SwimRing(Color color) => b => b.Around(4, (quarter, i) =>
        quarter.Torus(new(0, 0.1f, 0), 0.42f, 0.13f, i % 2 == 0 ? color : Palette.White, degrees: 90, segments: 3));

    public static Accessory PhotoCamera { get; } = b => b
        .Box(new(0, 0.2f, 0.29f), new(0.27f, 0.17f, 0.1f), Palette.Ink)
        .Cylinder(new(0, 0.285f, 0.33f), 0.065f, 0.07f, Palette.Steel, new(90, 0, 0), sides: 6);

    /// <summary>
    /// Flattened and moved back, its front at the waist is only about 0.43 × 0.6 - 0.17 = 0.09
    /// forward, hidden inside the chest. The Push is left open, so the caller must run this in a
    /// Group.
    /// </summary>
    public static Accessory Cape(Color color) => b => b
        .Push(new(0, 0, -0.17f), new(12, 0, 0), new Vector3(1, 1, 0.6f))
        .Cone(new(0, -0.38f, 0), 0.54f, 0.96f, Paint.Shaded(color, 0.15f), topRadius: 0.27f);

    /// <summary>
    /// The blade widens from 0.13 at the haft to 0.26 at its edge, on one side only.
    /// </summary>
    public static Accessory SlungAxe { get; } = b => b
        .Push(new(0, 0.28f, -0.31f), new(0, 0, 42))
        .Box(new(0, -0.4f, 0), new(0.06f, 0.95f, 0.06f), Palette.Wood)
        .Cutout(new(0, 0.42f, 0), [new(0.07f, -0.06f), new(0.07f, 0.07f), new(-0.24f, 0.13f), new(-0.24f, -0.13f)],
            0.08f, Palette.Steel);
}
