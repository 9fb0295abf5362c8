namespace Bellhop.Engine.Graphics.Modelling;

/// <summary>Shapes turned about the y axis. A profile's points are (radius, height).</summary>
internal static class Revolutions
{
    /// <summary>Neighbouring faces are shaded as one surface when their normals agree at least this well (about 50°).</summary>
    public const float SmoothCosine = 0.64f;

    /// <summary>The profile runs from the bottom up the outside. Its ends are capped.</summary>
    public static Shape Lathe(ReadOnlySpan<Vector2> profile, int sides)
    {
        List<Vector2> points = [profile[0] with { X = 0 }];
        foreach (var point in (ReadOnlySpan<Vector2>)[.. profile, profile[^1] with { X = 0 }])
        {
            if (point != points[^1])
                points.Add(point);
        }

        var shape = new Shape();
        for (var i = 0; i < points.Count - 1; i++)
        {
            var normal = NormalOf(i);
            if (i == 0 || Vector2.Dot(NormalOf(i - 1), normal) < SmoothCosine)
                AddRing(shape, points[i], normal, sides);

            var next = i < points.Count - 2 ? NormalOf(i + 1) : normal;
            AddRing(shape, points[i + 1], Vector2.Dot(normal, next) < SmoothCosine ? normal : normal + next, sides);
            shape.JoinRings(sides);
        }

        return shape;

        Vector2 NormalOf(int i) => Vector2.Normalize(new(points[i + 1].Y - points[i].Y, points[i].X - points[i + 1].X));
    }

    /// <summary>A ball of diameter 1 around the origin.</summary>
    public static Shape Ball(int sides) => AddArc(new Shape(), 0, 0.5f, -0.5f, 0.5f, Math.Max(2, (sides + 2) / 2), sides);

    /// <summary>Half a ball of diameter 1, standing on the origin.</summary>
    public static Shape Dome(int sides)
    {
        var shape = new Shape();
        AddRing(shape, Vector2.Zero, -Vector2.UnitY, sides);
        AddRing(shape, new Vector2(0.5f, 0), -Vector2.UnitY, sides);
        shape.JoinRings(sides);
        return AddArc(shape, 0, 0.5f, 0, 0.5f, QuarterBands(sides), sides);
    }

    public static Shape Capsule(float radius, float height, int sides)
    {
        var shape = AddArc(new Shape(), radius, radius, -0.5f, 0, QuarterBands(sides), sides);
        return AddArc(shape, MathF.Max(radius, height - radius), radius, 0, 0.5f, QuarterBands(sides), sides);
    }

    /// <summary>A ring that lies around the origin. A part of one is centred on the z axis.</summary>
    public static Shape Torus(float radius, float tubeRadius, float degrees, int segments, int sides)
    {
        var shape = new Shape();
        for (var segment = 0; segment <= segments; segment++)
        {
            var around = Outline.Direction(((float)segment / segments - 0.5f) * degrees / 360);
            var outward = new Vector3(around.X, 0, around.Y);
            for (var side = 0; side < sides; side++)
            {
                var across = Outline.Direction((float)side / sides);
                var normal = outward * across.X + Vector3.UnitY * across.Y;
                shape.Add(outward * radius + normal * tubeRadius, normal);
            }

            if (segment > 0)
                shape.JoinRings(sides);
        }

        return shape;
    }

    public static Shape FlatRing(float innerRadius, float radius, int sides)
    {
        var shape = new Shape();
        AddRing(shape, new Vector2(radius, 0), Vector2.UnitY, sides);
        AddRing(shape, new Vector2(innerRadius, 0), Vector2.UnitY, sides);
        shape.JoinRings(sides);
        return shape;
    }

    private static int QuarterBands(int sides) => Math.Max(2, (sides + 2) / 4);

    /// <summary>Adds the rings of a ball between two latitudes, in half turns, and joins them to the last ring before.</summary>
    private static Shape AddArc(Shape shape, float height, float radius, float from, float to, int bands, int sides)
    {
        for (var band = 0; band <= bands; band++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(from, to, (float)band / bands));
            AddRing(shape, new Vector2(cos * radius, height + sin * radius), new Vector2(cos, sin), sides);
            if (shape.Points.Count > sides)
                shape.JoinRings(sides);
        }

        return shape;
    }

    private static void AddRing(Shape shape, Vector2 point, Vector2 normal, int sides)
    {
        for (var side = 0; side < sides; side++)
        {
            // Half a side round, so that four sides make a square in line with the axes.
            var around = Outline.Direction((side + 0.5f) / sides);
            shape.Add(
                new Vector3(around.X * point.X, point.Y, around.Y * point.X),
                new Vector3(around.X * normal.X, normal.Y, around.Y * normal.X));
        }
    }
}
