/*
 * Makes the trees as Ornaments from a few private methods that take colours, heights or sizes, and
 * keeps the variants in static properties. InWind comes before trunks and crowns, so a whole tree
 * sways together; what should lie still must be added earlier. Small trees lower their Variance to
 * hold their height. Palms of both sizes share Fronds, and firs take their snow from SnowProps.
 */
using System.Collections.Immutable;
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Props.Outdoors;

/// <summary>The trees of the three settings.</summary>
public static class Trees
{
    /// <summary>
    /// Read once from the theme when this class initialises, and used as the deepest green in
    /// Fronds.
    /// </summary>
    private static readonly Color Frond = HotelTheme.CoralBay.Foliage;

    public static ImmutableArray<Ornament> GreenMaples { get; } =
        [Maple(0x2F9E55, 0x6FD162), Maple(0x3FA84E, 0x9BDD5A), Poplar(0x2B9460, 0x62C868), AppleTree()];

    public static ImmutableArray<Ornament> AutumnMaples { get; } =
        [Maple(0xD93F45, 0xFF7F55), Maple(0xEE6F2E, 0xFFB340), Maple(0xF0A02C, 0xFFDD55), Poplar(0xEE8A2C, 0xFFD24A)];

    public static ImmutableArray<Ornament> Palms { get; } = [Palm(3.9f, 0.9f), Palm(3.1f, 0.5f), Palm(4.5f, 1.3f)];

    /// <summary>
    /// A Variance of 0.06 keeps a copy between about 1.6 and 1.8 tall.
    /// </summary>
    public static Ornament YoungPalm { get; } = new(1.2f, 1.7f, 1.2f, b => b.InWind()
        .Cone(Vector3.Zero, 0.22f, 1.4f, Paint.Shaded(Palette.Wood), 0.12f, sides: 5)
        .Group(Fronds, new(0, 1.4f, 0), scale: 0.5f))
    { Variance = 0.06f };

    /// <summary>Just tall enough to look over the back wall of the rooms in front of a garden strip.</summary>
    public static ImmutableArray<Ornament> Saplings { get; } =
        [Sapling(0xD93F45, 0xFF7F55), Sapling(0x3FA84E, 0x9BDD5A), Sapling(0xF0A02C, 0xFFDD55), Sapling(0x2F9E55, 0x6FD162)];

    public static ImmutableArray<Ornament> Firs { get; } = [Fir(0x2E8B62, 4, 1), Fir(0x27806F, 4, 1.15f), Fir(0x3E9F66, 3, 1)];

    /// <summary>
    /// The with expression copies the record and changes its Variance, while the mesh stays the one
    /// Fir built. Three tiers at 0.54 claim a height of 1.73.
    /// </summary>
    public static Ornament YoungFir { get; } = Fir(0x3E9F66, 3, 0.54f) with { Variance = 0.06f };

    /// <summary>
    /// Uses the mesh of the first fir, so Firs stays above. The balls are fitted to its four tiers:
    /// i % 4 lifts them by 0.78, the distance between tiers, and draws them in by 0.25 to stay on
    /// the needles. A change to Fir's radii or steps needs the same here. The small Turn keeps the
    /// star facing the camera.
    /// </summary>
    public static Ornament FestiveFir { get; } = new(2.4f, 4.2f, 2.4f, b => b
        .Append(Firs[0].Mesh).InWind().Glowing(0.8f)
        .Cutout(new(0, 4.4f, 0), Outline.Star(0.36f, 0.17f), 0.1f, Palette.Gold)
        .Around(14, (turn, i) => turn.Ball(
            new(0, 0.78f + i % 4 * 0.78f, 1.28f - i % 4 * 0.25f), 0.17f, i % 3 == 0 ? Palette.Gold : Palette.Red, sides: 4)))
    { Turn = 10 };

    private static Ornament Maple(uint shade, uint light) => new(2.3f, 3.9f, 2.3f, b =>
    {
        var leaves = new Paint(Color.Hex(shade), Color.Hex(light));
        // The fallen leaves precede InWind, so they do not sway. Starting the spiral at 3 of 9
        // skips its inner points and leaves them between 1 and 1.56 from the trunk.
        b.Repeat(6, Vector3.Zero, (fallen, i) => fallen.Disc(
                OutdoorParts.Spiral(i + 3, 9, 1.6f, 1.6f) with { Y = 0.03f }, 0.13f, i % 2 == 0 ? leaves.Top : leaves.Bottom,
                sides: 3))
            .InWind()
            .Lathe(Vector3.Zero, [new(0.34f, 0), new(0.2f, 0.35f), new(0.16f, 2)], Palette.Walnut, sides: 5)
            .Ellipsoid(new(0, 2.95f, 0), new(2.2f, 2, 2.2f), leaves)
            .Around(3, (lobe, i) => lobe.Ellipsoid(
                new(0, 2.2f + i * 0.14f, 0.78f), new(1.65f, 1.4f, 1.65f), leaves with { Top = leaves.Top.Darker(0.04f) },
                sides: 7));
    });

    private static Ornament Sapling(uint shade, uint light) => new(1, 1.7f, 1, b =>
    {
        var leaves = new Paint(Color.Hex(shade), Color.Hex(light));
        b.InWind().Cone(Vector3.Zero, 0.12f, 1.1f, Palette.Walnut, 0.07f, sides: 4)
            .Ellipsoid(new(-0.1f, 1.42f, 0), new(1.1f, 1, 1.05f), leaves, sides: 7)
            .Ball(new(0.35f, 1.25f, -0.1f), 0.38f, leaves, sides: 6);
    })
    { Turn = 40, Variance = 0.06f };

    private static Ornament Poplar(uint shade, uint light) => new(2.2f, 4.2f, 2.2f, b => b.InWind()
        .Cone(Vector3.Zero, 0.2f, 1.2f, Palette.Cream, 0.13f, sides: 5)
        .Lathe(
            new(0, 0.9f, 0),
            [new(0.35f, 0), new(0.85f, 0.55f), new(0.92f, 1.3f), new(0.7f, 2.3f), new(0.36f, 3.05f), new(0, 3.35f)],
            new Paint(Color.Hex(shade), Color.Hex(light)), sides: 8));

    /// <summary>
    /// Four apples sit low and wide, three higher and closer in, where the crown narrows; their
    /// centres lie just inside it, so they look half sunk.
    /// </summary>
    private static Ornament AppleTree() => new(2.1f, 3.2f, 2.1f, b => b.InWind()
        .Cone(Vector3.Zero, 0.26f, 1.4f, Palette.Walnut, 0.16f, sides: 5)
        .Ellipsoid(new(0, 2.15f, 0), new(2.5f, 2.1f, 2.5f), new Paint(Color.Hex(0x35A352), Color.Hex(0x7FD75F)), sides: 10)
        .Around(7, (side, i) => side.Ball(i % 2 == 0 ? new(0, 2.5f, 1.12f) : new(0, 2.98f, 0.7f), 0.15f, Palette.Red, sides: 4)));

    private static Ornament Palm(float height, float lean) => new(2.2f, height + 0.5f, 2.2f, b =>
    {
        const int Rings = 5;
        b.InWind();
        // A piece runs to i + 1.08, a little into the next one, so the bend opens no gaps. Both
        // widths shrink with the ring, which tapers the trunk.
        for (var i = 0; i < Rings; i++)
            b.Tube([Trunk(i), Trunk(i + 1.08f)], 0.17f - i * 0.012f, Palette.Wood.Lighter(i % 2 * 0.15f), 0.25f - i * 0.018f);
        b.Push(Trunk(Rings)).Group(Fronds)
            .Around(3, (nut, _) => nut.Ball(new(0, -0.16f, 0.24f), 0.19f, Palette.Walnut, sides: 4)).Pop();

        // The square keeps the foot steep and bends the top more. Subtracting 0.4 spreads the lean
        // about the origin: with a lean of 0.9 the foot is at x -0.36 and the crown at 0.54.
        Vector3 Trunk(float ring) => new(lean * (ring * ring / (Rings * Rings) - 0.4f), height * ring / Rings, 0);
    });

    /// <summary>
    /// Three kinds of frond take turns: pitches of -22, -7 and 8 degrees go with sizes of 0.85,
    /// 0.94 and 1.03, so raised fronds are short and pale, drooping ones long and dark. One half is
    /// modelled and mirrored along the midrib. A quad that names a corner twice is a triangle.
    /// </summary>
    private static void Fronds(MeshBuilder b) => b.Around(9, (frond, i) => frond
        .Push(Vector3.Zero, new(i % 3 * 15 - 22, 0, 0), 0.85f + i % 3 * 0.09f)
        .MirrorX(half =>
        {
            Vector3 root = Vector3.Zero, rise = new(0, 0.42f, 0.7f), crest = new(0, 0.34f, 1.45f), tip = new(0, -0.3f, 2.1f);
            Vector3 inner = new(0.34f, 0.2f, 0.7f), outer = new(0.36f, 0.1f, 1.38f);
            var green = Color.Lerp(Color.Hex(0x8ADF5C), Frond, i % 3 / 2f);
            half.Quad(root, rise, inner, root, green.Darker(0.08f)).Quad(rise, crest, outer, inner, green)
                .Quad(crest, tip, outer, crest, green);
        }).Pop());

    /// <summary>
    /// The claimed size is multiplied by size because the recipe scales its whole content by it.
    /// </summary>
    private static Ornament Fir(uint needles, int tiers, float size) => new(1.9f * size, (tiers + 0.2f) * size, 1.9f * size, b =>
    {
        b.InWind().Push(scale: size).Cone(Vector3.Zero, 0.24f, 0.8f, Palette.Walnut, 0.2f, sides: 5);
        for (var tier = 0; tier < tiers; tier++)
        {
            // Counting down from the top gives the last tier a radius of 0.56 whatever the number
            // of tiers; with four, the lowest has 1.49. Tiers start 0.78 apart but are 1.25 high,
            // so each tip is hidden in the tier above, if there is one.
            var (radius, foot) = (0.56f + (tiers - 1 - tier) * 0.31f, 0.6f + tier * 0.78f);
            b.Push(new(0, foot, 0), new(0, tier * 20, 0))
                .Cone(Vector3.Zero, radius, 1.25f, Color.Hex(needles), sides: 8)
                .Glowing(0.3f).Cone(new(0, 0.36f, 0), radius * 0.82f, 1, SnowProps.Snow, sides: 8)
                .Pop();
        }

        // Closes the Push that scales the trunk and the tiers.
        b.Pop();
    });
}
