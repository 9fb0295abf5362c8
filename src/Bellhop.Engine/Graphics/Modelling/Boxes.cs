/*
 * Builds box shapes as points with outward normals. Sharp lays six separate faces, while Rounded
 * stacks rings of points from bottom to top and closes both ends with a quad. Triangle winding is
 * left to MeshAssembler, which settles it from the normals.
 */
namespace Bellhop.Engine.Graphics.Modelling;

/// <summary>Boxes that stand on the origin.</summary>
internal static class Boxes
{
    public static Shape Sharp(Vector3 size)
    {
        var shape = new Shape();
        var half = size / 2;
        for (var axis = 0; axis < 3; axis++)
        {
            Vector3 u = Axis(axis + 1) * half, v = Axis(axis + 2) * half;
            foreach (var normal in (ReadOnlySpan<Vector3>)[Axis(axis), -Axis(axis)])
            {
                var center = normal * half + new Vector3(0, half.Y, 0);
                shape.Face(normal, center - u - v, center - u + v, center + u + v, center + u - v);
            }
        }

        return shape;
    }

    /// <summary>A ball cut into eighths, which are pulled apart into the box's corners.</summary>
    public static Shape Rounded(Vector3 size, float radius, int detail)
    {
        var shape = new Shape();
        var half = size / 2;
        // Clamped per axis so that opposite corners cannot overlap: size (1, 0.2, 1) with radius
        // 0.3 gives radii (0.3, 0.1, 0.3).
        var radii = Vector3.Min(new Vector3(radius), half);
        var ringLength = 4 * (detail + 1);
        for (var ring = 0; ring < 2 * (detail + 1); ring++)
        {
            var isUpper = ring > detail;
            // Detail divides here, so it must be at least 1. Detail 1 gives latitudes -90, 0, 0
            // and 90 degrees; the doubled equator lets the halves part into straight sides.
            var (up, outward) = float.SinCosPi(((isUpper ? ring - 1f : ring) / detail - 1) / 2);
            for (var i = 0; i < ringLength; i++)
            {
                var corner = i / (detail + 1);
                var around = Outline.Direction((corner + (float)(i % (detail + 1)) / detail) / 4) * outward;
                var normal = new Vector3(around.X, up, around.Y);
                var side = new Vector3(corner < 2 ? 1 : -1, isUpper ? 1 : -1, corner is 0 or 3 ? 1 : -1);
                shape.Add(side * (half - radii) + normal * radii + new Vector3(0, half.Y, 0), normal);
            }

            if (ring > 0)
                shape.JoinRings(ringLength);
        }

        // At both poles outward is 0 and a corner's points coincide, so one point from each corner
        // makes the lid.
        foreach (var first in (ReadOnlySpan<int>)[0, shape.Points.Count - ringLength])
            shape.Quad(first, first + ringLength / 4, first + ringLength / 2, first + ringLength * 3 / 4);
        return shape;
    }

    private static Vector3 Axis(int index) => Vector3.Zero.WithElement(index % 3, 1);
}
