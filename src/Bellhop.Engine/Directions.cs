namespace Bellhop.Engine;

/// <summary>The axes of the left-handed world, and measures along its floor.</summary>
public static class Directions
{
    public static Vector3 Right => Vector3.UnitX;

    public static Vector3 Up => Vector3.UnitY;

    public static Vector3 Forward => Vector3.UnitZ;

    /// <summary>The vector at length 1, or zero when it is too short to point anywhere.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

    public static Vector3 OnFloor(this Vector3 point) => point with { Y = 0 };

    public static float FloorDistanceTo(this Vector3 from, Vector3 to) => (to - from).OnFloor().Length();
}
