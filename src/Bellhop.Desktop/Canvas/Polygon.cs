using Bellhop.Engine.Canvas;

namespace Bellhop.Desktop.Canvas;

/// <summary>A textured rectangle from which straight cuts have been taken. One instance is reused for every quad.</summary>
internal sealed class Polygon
{
    /// <summary>Four corners and one more for each cut: four of a crop, two of a wedge and four of a clip.</summary>
    private const int MostCorners = 14;

    private Vector4[] corners = new Vector4[MostCorners];
    private Vector4[] spare = new Vector4[MostCorners];

    public int Count { get; private set; }

    /// <summary>A corner's position in X and Y, and its texture coordinates in Z and W.</summary>
    public Vector4 this[int index] => corners[index];

    public void Reset(Rect area, Rect uv)
    {
        corners[0] = new Vector4(area.Min.X, area.Min.Y, uv.Min.X, uv.Min.Y);
        corners[1] = new Vector4(area.Max.X, area.Min.Y, uv.Max.X, uv.Min.Y);
        corners[2] = new Vector4(area.Max.X, area.Max.Y, uv.Max.X, uv.Max.Y);
        corners[3] = new Vector4(area.Min.X, area.Max.Y, uv.Min.X, uv.Max.Y);
        Count = 4;
    }

    public void Transform(Matrix3x2 matrix)
    {
        for (var i = 0; i < Count; i++)
            corners[i] = new Vector4(Vector2.Transform(corners[i].AsVector2(), matrix), corners[i].Z, corners[i].W);
    }

    public void KeepInside(Rect area)
    {
        if (area == Rect.Everything)
            return;

        KeepSide(area.Min, Vector2.UnitX);
        KeepSide(area.Min, Vector2.UnitY);
        KeepSide(area.Max, -Vector2.UnitX);
        KeepSide(area.Max, -Vector2.UnitY);
    }

    /// <summary>Cuts along the line through a point and keeps the side that the normal points to.</summary>
    public void KeepSide(Vector2 point, Vector2 normal)
    {
        var kept = 0;
        for (var i = 0; i < Count; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % Count]);
            var fromDepth = Vector2.Dot(from.AsVector2() - point, normal);
            var toDepth = Vector2.Dot(to.AsVector2() - point, normal);
            if (fromDepth >= 0)
                spare[kept++] = from;
            if (fromDepth * toDepth < 0)
                spare[kept++] = Vector4.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }

        (corners, spare) = (spare, corners);
        Count = kept;
    }
}
