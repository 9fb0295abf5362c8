/*
 * Builds polygons as corner arrays that run clockwise from the top, without repeating the first
 * corner: Ellipse and Star scale evenly spaced directions, while RoundedRectangle strings four
 * quarter arcs together.
 */
namespace Bellhop.Engine.Graphics;

/// <summary>Common outlines around the origin, for the polygon shapes of <see cref="MeshBuilder"/>.</summary>
public static class Outline
{
    public static Vector2[] Ellipse(float width, float height, int corners = 16) =>
        Around(corners, (_, direction) => direction * new Vector2(width, height) / 2);

    public static Vector2[] Star(float radius, float innerRadius, int points = 5) =>
        Around(points * 2, (i, direction) => direction * (i % 2 == 0 ? radius : innerRadius));

    public static Vector2[] RoundedRectangle(float width, float height, float radius, int detail = 3)
    {
        var core = new Vector2(width, height) / 2 - new Vector2(radius);
        var points = new List<Vector2>();
        for (var corner = 0; corner < 4; corner++)
        {
            // Arc centres go clockwise from the top right, in step with the quarter turn at which
            // each arc starts.
            var center = core * new Vector2(corner < 2 ? 1 : -1, corner is 0 or 3 ? 1 : -1);
            // Both ends of an arc are included, so a detail of 3 gives 4 points a corner, 16 in
            // all; the straight sides are the gaps between arcs.
            for (var step = 0; step <= detail; step++)
                points.Add(center + Direction((corner + (float)step / detail) / 4) * radius);
        }

        return [.. points];
    }

    /// <summary>The unit vector a share of a full turn clockwise from (0, 1).</summary>
    internal static Vector2 Direction(float turns) => new(float.SinPi(turns * 2), float.CosPi(turns * 2));

    private static Vector2[] Around(int count, Func<int, Vector2, Vector2> point) =>
        [.. Enumerable.Range(0, count).Select(i => point(i, Direction((float)i / count)))];
}
