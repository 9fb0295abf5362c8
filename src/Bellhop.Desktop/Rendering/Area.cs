/*
 * Holds a rectangle as two fixed corners, so growing it or including a point gives a new one.
 */
namespace Bellhop.Desktop.Rendering;

/// <summary>A rectangle of the ground, in (x, z).</summary>
internal readonly record struct Area(Vector2 Min, Vector2 Max)
{
    /// <summary>
    /// Inside out, so that the first point included becomes both corners.
    /// </summary>
    public static Area Empty => new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    public Vector2 Center => (Min + Max) / 2;

    public float LongestSide => MathF.Max(Max.X - Min.X, Max.Y - Min.Y);

    public Area Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    public Area Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>
    /// Areas that only touch count as overlapping.
    /// </summary>
    public bool Overlaps(Area other) => Vector2.LessThanOrEqualAll(Min, other.Max) && Vector2.LessThanOrEqualAll(other.Min, Max);
}
