using Bellhop.Engine.Canvas;
using Bellhop.Engine.Input;

namespace Bellhop.Desktop.Canvas;

/// <summary>A world canvas that the camera sees, and how finely it has to be drawn there.</summary>
/// <param name="Index">Its place in the list of all world canvases.</param>
internal readonly record struct WorldCanvasView(WorldCanvas Canvas, CanvasSurface Surface, float Depth, int Index)
    : IComparable<WorldCanvasView>
{
    /// <summary>Elements may overhang their canvas, and bounce.</summary>
    private const float Overhang = 1.5f;

    /// <summary>The canvas as the camera sees it, or none if it is off the screen or scaled away.</summary>
    public static WorldCanvasView? Of(WorldCanvas canvas, int index, in Matrix4x4 view, in Matrix4x4 projection)
    {
        var toWorld = canvas.ToWorld(new Vector3(view.M11, view.M21, view.M31), new Vector3(view.M12, view.M22, view.M32));
        var unitLength = Math.Max(toWorld.X.Length(), toWorld.Y.Length());
        var centre = Vector4.Transform(Vector4.Transform(toWorld.W, view), projection);
        if (centre.W <= 0 || unitLength < canvas.UnitLength / 100)
            return null;

        var focus = Vector2.Abs(new Vector2(projection.M11, projection.M22));
        var reach = focus * canvas.Size.Length() / 2 * unitLength * Overhang;
        if (Math.Abs(centre.X) - reach.X > centre.W || Math.Abs(centre.Y) - reach.Y > centre.W)
            return null;

        // Steps of half an octave: the camera moves all the time, and the pictures must not follow it.
        var steadyLength = canvas.UnitLength * Brush.SteadyScale(unitLength / canvas.UnitLength);
        var density = steadyLength * focus.Y / Math.Max(centre.W, 1) * Screen.Height / 2;
        var pixelsPerUnit = float.Exp2(MathF.Ceiling(2 * MathF.Log2(density)) / 2);
        return new WorldCanvasView(canvas, new CanvasSurface(toWorld, pixelsPerUnit, IsScreen: false), centre.W, index);
    }

    /// <summary>Drawing order: by sort order, the floor before what stands on it, and that from far to near.</summary>
    public int CompareTo(WorldCanvasView other) =>
        (Canvas.SortOrder, -SortDepth, Index).CompareTo((other.Canvas.SortOrder, -other.SortDepth, other.Index));

    private float SortDepth => Canvas.Facing == CanvasFacing.Floor ? float.MaxValue : Depth;
}
