namespace Bellhop.Engine.Canvas;

/// <summary>Overrides the size of its object's <see cref="CanvasRect"/> and how a layout group treats it.</summary>
public sealed class LayoutElement : Component
{
    public float? PreferredWidth { get; set; }

    public float? PreferredHeight { get; set; }

    /// <summary>The element's weight when a row or a column shares out its spare length.</summary>
    public float Grow { get; set; }

    /// <summary>Leaves the element to its anchors, as a background or a badge wants.</summary>
    public bool IgnoresLayout { get; set; }
}
