using Bellhop.Engine.Canvas;

namespace Bellhop.Desktop.Canvas;

/// <summary>How one element's quads get from its own space onto the surface being drawn, and at what sharpness.</summary>
internal readonly struct Brush
{
    private const float Tolerance = 0.001f;

    private readonly Vector2 originInPixels;

    /// <param name="placement">Where the element lies.</param>
    /// <param name="color">The element's own tint.</param>
    /// <param name="surface">The canvas that it is on.</param>
    public Brush(in Placement placement, Color color, in CanvasSurface surface)
    {
        Placement = placement;
        Tint = color with { A = color.A * placement.Alpha };
        ToTarget = surface.ToTarget;

        var m = placement.ToCanvas;
        var scale = Math.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        PixelsPerUnit = surface.PixelsPerUnit * SteadyScale(scale);
        IsVisible = Tint.A > 1 / 255f && scale > Tolerance && !placement.Area.IsEmpty;
        IsOnPixelGrid = surface.IsScreen
            && Math.Abs(m.M11 - 1) + Math.Abs(m.M22 - 1) + Math.Abs(m.M12) + Math.Abs(m.M21) < Tolerance;
        originInPixels = Vector2.Transform(m.Translation, surface.ToTarget);
    }

    public Placement Placement { get; }

    public Color Tint { get; }

    public Matrix4x4 ToTarget { get; }

    /// <summary>The density to rasterise at.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>The size of a texel in the element's space.</summary>
    public Vector2 Texel => new(1 / PixelsPerUnit);

    public bool IsVisible { get; }

    /// <summary>Whether the element is neither scaled nor turned, so that its texels can be the screen's pixels.</summary>
    private bool IsOnPixelGrid { get; }

    /// <summary>Rounds a scale to a power of two, so that a whole bounce or pop draws from one or two pictures.</summary>
    public static float SteadyScale(float scale) => scale switch
    {
        < 0.3f => 0.25f,
        < 0.6f => 0.5f,
        < 1.3f => 1,
        < 2.6f => 2,
        _ => 4,
    };

    /// <summary>The nearest point of the element's space that lies on a corner of a pixel.</summary>
    public Vector2 Snap(Vector2 point) => IsOnPixelGrid
        ? (Vector2.Round(originInPixels + point * PixelsPerUnit + new Vector2(0.01f)) - originInPixels) / PixelsPerUnit
        : point;

    public Rect Snap(Rect area) => new(Snap(area.Min), Snap(area.Max));
}
