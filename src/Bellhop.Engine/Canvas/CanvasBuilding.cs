namespace Bellhop.Engine.Canvas;

/// <summary>Builds trees of elements.</summary>
public static class CanvasBuilding
{
    /// <summary>Adds a child whose pivot lies at a distance from its anchor.</summary>
    public static SceneObject AddElement(
        this SceneObject parent, string name, Anchors anchors, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var element = parent.AddChild(name, new Vector3(position, 0));
        element.Add(new CanvasRect { Anchors = anchors, Size = size, Pivot = pivot ?? new Vector2(0.5f) });
        return element;
    }

    /// <summary>Adds a child of a fixed size, in the parent's middle or wherever the parent's layout group puts it.</summary>
    public static SceneObject AddElement(this SceneObject parent, string name, Vector2 size) =>
        parent.AddElement(name, Anchors.Center, Vector2.Zero, size);

    /// <summary>Adds a child that fills its parent but for a margin.</summary>
    public static SceneObject AddStretched(this SceneObject parent, string name, Insets margin = default)
    {
        var shift = new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2;
        return parent.AddElement(name, Anchors.Stretch, shift, -margin.Total);
    }
}
