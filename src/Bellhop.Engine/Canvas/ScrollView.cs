namespace Bellhop.Engine.Canvas;

/// <summary>
/// Clips everything under its object to its rectangle and lets the pointer drag and fling the content, on whichever axis
/// the content is larger than the view.
/// </summary>
public sealed class ScrollView : Component, IPointerHandler
{
    private const float GlideDecay = 4.5f;
    private const float RestSpeed = 8;

    /// <summary>The weight of a drag's latest step in the speed of its fling.</summary>
    private const float FlingResponse = 0.35f;

    private Vector2 velocity;
    private bool isHeld;

    /// <summary>A child of the view, anchored at the end that shows first.</summary>
    public required CanvasRect Content { get; init; }

    public bool CanScroll => Overflow(out _, out _) != Vector2.Zero;

    /// <summary>Moves the content by a distance in canvas units, no further than its ends.</summary>
    public void ScrollBy(Vector2 distance)
    {
        var overflow = Overflow(out var view, out var content);
        var allowed = Vector2.Min(Vector2.Max(distance, view.Max - content.Max), view.Min - content.Min);
        Content.AnchorOffset += new Vector2(overflow.X > 0 ? allowed.X : 0, overflow.Y > 0 ? allowed.Y : 0);
    }

    /// <summary>Brings an element of the content as near to the middle of the view as it can get.</summary>
    public void Reveal(SceneObject element)
    {
        velocity = Vector2.Zero;
        ScrollBy(Placement.Of(Owner).Area.Center - BoundsInView(element).Center);
    }

    internal void Grab()
    {
        isHeld = true;
        velocity = Vector2.Zero;
    }

    internal void Drag(Vector2 pixels)
    {
        if (!Matrix3x2.Invert(Placement.Of(Owner).ToCanvas * ScreenCanvas.Around(Owner).ToScreen, out var toView))
            return;

        var distance = Vector2.TransformNormal(pixels, toView);
        velocity = Vector2.Lerp(velocity, distance / Time.UnscaledDelta, FlingResponse);
        ScrollBy(distance);
    }

    internal void LetGo() => isHeld = false;

    protected override void OnUpdate()
    {
        if (isHeld)
            return;

        // Also at rest, because the window or the content may have changed size.
        ScrollBy(velocity * Time.UnscaledDelta);
        velocity = velocity.Length() < RestSpeed ? Vector2.Zero : velocity * MathF.Exp(-GlideDecay * Time.UnscaledDelta);
    }

    private Vector2 Overflow(out Rect view, out Rect content)
    {
        view = Placement.Of(Owner).Area;
        content = Placement.Of(Content.Owner).Area;
        var pivot = Content.AnchorTo(view).PointAt(Content.Pivot) + Content.AnchorOffset;
        content = Rect.At(content.Min + pivot, content.Size);

        // Half a unit of grace, so that rounding alone never makes a list scroll.
        return Vector2.Max(content.Size - view.Size - new Vector2(0.5f), Vector2.Zero);
    }

    private Rect BoundsInView(SceneObject element) => Matrix3x2.Invert(Placement.Of(Owner).ToCanvas, out var toView)
        ? Placement.Of(element).Bounds.Transform(toView)
        : default;
}
