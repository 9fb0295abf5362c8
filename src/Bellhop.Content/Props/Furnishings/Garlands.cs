/*
 * Lays rows of small pieces along a wall top. Each trimming supplies a count and a callback that
 * draws one piece around x = 0, while Along does the spacing and passes the index that varies
 * colour, size or tilt. Glowing is called before Along, so it covers the whole row.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;
using static Bellhop.Content.Kit.Details;

namespace Bellhop.Content.Props.Furnishings;

/// <summary>Trimmings for the top of a wall, 5.2 long and centred on the origin.</summary>
public static class Garlands
{
    private const float Length = 5.2f;

    public static void Bunting(MeshBuilder b, Scheme c) => Along(b, 14, (m, i) => m.Polygon(
        new(0, 0.16f, 0.02f), [new(-0.17f, 0), new(0.17f, 0), new(0, -0.32f)],
        i % 3 == 0 ? c.Fabric : i % 3 == 1 ? Palette.Gold : c.Accent, new(-50, 0, 0)));

    public static void Bulbs(MeshBuilder b, Scheme c) => Along(b.Glowing(), 12, (m, i) => m
        .Disc(new(0, 0.1f, i % 2 * 0.08f), 0.11f, Brights[i % Brights.Count], new(-45, 0, 0), sides: 6));

    public static void Stars(MeshBuilder b, Scheme c) => Along(b.Glowing(), 9, (m, i) => m
        .Star(new(0, 0.14f, 0.1f), i % 2 == 0 ? 0.2f : 0.13f, i % 2 == 0 ? Palette.Gold : c.Accent));

    public static void Crest(MeshBuilder b, Scheme c) => Along(b, 8, (m, _) => m
        .Polygon(new(0, 0, 0.1f), Crown(0.55f, 0.42f), c.Metal, ToSouth));

    /// <summary>
    /// Pieces 0.32 wide stand 0.289 apart, so the tilt alternates between -18 and -21 to keep
    /// overlapping neighbours out of one plane.
    /// </summary>
    public static void Thatch(MeshBuilder b, Scheme c) => Along(b, 18, (m, i) => m.Polygon(
        new(0, 0.2f, 0.35f), [new(-0.16f, 0), new(0.16f, 0), new(0.15f, -0.5f), new(0, -0.68f), new(-0.15f, -0.5f)],
        Palette.Sand.Darker(i % 3 * 0.08f), new(-18 - i % 2 * 3, 0, 0)));

    public static void Icicles(MeshBuilder b, Scheme c) => Along(b.Glowing(0.6f), 16, (m, i) => m
        .Polygon(new(0, 0, -0.15f), [new(-0.16f, 0), new(0.16f, 0), new(0, -0.1f - i % 3 * 0.06f)], Palette.White, ToSouth)
        .Sheet(new(0, 0.025f, 0.1f), new(0.33f, 0.5f), Palette.White));

    /// <summary>
    /// Starts half a step in from the left end: 8 pieces stand 0.65 apart, from -2.275 to 2.275.
    /// The count must be above zero.
    /// </summary>
    private static void Along(MeshBuilder b, int count, Action<MeshBuilder, int> part) => b
        .Push(new((Length / count - Length) / 2, 0, 0)).Repeat(count, new(Length / count, 0, 0), part).Pop();
}
