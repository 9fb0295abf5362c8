/*
 * Turns outlines into flat faces or walled solids, and paths into pipes. An outline first passes
 * through CounterClockwise, because the outward wall normals and the ear test in AddCap both rely
 * on that direction. Tube works apart from these, carrying one bearing from ring to ring along its
 * path. The shapes hold normals that need not have unit length, which MeshAssembler normalizes
 * when it places them.
 */
namespace Bellhop.Engine.Graphics.Modelling;

/// <summary>Shapes made from an outline in (x, z), which may be concave and run either way round, or along a path.</summary>
internal static class Extrusions
{
    public static Shape Flat(ReadOnlySpan<Vector2> outline)
    {
        var shape = new Shape();
        AddCap(shape, CounterClockwise(outline), 0, Vector3.UnitY);
        return shape;
    }

    public static Shape Prism(ReadOnlySpan<Vector2> outline, float bottom, float top)
    {
        var points = CounterClockwise(outline);
        var shape = new Shape();
        AddCap(shape, points, bottom, -Vector3.UnitY);
        AddCap(shape, points, top, Vector3.UnitY);
        for (var i = 0; i < points.Count; i++)
        {
            // Every wall gets four points of its own, apart from the caps and the next wall, so
            // normals can differ where they meet.
            AddEdge(At(i), NormalOf(i), NormalOf(i - 1));
            AddEdge(At(i + 1), NormalOf(i), NormalOf(i + 1));
            shape.JoinRings(2, closed: false);
        }

        return shape;

        Vector2 At(int i) => points[(i + points.Count) % points.Count];

        // Points to the right of the direction of travel, which is outward on a counterclockwise
        // outline: the edge from (0, 0) to (1, 0) gives (0, 0, -1). Two equal points would have no
        // normal, hence their removal beforehand.
        Vector3 NormalOf(int i) => Vector3.Normalize(new(At(i + 1).Y - At(i).Y, 0, At(i).X - At(i + 1).X));

        void AddEdge(Vector2 point, Vector3 normal, Vector3 neighbour)
        {
            // Walls that bend by less than about 37 degrees are shaded as one surface. A regular
            // 12-gon bends by 30 (cosine 0.87) and looks round; an octagon bends by 45 (0.71) and
            // keeps its edges.
            var blended = Vector3.Dot(normal, neighbour) > 0.8f ? normal + neighbour : normal;
            shape.Add(new Vector3(point.X, bottom, point.Y), blended);
            shape.Add(new Vector3(point.X, top, point.Y), blended);
        }
    }

    /// <summary>A capped pipe whose radius changes evenly from the first point of the path to the last.</summary>
    public static Shape Tube(ReadOnlySpan<Vector3> path, float radius, float endRadius, int sides)
    {
        var shape = new Shape();
        var across = Vector3.Zero;
        for (var i = 0; i < path.Length; i++)
        {
            // An inner point takes its direction from both neighbours, so its ring lies between
            // the two stretches. The path needs at least two points, and those neighbours must not
            // coincide.
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);

            // Each ring takes its bearing from the one before, which keeps the pipe from twisting.
            across -= along * Vector3.Dot(across, along);
            // True for the first ring, and again if the path turns to run along the old bearing.
            // The helper axis is switched for steep paths, since a cross product with a parallel
            // axis would vanish.
            if (across.LengthSquared() < 1e-4f)
                across = Vector3.Cross(along, MathF.Abs(along.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
            across = Vector3.Normalize(across);

            var ringRadius = float.Lerp(radius, endRadius, (float)i / (path.Length - 1));
            // The first lid goes in before its ring and the last one after the join, so that
            // JoinRings finds two wall rings at the end of the list.
            if (i == 0)
                AddLid(path[i], -along);
            AddRing(path[i], null);
            if (i > 0)
                shape.JoinRings(sides);
            if (i == path.Length - 1)
                AddLid(path[i], along);

            void AddRing(Vector3 center, Vector3? normal)
            {
                for (var side = 0; side < sides; side++)
                {
                    var around = Outline.Direction((side + 0.5f) / sides);
                    var outward = across * around.X + Vector3.Cross(along, across) * around.Y;
                    shape.Add(center + outward * ringRadius, normal ?? outward);
                }
            }

            void AddLid(Vector3 center, Vector3 normal)
            {
                var first = shape.Points.Count;
                AddRing(center, normal);
                for (var side = 2; side < sides; side++)
                    shape.Triangles.Add((first, first + side - 1, first + side));
            }
        }

        return shape;
    }

    private static List<Vector2> CounterClockwise(ReadOnlySpan<Vector2> outline)
    {
        var points = new List<Vector2>();
        var area = 0f;
        for (var i = 0; i < outline.Length; i++)
        {
            var next = outline[(i + 1) % outline.Length];
            // Sums to twice the signed area, which is negative for a clockwise outline.
            area += Turn(Vector2.Zero, outline[i], next);
            // Drops a point that equals its successor, including a last point that repeats the
            // first to close the outline.
            if (Vector2.DistanceSquared(outline[i], next) > 1e-10f)
                points.Add(outline[i]);
        }

        if (area < 0)
            points.Reverse();
        return points;
    }

    /// <summary>Fills the outline by cutting off one corner after another that holds no other point.</summary>
    private static void AddCap(Shape shape, List<Vector2> points, float height, Vector3 normal)
    {
        var first = shape.Points.Count;
        foreach (var point in points)
            shape.Add(new Vector3(point.X, height, point.Y), normal);

        var left = Enumerable.Range(0, points.Count).ToList();
        while (left.Count >= 3)
        {
            // If no corner qualifies, as can happen when an outline crosses itself, this yields 0
            // and that corner is cut anyway, so the loop still ends after Count - 2 triangles.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            var (a, b, c) = Corner(ear);
            shape.Triangles.Add((first + a, first + b, first + c));
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = Corner(i);
            // A negative turn marks an inward corner, whose triangle would lie outside the
            // outline. Straight corners pass; their empty triangles are dropped by MeshAssembler.
            return Turn(points[a], points[b], points[c]) >= 0
                && !left.Exists(p => p != a && p != b && p != c && Holds(points[a], points[b], points[c], points[p]));
        }
    }

    private static bool Holds(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0;

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
