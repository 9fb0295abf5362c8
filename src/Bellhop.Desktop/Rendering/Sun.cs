namespace Bellhop.Desktop.Rendering;

/// <summary>
/// Where the sun stands. Shadow maps are laid on the ground: a point belongs to the place where its shadow would fall on
/// y = 0, and of the points of one place the highest is lit.
/// </summary>
internal static class Sun
{
    /// <summary>How far a shadow reaches along x and z for each unit of height.</summary>
    public static readonly Vector2 Slant = new(0.58f, 0.40f);

    public static Vector2 ShadowOf(Vector3 point) => new Vector2(point.X, point.Z) + Slant * point.Y;

    /// <summary>The ground under a box and under its shadow.</summary>
    public static Area Reach(in Bounds bounds) => new(
        ShadowOf(bounds.Min with { Y = MathF.Min(0, bounds.Min.Y) }),
        ShadowOf(bounds.Max with { Y = MathF.Max(0, bounds.Max.Y) }));
}
