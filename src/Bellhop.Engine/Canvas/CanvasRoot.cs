namespace Bellhop.Engine.Canvas;

/// <summary>
/// The top of a tree of elements. Children draw over their parent and later children over earlier ones; a canvas inside
/// another is a canvas of its own. It costs nothing until somebody draws it or presses on it.
/// </summary>
public abstract class CanvasRoot : Component
{
    /// <summary>The canvas's extent in its own units. Their origin is its centre and y points up.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>A canvas draws over those of a lower order.</summary>
    public int SortOrder { get; init; }

    /// <summary>Lays the canvas out and fills the list with its active objects, back to front.</summary>
    public void Collect(List<PlacedElement> elements)
    {
        elements.Clear();
        Collect(Owner, Placement.Of(Owner), elements);
    }

    private static void Collect(SceneObject element, Placement placement, List<PlacedElement> elements)
    {
        elements.Add(new PlacedElement(element, placement));
        var isArranged = placement.Arrange(element);
        for (var i = 0; i < element.Children.Count; i++)
        {
            var child = element.Children[i];
            if (child.Active && child.Find<CanvasRoot>() is null)
                Collect(child, placement.OfChild(child, isArranged), elements);
        }
    }
}
