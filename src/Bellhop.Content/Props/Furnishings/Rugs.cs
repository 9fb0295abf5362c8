/*
 * Draws rugs as flat shapes stacked a hundredth apart, since overlapping shapes at one height
 * would flicker. Shapes share a height only where they do not overlap or have the same colour.
 * Striped and Kilim finish with the shared Fringe, which is sized for their ends.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Props.Furnishings;

/// <summary>Rugs of up to 2.8 by 2.2.</summary>
public static class Rugs
{
    /// <summary>
    /// One step of height between overlapping shapes; multiples of it give the drawing order from
    /// the floor up.
    /// </summary>
    private static readonly Vector3 Layer = new(0, 0.01f, 0);

    public static void Round(MeshBuilder b, Scheme c) => b
        .Disc(Layer, 1, Palette.White, sides: 20)
        .Disc(2 * Layer, 0.9f, c.Fabric, sides: 20)
        .Ring(3 * Layer, 0.5f, 0.6f, c.Fabric.Lighter(0.5f), sides: 16);

    /// <summary>
    /// The stretch affects x alone, making the rug about 2.65 by 2.04 while the layer heights stay
    /// unscaled. The ring and the centre disc can share a height because 0.32 is less than 0.5.
    /// </summary>
    public static void Braided(MeshBuilder b, Scheme c) => b
        .Push(Layer, default, new Vector3(1.3f, 1, 1))
        .Disc(default, 1.02f, c.Fabric, sides: 20)
        .Disc(Layer, 0.84f, Palette.Cream, sides: 20)
        .Ring(2 * Layer, 0.5f, 0.68f, c.Accent, sides: 16)
        .Disc(2 * Layer, 0.32f, c.Fabric, sides: 12)
        .Pop();

    /// <summary>
    /// Odd stripes are white, 0, 4 and 8 take the fabric and 2 and 6 the accent, so the pattern is
    /// symmetrical. The stripes end at x = 1.17, where the fringe begins.
    /// </summary>
    public static void Striped(MeshBuilder b, Scheme c) => b
        .Repeat(9, new(0.26f, 0, 0), (m, i) => m.Sheet(
            new(-1.04f, 0.02f, 0), new(0.26f, 1.6f), i % 2 == 1 ? Palette.White : i % 4 == 0 ? c.Fabric : c.Accent))
        .Group(Fringe);

    public static void Kilim(MeshBuilder b, Scheme c) => b
        .Sheet(Layer, new(2.4f, 1.7f), c.Fabric)
        .MirrorZ(m => m.Sheet(new(0, 0.02f, 0.66f), new(2.4f, 0.12f), Palette.Cream))
        .Repeat(3, new(0.76f, 0, 0), (m, _) => m
            .Polygon(new(-0.76f, 0.02f, 0), Outline.Ellipse(0.76f, 1.04f, 4), Palette.Cream)
            .Polygon(new(-0.76f, 0.03f, 0), Outline.Ellipse(0.42f, 0.58f, 4), c.Accent))
        .Group(Fringe);

    /// <summary>
    /// Petals overlap their neighbours, but those at one height share a colour, so no seam shows.
    /// The higher fabric discs hide the white edges between petals.
    /// </summary>
    public static void Flower(MeshBuilder b, Scheme c) => b
        .Around(6, (m, _) => m
            .Disc(new(0, 0.01f, 0.62f), 0.46f, Palette.White, sides: 10)
            .Disc(new(0, 0.02f, 0.62f), 0.37f, c.Fabric, sides: 10))
        .Disc(3 * Layer, 0.38f, c.Accent, sides: 12);

    /// <summary>
    /// Details must be named, since a bare Heart would mean this method. Each smaller heart starts
    /// further in, to stay nested within the last.
    /// </summary>
    public static void Heart(MeshBuilder b, Scheme c) => b
        .Polygon(new(0, 0.01f, -1.1f), Details.Heart(2.5f, 2.1f), Palette.White)
        .Polygon(new(0, 0.02f, -0.94f), Details.Heart(2.2f, 1.82f), c.Fabric)
        .Polygon(new(0, 0.03f, -0.45f), Details.Heart(1.1f, 0.95f), c.Fabric.Lighter(0.5f));

    public static void Compass(MeshBuilder b, Scheme c) => b
        .Disc(Layer, 1.12f, c.Metal, sides: 20)
        .Disc(2 * Layer, 1.02f, c.Fabric, sides: 20)
        .Polygon(3 * Layer, Outline.Star(0.7f, 0.22f, 4), c.Accent, new(0, 45, 0))
        .Polygon(4 * Layer, Outline.Star(0.95f, 0.22f, 4), Palette.White);

    /// <summary>
    /// The two outlines have 16 and 13 points, so their waves do not line up.
    /// </summary>
    public static void Fleece(MeshBuilder b, Scheme c) => b
        .Push(Layer, default, new Vector3(1.3f, 1, 1))
        .Polygon(default, Outline.Star(1.05f, 0.92f, 16), c.Accent.Lighter(0.6f))
        .Polygon(Layer, Outline.Star(0.85f, 0.72f, 13), Palette.White)
        .Pop();

    public static void Medallion(MeshBuilder b, Scheme c) => b
        .Sheet(Layer, new(2.8f, 2.1f), c.Metal)
        .Sheet(2 * Layer, new(2.6f, 1.9f), c.Fabric)
        .Corners(m => m.Disc(new(1.04f, 0.03f, 0.7f), 0.18f, c.Metal, sides: 4))
        .Polygon(3 * Layer, Outline.Star(0.82f, 0.56f, 8), c.Metal)
        .Disc(4 * Layer, 0.42f, c.Accent, sides: 8);

    /// <summary>
    /// Seven tassels run from z = -0.72 to 0.72, mirrored to both ends.
    /// </summary>
    private static void Fringe(MeshBuilder b) => b
        .MirrorX(end => end.Repeat(7, new(0, 0, 0.24f), (m, _) => m.Sheet(
            new(1.25f, 0.01f, -0.72f), new(0.16f, 0.09f), Palette.White)));
}
