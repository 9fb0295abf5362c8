using Bellhop.Engine.Physics;

namespace Bellhop.Engine.Navigation;

/// <summary>A square of 64 by 64 cells, each walkable or not, kept as one word of bits per row.</summary>
internal sealed class NavTile(Vector2 corner)
{
    public const int Cells = 64;
    public const float CellSize = 0.1f;
    public const float Size = Cells * CellSize;

    private readonly ulong[] rows = new ulong[Cells];

    /// <summary>The tile's areas are those from this index up to, but without, <see cref="EndArea"/>.</summary>
    public int FirstArea { get; set; }

    public int EndArea { get; set; }

    /// <summary>Sets or clears the cells whose middle lies within the margin of the footprint.</summary>
    public void Paint(in Footprint footprint, float margin, bool isWalkable)
    {
        var firstCell = corner + new Vector2(CellSize / 2);
        var reach = footprint.Patch.Grown(2 * margin);
        var (firstRow, lastRow) = CellsBetween(reach.Min.Y - firstCell.Y, reach.Max.Y - firstCell.Y);
        for (var row = firstRow; row <= lastRow; row++)
        {
            var rowStart = firstCell + new Vector2(0, row * CellSize);
            if (!footprint.Crosses(rowStart, Vector2.UnitX, margin, out var from, out var to))
                continue;

            var (first, last) = CellsBetween(from, to);
            if (first <= last)
                rows[row] = isWalkable ? rows[row] | Run(first, last) : rows[row] & ~Run(first, last);
        }
    }

    public bool IsWalkable(int row, int firstColumn, int lastColumn) => Covers(rows[row], firstColumn, lastColumn);

    /// <summary>Cuts the walkable cells into rectangles. Each grows as a square first, to avoid slivers.</summary>
    public void CutIntoRectangles(List<Patch> rectangles)
    {
        rectangles.Clear();
        Span<ulong> uncut = stackalloc ulong[Cells];
        rows.CopyTo(uncut);
        for (var bottom = 0; bottom < Cells; bottom++)
        {
            while (uncut[bottom] != 0)
            {
                var left = BitOperations.TrailingZeroCount(uncut[bottom]);
                var right = left;
                var top = bottom;
                var shared = uncut[bottom];
                for (var grew = true; grew;)
                {
                    grew = right + 1 < Cells && Covers(shared, left, right + 1);
                    if (grew)
                        right++;

                    if (top + 1 < Cells && Covers(uncut[top + 1], left, right))
                    {
                        shared &= uncut[++top];
                        grew = true;
                    }
                }

                for (var row = bottom; row <= top; row++)
                    uncut[row] &= ~Run(left, right);

                rectangles.Add(new Patch(new Vector2(left, bottom), new Vector2(right + 1, top + 1)));
            }
        }
    }

    private static (int First, int Last) CellsBetween(float from, float to) =>
        ((int)MathF.Ceiling(Math.Clamp(from / CellSize, 0, Cells)), (int)MathF.Floor(Math.Clamp(to / CellSize, -1, Cells - 1)));

    private static ulong Run(int first, int last) => (ulong.MaxValue << first) & (ulong.MaxValue >> (Cells - 1 - last));

    private static bool Covers(ulong row, int first, int last) => (~row & Run(first, last)) == 0;
}
