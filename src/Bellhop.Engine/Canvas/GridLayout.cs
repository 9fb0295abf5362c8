/*
 * Computes a slot for each child from its index alone: cells have one size, whatever size a child
 * asks for. Measure gives the size of the whole grid, which Arrange aligns in the space before it
 * aligns each row inside it.
 */
namespace Bellhop.Engine.Canvas;

/// <summary>Puts children into equal cells, in reading order. A last row that is not full is aligned by itself.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required Vector2 CellSize { get; set; }

    public required int Columns { get; set; }

    /// <summary>
    /// The row count rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows. Columns must not
    /// be zero.
    /// </summary>
    private protected override Vector2 Measure(List<CanvasRect> children, Vector2 space) =>
        SizeOf(Math.Min(children.Count, Columns), (children.Count + Columns - 1) / Columns);

    private protected override void Arrange(List<CanvasRect> children, Rect space)
    {
        var grid = Alignment.Place(Measure(children, space.Size), space);
        var pitch = CellSize + new Vector2(Spacing);
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var rowSize = SizeOf(Math.Min(Columns, children.Count - row * Columns), 1);
            var left = Alignment.Place(rowSize, grid).Min.X + column * pitch.X;
            children[i].Slot = Rect.At(new Vector2(left, grid.Max.Y - row * pitch.Y - CellSize.Y), CellSize);
        }
    }

    /// <summary>
    /// A line of n cells has n - 1 gaps; the clamp keeps an empty grid from going negative.
    /// </summary>
    private Vector2 SizeOf(int columns, int rows) =>
        Vector2.Max(new Vector2(columns, rows) * (CellSize + new Vector2(Spacing)) - new Vector2(Spacing), Vector2.Zero);
}
