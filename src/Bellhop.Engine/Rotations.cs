namespace Bellhop.Engine;

/// <summary>Makes rotations from degrees and directions. A positive yaw turns right, a positive pitch looks down.</summary>
public static class Rotations
{
    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    /// <summary>The heading of a direction, from -180 to 180 degrees.</summary>
    public static float YawOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>The upright rotation whose forward axis is the direction.</summary>
    public static Quaternion Look(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.OnFloor().Length()), 0);

    /// <summary>The shortest turn from one direction onto another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        var cos = Vector3.Dot(from, to);
        if (cos > -0.999999f)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cos));

        // Opposite directions: any axis across them will do, and the one nearest to up keeps a walker upright.
        var axis = MathF.Abs(from.Y) < 0.99f ? Directions.Up - from * from.Y : Directions.Right - from * from.X;
        return new Quaternion(axis.Normalized(), 0);
    }
}
