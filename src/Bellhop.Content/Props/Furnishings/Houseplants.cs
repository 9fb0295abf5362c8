/*
 * Builds potted plants by drawing a shared Pot and then growing foliage out of it. Stems start at
 * y = 0.4, below the soil at 0.43, so no gap shows. The methods fit the Piece delegate, so other
 * models can place them, as Seaside does with Palm.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;
using static Bellhop.Content.Kit.Details;

namespace Bellhop.Content.Props.Furnishings;

/// <summary>Plants in pots, about 1.4 tall.</summary>
public static class Houseplants
{
    private static readonly Color Needles = Color.Hex(0x2E9B6A);

    public static void Bush(MeshBuilder b, Scheme c) => b
        .Group(pot => Pot(pot, Palette.Terracotta))
        .Ball(new(0, 0.98f, 0), 0.33f, Paint.Shaded(Palette.Leaf.Lighter(0.12f)), 7)
        .Around(3, (m, _) => m.Ball(new(0, 0.7f, -0.2f), 0.27f, Paint.Shaded(Palette.Leaf), 6));

    /// <summary>
    /// Even roses form an upper ring and odd ones a lower ring, three each. Their centres lie just
    /// inside the 0.42 ball, so they sit half sunk in the leaves.
    /// </summary>
    public static void Roses(MeshBuilder b, Scheme c) => b
        .Group(pot => Pot(pot, Palette.White))
        .Box(new(0, 0.4f, 0), new(0.07f, 0.4f, 0.07f), Palette.Walnut)
        .Ball(new(0, 1.05f, 0), 0.42f, Paint.Shaded(Palette.Leaf))
        .Around(6, (m, i) => m.Bead(i % 2 == 0 ? new(0, 1.36f, 0.22f) : new(0, 1.12f, 0.39f), 0.11f, c.Accent));

    /// <summary>
    /// Each frond is two quads that share three points, the outer one drooping to y = 1.14. Change
    /// those points in both or the frond splits.
    /// </summary>
    public static void Palm(MeshBuilder b, Scheme c) => b
        .Group(pot => Pot(pot, c.Accent))
        .Tube([new(0, 0.4f, 0), new(0.07f, 0.8f, 0), new(0, 1.2f, 0)], 0.08f, Palette.Wood, 0.05f, sides: 4)
        .Around(7, (m, i) => m
            .Quad(new(0, 1.18f, 0), new(-0.15f, 1.36f, 0.34f), new(0, 1.42f, 0.36f), new(0.15f, 1.36f, 0.34f), Palette.Leaf)
            .Quad(
                new(-0.15f, 1.36f, 0.34f), new(0, 1.14f, 0.68f), new(0.15f, 1.36f, 0.34f), new(0, 1.42f, 0.36f),
                Palette.Leaf.Lighter(i % 2 * 0.2f)));

    /// <summary>
    /// Cones 0.52 tall rise by 0.3, so each overlaps the one below by 0.22.
    /// </summary>
    public static void Fir(MeshBuilder b, Scheme c) => b
        .Group(pot => Pot(pot, c.Accent))
        .Repeat(3, new(0, 0.3f, 0), (m, i) => m.Cone(
            new(0, 0.45f, 0), 0.48f - 0.11f * i, 0.52f, Paint.Shaded(Needles.Lighter(0.08f * i)), sides: 8));

    private static void Pot(MeshBuilder b, Color color) => b
        .Cone(default, 0.2f, 0.42f, Paint.Shaded(color), topRadius: 0.3f, sides: 8)
        .Disc(new(0, 0.43f, 0), 0.24f, Palette.Walnut, sides: 8);
}
