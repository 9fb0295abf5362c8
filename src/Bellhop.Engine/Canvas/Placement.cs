namespace Bellhop.Engine.Canvas;

/// <summary>Where an object lies on its canvas, and what the groups and scroll views above it make of it.</summary>
/// <param name="Area">The object's rectangle in its own space, whose origin is its pivot.</param>
/// <param name="ToCanvas">From that space to the canvas's, whose origin is its centre.</param>
/// <param name="Clip">The part of the canvas outside which the object neither shows nor catches the pointer.</param>
/// <param name="Alpha">The product of the groups' alphas.</param>
/// <param name="CatchesPointer">Whether every group lets the object catch the pointer.</param>
/// <param name="Interactable">Whether every group lets the object answer the pointer.</param>
public readonly record struct Placement(
    Rect Area, Matrix3x2 ToCanvas, Rect Clip, float Alpha, bool CatchesPointer, bool Interactable)
{
    /// <summary>The upright rectangle of the canvas that the object covers, clipped or not.</summary>
    public Rect Bounds => Area.Transform(ToCanvas);

    /// <summary>Lays out the way from the object's canvas down to the object, and nothing else.</summary>
    public static Placement Of(SceneObject element)
    {
        if (element.Find<CanvasRoot>() is { } canvas)
            return OfRoot(element, canvas.Size);
        if (element.Parent is not { } parent)
            return OfRoot(element, element.Find<CanvasRect>()?.SizeWithin(Vector2.Zero) ?? Vector2.Zero);

        var outer = Of(parent);
        return outer.OfChild(element, outer.Arrange(parent));
    }

    public bool Contains(Vector2 canvasPoint) =>
        Clip.Contains(canvasPoint)
        && Matrix3x2.Invert(ToCanvas, out var toLocal)
        && Area.Contains(Vector2.Transform(canvasPoint, toLocal));

    /// <summary>Runs the layout group of the object that is placed here, and says whether it has one.</summary>
    internal bool Arrange(SceneObject self)
    {
        if (self.Find<LayoutGroup>() is not { Enabled: true } group)
            return false;

        group.Arrange(Area);
        return true;
    }

    internal Placement OfChild(SceneObject child, bool isArranged)
    {
        var rect = child.Find<CanvasRect>();
        var frame = rect is null ? Area : isArranged && rect.FollowsLayout ? rect.Slot : rect.AnchorTo(Area);
        var pivot = rect is null ? frame.Center : frame.PointAt(rect.Pivot);

        var turn = Matrix4x4.CreateFromQuaternion(child.LocalRotation);
        var scale = child.LocalScale;
        var toParent = new Matrix3x2(
            turn.M11 * scale.X, turn.M12 * scale.X,
            turn.M21 * scale.Y, turn.M22 * scale.Y,
            pivot.X + child.LocalPosition.X, pivot.Y + child.LocalPosition.Y);

        var placed = this with { Area = new Rect(frame.Min - pivot, frame.Max - pivot), ToCanvas = toParent * ToCanvas };
        if (child.Find<ScrollView>() is not null)
            placed = placed with { Clip = Clip.Intersect(placed.Bounds) };
        return placed.UnderGroupOf(child);
    }

    private static Placement OfRoot(SceneObject root, Vector2 size)
    {
        var placed = new Placement(Rect.Around(Vector2.Zero, size), Matrix3x2.Identity, Rect.Everything, 1, true, true);
        for (var above = root; above is not null; above = above.Parent)
            placed = placed.UnderGroupOf(above);
        return placed;
    }

    private Placement UnderGroupOf(SceneObject holder) => holder.Find<CanvasGroup>() is { Enabled: true } group
        ? this with
        {
            Alpha = Alpha * Scalar.Clamp01(group.Alpha),
            CatchesPointer = CatchesPointer && group.CatchesPointer,
            Interactable = Interactable && group.Interactable,
        }
        : this;
}
