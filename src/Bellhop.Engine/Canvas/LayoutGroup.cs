namespace Bellhop.Engine.Canvas;

/// <summary>
/// Places the active children that have a <see cref="CanvasRect"/>. A child's anchored position is added to the place it
/// gets, so it can slide and bounce without disturbing its neighbours.
/// </summary>
public abstract class LayoutGroup : Component
{
    private readonly List<CanvasRect> members = [];

    public Insets Padding { get; set; }

    public float Spacing { get; set; }

    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>Makes the group's own rectangle as wide as its content.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Makes the group's own rectangle as tall as its content.</summary>
    public bool FitsHeight { get; set; }

    internal Vector2 Fit(Vector2 size)
    {
        if (!FitsWidth && !FitsHeight)
            return size;

        var content = Measure(FindMembers(), size - Padding.Total) + Padding.Total;
        return new Vector2(FitsWidth ? content.X : size.X, FitsHeight ? content.Y : size.Y);
    }

    internal void Arrange(Rect area) => Arrange(FindMembers(), area.Shrink(Padding));

    private protected abstract Vector2 Measure(List<CanvasRect> children, Vector2 space);

    private protected abstract void Arrange(List<CanvasRect> children, Rect space);

    private List<CanvasRect> FindMembers()
    {
        members.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].Find<CanvasRect>() is { FollowsLayout: true } child)
                members.Add(child);
        }

        return members;
    }
}
