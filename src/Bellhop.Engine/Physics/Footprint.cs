namespace Bellhop.Engine.Physics;

/// <summary>What something covers of the ground plane: a box of any yaw, or a disc.</summary>
internal readonly record struct Footprint(Vector2 Center, Vector2 AxisX, Vector2 HalfSize, float Radius)
{
    private const float MinScale = 1e-4f;

    public Vector2 AxisY => new(-AxisX.Y, AxisX.X);

    public bool IsRound => Radius > 0;

    public Patch Patch
    {
        get
        {
            var reach = Vector2.Abs(AxisX) * HalfSize.X + Vector2.Abs(AxisY) * HalfSize.Y + new Vector2(Radius);
            return new Patch(Center - reach, Center + reach);
        }
    }

    public static Footprint Box(Vector2 center, Vector2 axisX, Vector2 halfSize) => new(center, axisX, halfSize, 0);

    /// <summary>Places an upright object's box, or its disc when there is a radius. None when it is scaled to nothing.</summary>
    public static Footprint? Of(in Matrix4x4 world, Vector3 center, Vector2 size, float radius)
    {
        var right = new Vector2(world.M11, world.M13);
        var scale = new Vector2(right.Length(), new Vector2(world.M31, world.M33).Length());
        if (scale.X < MinScale || scale.Y < MinScale)
            return null;

        var middle = Vector3.Transform(center, world).ToGround();
        return radius > 0
            ? new Footprint(middle, Vector2.UnitX, Vector2.Zero, radius * MathF.Max(scale.X, scale.Y))
            : Box(middle, right / scale.X, size * scale / 2);
    }

    /// <summary>The distance from the outline to the point, negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var beyond = Vector2.Abs(ToLocal(point - Center)) - HalfSize;
        return (beyond.X > 0 && beyond.Y > 0 ? beyond.Length() : MathF.Max(beyond.X, beyond.Y)) - Radius;
    }

    /// <summary>The direction in which the distance to the point grows fastest.</summary>
    public Vector2 NormalAt(Vector2 point)
    {
        var local = ToLocal(point - Center);
        var beyond = Vector2.Abs(local) - HalfSize;
        var normal = beyond.X > 1e-6f && beyond.Y > 1e-6f ? Vector2.Normalize(beyond)
            : beyond.X > beyond.Y ? Vector2.UnitX
            : Vector2.UnitY;
        return AxisX * MathF.CopySign(normal.X, local.X) + AxisY * MathF.CopySign(normal.Y, local.Y);
    }

    public bool Overlaps(in Footprint other)
    {
        if (IsRound)
            return other.DistanceTo(Center) < Radius;

        return other.IsRound ? DistanceTo(other.Center) < other.Radius : !HasSideFacing(other) && !other.HasSideFacing(this);
    }

    /// <summary>
    /// Where the line from the origin along a unit direction enters and leaves the footprint, grown by the margin.
    /// A box keeps its sharp corners as it grows.
    /// </summary>
    public bool Crosses(Vector2 origin, Vector2 direction, float margin, out float from, out float to)
    {
        var start = ToLocal(origin - Center);
        var heading = ToLocal(direction);
        if (IsRound)
        {
            var nearest = -Vector2.Dot(start, heading);
            var halfChordSquared = (Radius + margin) * (Radius + margin) - (start + heading * nearest).LengthSquared();
            var halfChord = MathF.Sqrt(MathF.Max(halfChordSquared, 0));
            (from, to) = (nearest - halfChord, nearest + halfChord);
            return halfChordSquared > 0;
        }

        (from, to) = (float.MinValue, float.MaxValue);
        return ClipToBand(start.X, heading.X, HalfSize.X + margin, ref from, ref to)
            && ClipToBand(start.Y, heading.Y, HalfSize.Y + margin, ref from, ref to);
    }

    private static bool ClipToBand(float start, float heading, float halfWidth, ref float from, ref float to)
    {
        if (MathF.Abs(heading) < 1e-5f)
            return MathF.Abs(start) <= halfWidth;

        var middle = -start / heading;
        var half = halfWidth / MathF.Abs(heading);
        from = MathF.Max(from, middle - half);
        to = MathF.Min(to, middle + half);
        return from <= to;
    }

    /// <summary>Whether the other box lies wholly beyond one of this box's sides.</summary>
    private bool HasSideFacing(in Footprint other)
    {
        var reach = Vector2.Abs(ToLocal(other.AxisX)) * other.HalfSize.X + Vector2.Abs(ToLocal(other.AxisY)) * other.HalfSize.Y;
        var gap = Vector2.Abs(ToLocal(other.Center - Center)) - HalfSize - reach;
        return gap.X >= 0 || gap.Y >= 0;
    }

    private Vector2 ToLocal(Vector2 offset) =>
        new(offset.X * AxisX.X + offset.Y * AxisX.Y, offset.Y * AxisX.X - offset.X * AxisX.Y);
}
