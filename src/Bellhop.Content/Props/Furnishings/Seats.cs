/*
 * Builds seats, each with one chain of calls that adds shapes to the given MeshBuilder in the
 * colours of a Scheme. The methods share no state and do not call each other. The floor is y 0,
 * and a sitter faces -z with the back on the +z side. Boxes are placed by the middle of their
 * underside, so a part rests on another when its y is at or just below the other's top.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;
using static Bellhop.Content.Kit.Details;

namespace Bellhop.Content.Props.Furnishings;

/// <summary>Seats for one, about a unit square.</summary>
public static class Seats
{
    /// <summary>
    /// The rear posts are 1.1 high because they also carry the back: its two slats start at 0.68
    /// and 0.92, and the upper one ends at 1.07.
    /// </summary>
    public static void Chair(MeshBuilder b, Scheme c) => b
        .MirrorX(m => m
            .Box(new(0.3f, 0, -0.28f), new(0.09f, 0.42f, 0.09f), c.Wood.Darker(0.15f))
            .Box(new(0.3f, 0, 0.3f), new(0.09f, 1.1f, 0.09f), c.Wood.Darker(0.15f)))
        .Box(new(0, 0.38f, 0), new(0.74f, 0.08f, 0.72f), c.Wood)
        .Repeat(2, new(0, 0.24f, 0), (m, _) => m.Box(new(0, 0.68f, 0.3f), new(0.6f, 0.15f, 0.06f), c.Wood))
        .RoundedBox(new(0, 0.45f, -0.03f), new(0.6f, 0.12f, 0.56f), 0.05f, c.Fabric);

    public static void Armchair(MeshBuilder b, Scheme c) => b
        .Box(default, new(0.8f, 0.26f, 0.72f), c.Wood.Darker(0.15f))
        .RoundedBox(new(0, 0.24f, -0.06f), new(0.66f, 0.26f, 0.74f), 0.09f, c.Fabric.Lighter(0.2f))
        .RoundedBox(new(0, 0.15f, 0.32f), new(0.86f, 0.95f, 0.26f), 0.12f, Paint.Shaded(c.Fabric), new(7, 0, 0))
        .MirrorX(m => m.RoundedBox(new(0.41f, 0.12f, -0.02f), new(0.22f, 0.58f, 0.8f), 0.1f, Paint.Shaded(c.Fabric)))
        .Box(new(0, 0.48f, 0.1f), new(0.4f, 0.38f, 0.1f), c.Accent, new(20, 0, 0));

    public static void Beanbag(MeshBuilder b, Scheme c) => b
        .Ellipsoid(new(0, 0.24f, 0), new(1.05f, 0.58f, 1), Paint.Shaded(c.Fabric))
        .Ellipsoid(new(0, 0.52f, 0.25f), new(0.85f, 0.8f, 0.5f), Paint.Shaded(c.Fabric), new(15, 0, 0))
        .Box(new(0, 0.48f, -0.12f), new(0.38f, 0.34f, 0.1f), c.Accent, new(35, 0, 8));

    /// <summary>
    /// Strips 0.15 wide, centred from x -0.3 to 0.3, fill the space between the rails at 0.4 on
    /// either side. Seat and back choose their colour by the same i, so a stripe runs on from one
    /// to the other, and the odd count gives both edges the fabric colour.
    /// </summary>
    public static void Deckchair(MeshBuilder b, Scheme c) => b
        .MirrorX(m => m
            .Box(new(0.4f, 0, -0.42f), new(0.07f, 1.35f, 0.07f), c.Wood, new(38, 0, 0))
            .Box(new(0.4f, 0, 0.42f), new(0.07f, 1, 0.07f), c.Wood, new(-62, 0, 0)))
        .Repeat(5, new(0.15f, 0, 0), (m, i) => m
            .Sheet(new(-0.3f, 0.4f, -0.24f), new(0.15f, 0.46f), i % 2 == 0 ? c.Fabric : Palette.White, new(14, 0, 0))
            .Panel(new(-0.3f, 0.7f, 0.19f), new(0.15f, 0.84f), i % 2 == 0 ? c.Fabric : Palette.White, new(30, 0, 0)));

    public static void Throne(MeshBuilder b, Scheme c) => b
        .Box(default, new(0.86f, 0.32f, 0.76f), Paint.Shaded(c.Metal))
        .RoundedBox(new(0, 0.3f, -0.04f), new(0.7f, 0.2f, 0.72f), 0.08f, c.Fabric)
        .Cutout(new(0, 0.3f, 0.36f), Arch(0.9f, 0.65f, 0.36f), 0.1f, c.Metal)
        .Polygon(new(0, 0.45f, 0.3f), Arch(0.66f, 0.48f, 0.26f), c.Fabric, ToSouth)
        .Bead(new(0, 1.36f, 0.36f), 0.11f, c.Accent)
        .MirrorX(m => m
            .Box(new(0.42f, 0.3f, 0), new(0.12f, 0.36f, 0.7f), c.Metal)
            .Bead(new(0.42f, 0.7f, -0.32f), 0.11f, c.Metal));
}
