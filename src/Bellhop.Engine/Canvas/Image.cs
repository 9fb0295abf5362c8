using Bellhop.Engine.Graphics;

namespace Bellhop.Engine.Canvas;

/// <summary>
/// Draws a sprite tinted by its colour, or a plain rectangle of that colour. A sprite whose SVG element has the attribute
/// <c>data-slice="all"</c> or <c>data-slice="left top right bottom"</c> is nine-sliced: it fills the rectangle, and its
/// borders keep their size, or shrink evenly where they would not fit.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Does not apply to a nine-sliced sprite.</summary>
    public ImageFit Fit { get; set; }

    /// <summary>Canvas units to one unit of a nine-sliced sprite's borders.</summary>
    public float SliceScale { get; set; } = 1;

    /// <summary>The share that shows, from 0 to 1. A nine-sliced bar keeps its rounded end as it grows.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Whether the rectangle stops a press, however transparent the image is.</summary>
    public bool CatchesPointer { get; set; } = true;
}
