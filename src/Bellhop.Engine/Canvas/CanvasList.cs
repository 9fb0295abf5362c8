namespace Bellhop.Engine.Canvas;

/// <summary>The enabled canvases of one kind, by sort order and then in the order in which they were enabled.</summary>
internal sealed class CanvasList<T>
    where T : CanvasRoot
{
    private readonly List<T> canvases = [];

    public IReadOnlyList<T> BackToFront => canvases;

    public void Add(T canvas)
    {
        var index = canvases.Count;
        while (index > 0 && canvases[index - 1].SortOrder > canvas.SortOrder)
            index--;
        canvases.Insert(index, canvas);
    }

    public void Remove(T canvas) => canvases.Remove(canvas);
}
