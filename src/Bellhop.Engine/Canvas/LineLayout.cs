/*
 * Serves rows and columns with the same arithmetic by multiplying vectors with two masks, one for
 * each axis. Arrange measures the children, shares spare length by their Grow weights, aligns the
 * whole line, then walks a corner from its top left and gives each child a slot.
 */
namespace Bellhop.Engine.Canvas;

/// <summary>Lines children up along one axis. A child that is anchored to stretch across the line does so.</summary>
public abstract class LineLayout : LayoutGroup
{
    private readonly Vector2 along;
    private readonly Vector2 across;

    private protected LineLayout(Vector2 along)
    {
        this.along = along;
        across = Vector2.One - along;
    }

    private protected override Vector2 Measure(List<CanvasRect> children, Vector2 space)
    {
        var total = along * Spacing * Math.Max(0, children.Count - 1);
        foreach (var child in children)
        {
            // The parent's length along the line counts as zero here, so a child anchored to
            // stretch that way adds only its own Size.
            var size = child.SizeWithin(space * across);
            total = Vector2.Max(total + size * along, size * across);
        }

        return total;
    }

    private protected override void Arrange(List<CanvasRect> children, Rect space)
    {
        var weights = 0f;
        foreach (var child in children)
            weights += WeightOf(child);

        var content = Measure(children, space.Size);
        // Never negative: children that are too long together keep their sizes and overflow the
        // space.
        var spare = weights > 0 ? Vector2.Max(space.Size - content, Vector2.Zero) * along : Vector2.Zero;
        var line = Alignment.Place((content + spare) * along + space.Size * across, space);

        var corner = new Vector2(line.Min.X, line.Max.Y);
        foreach (var child in children)
        {
            var size = child.SizeWithin(space.Size * across);
            // With 90 units spare, weights of 1 and 2 add 30 and 60.
            if (weights > 0)
                size += spare * WeightOf(child) / weights;

            var cell = size * along + line.Size * across;
            child.Slot = Alignment.Place(size, Rect.At(corner with { Y = corner.Y - cell.Y }, cell));
            // Y points up, so a column steps downwards while a row steps right.
            corner += (size + new Vector2(Spacing)) * along * new Vector2(1, -1);
        }
    }

    private static float WeightOf(CanvasRect child) => child.Owner.Find<LayoutElement>()?.Grow ?? 0;
}
