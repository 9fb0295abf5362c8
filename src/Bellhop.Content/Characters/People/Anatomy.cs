using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Characters.People;

/// <summary>
/// The surfaces of the head and the torso, and ways to lay things onto them. The head's space has its origin in the middle of
/// the skull, the torso's at the hips.
/// </summary>
internal static class Anatomy
{
    /// <summary>The torso's depth over its width.</summary>
    public const float Flatness = 0.82f;

    public const int TorsoSides = 10;

    public static readonly Vector3 Skull = new(0.92f, 0.82f, 0.84f);

    private static readonly Vector2[] Chest = [new(0.315f, 0.08f), new(0.31f, 0.33f), new(0.26f, 0.53f), new(0.12f, 0.63f)];

    /// <summary>The torso's (radius, height) from the waist to the neck.</summary>
    public static ReadOnlySpan<Vector2> ChestProfile => Chest;

    /// <summary>
    /// Lays parts onto the head at an angle round from the nose and an angle up from it. In their space y points out of the
    /// skin and z down the face.
    /// </summary>
    public static MeshBuilder OnFace(this MeshBuilder b, float round, float up, Action<MeshBuilder> parts, float lift = 0f)
    {
        var outward = Vector3.Transform(Directions.Forward, Rotations.Euler(-up, round, 0f));
        return b.Group(parts, outward * Skull / 2f + outward * lift, new Vector3(90f - up, round, 0f));
    }

    /// <summary>Lays parts onto the torso at an angle round from the front, in a space like <see cref="OnFace"/>'s.</summary>
    public static MeshBuilder OnChest(this MeshBuilder b, float round, float height, Action<MeshBuilder> parts)
    {
        var (sin, cos) = float.SinCosPi(round / 180f);
        var radius = RadiusAt(height) + 0.014f;
        var pitch = height > Chest[1].Y ? 78 : 90;
        return b.Group(parts, new Vector3(sin * radius, height, cos * radius * Flatness), new Vector3(pitch, round, 0));
    }

    /// <summary>A turned shape flattened as the torso is.</summary>
    public static MeshBuilder AroundTorso(this MeshBuilder b, ReadOnlySpan<Vector2> profile, Paint paint) =>
        b.Push(default, default, new Vector3(1f, 1f, Flatness)).Lathe(default, profile, paint, sides: TorsoSides).Pop();

    /// <summary>A strip of cloth down the front, between two heights. A higher layer lies over a lower one.</summary>
    public static MeshBuilder Bib(
        this MeshBuilder b, float bottom, float bottomWidth, float top, float topWidth, Color color, int layer = 0)
    {
        float[] heights = [bottom, .. Chest.Select(point => point.Y).Where(y => y > bottom && y < top), top];
        for (var i = 1; i < heights.Length; i++)
            b.Quad(Edge(heights[i - 1], -1), Edge(heights[i], -1), Edge(heights[i], 1), Edge(heights[i - 1], 1), color);
        return b;

        Vector3 Edge(float y, float side) => new(
            side * Scalar.Lerp(bottomWidth, topWidth, Scalar.InverseLerp(bottom, top, y)) / 2f,
            y,
            RadiusAt(y) * Flatness + 0.008f * layer);
    }

    public static float RadiusAt(float height)
    {
        var upper = Math.Clamp(Chest.Count(point => point.Y < height), 1, Chest.Length - 1);
        var (low, high) = (Chest[upper - 1], Chest[upper]);
        return Scalar.Lerp(low.X, high.X, Scalar.InverseLerp(low.Y, high.Y, height));
    }
}
