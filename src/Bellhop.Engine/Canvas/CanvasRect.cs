namespace Bellhop.Engine.Canvas;

/// <summary>
/// Gives an object under a canvas its rectangle, in canvas units; an object without one fills its parent. The object's
/// local position, rotation and scale apply at the pivot, so the usual tweens work on it. Nothing is cached: every read
/// answers for the tree as it is now.
/// </summary>
public sealed class CanvasRect : Component
{
    public Anchors Anchors { get; set; } = Anchors.Center;

    /// <summary>The point that is placed, scaled and turned about, in shares of the element's own size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The size, or on a stretched axis what is added to the anchors' span (negative for a margin).</summary>
    public Vector2 Size { get; set; }

    /// <summary>
    /// The pivot's distance from its anchor, or from its place in a layout group. It is the object's local x and y, so it
    /// can only be set once the component is on its object.
    /// </summary>
    public Vector2 AnchorOffset
    {
        get => new(Owner.LocalPosition.X, Owner.LocalPosition.Y);
        set => Owner.LocalPosition = new Vector3(value, 0);
    }

    /// <summary>The size after anchors and layout, before scaling.</summary>
    public Vector2 ActualSize => Placement.Of(Owner).Area.Size;

    /// <summary>The pivot on the screen, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 ViewportPoint => ScreenCanvas.Around(Owner).ToViewport(Placement.Of(Owner).ToCanvas.Translation);

    /// <summary>Where the parent's layout group last put the element; only meaningful right after it arranged.</summary>
    internal Rect Slot { get; set; }

    internal bool FollowsLayout => Owner.Active && Owner.Find<LayoutElement>() is not { IgnoresLayout: true };

    /// <summary>Moves the pivot onto a point of the viewport, whatever the element's anchors and parents are.</summary>
    public void MoveToViewportPoint(Vector2 point) => AnchorOffset = AnchoredPositionAt(point);

    /// <summary>The anchored position that would put the pivot on a point of the viewport.</summary>
    public Vector2 AnchoredPositionAt(Vector2 viewportPoint)
    {
        var target = ScreenCanvas.Around(Owner).FromViewport(viewportPoint);
        if (Owner.Parent is null || !Matrix3x2.Invert(Placement.Of(Owner.Parent).ToCanvas, out var toParent))
            return AnchorOffset;

        return AnchorOffset + Vector2.TransformNormal(target - Placement.Of(Owner).ToCanvas.Translation, toParent);
    }

    /// <summary>The size that the element asks for in a parent of the given size.</summary>
    internal Vector2 SizeWithin(Vector2 parentSize)
    {
        var size = parentSize * (Anchors.Max - Anchors.Min) + Size;
        if (Owner.Find<LayoutGroup>() is { Enabled: true } group)
            size = group.Fit(size);
        if (Owner.Find<Label>() is { HugsText: true } label)
            size.X = Math.Min(size.X, label.EstimateWidth());
        if (Owner.Find<LayoutElement>() is { } element)
            size = new Vector2(element.PreferredWidth ?? size.X, element.PreferredHeight ?? size.Y);
        return Vector2.Max(size, Vector2.Zero);
    }

    /// <summary>Where the anchors alone put the element in its parent's area.</summary>
    internal Rect AnchorTo(Rect parent)
    {
        var size = SizeWithin(parent.Size);
        var pivot = parent.PointAt(Anchors.Min + (Anchors.Max - Anchors.Min) * Pivot);
        return Rect.At(pivot - size * Pivot, size);
    }
}
