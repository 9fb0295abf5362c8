using System.Runtime.InteropServices;

namespace Bellhop.Engine.Physics;

/// <summary>Files items under the squares of ground that they cover, so that a search looks only at its surroundings.</summary>
internal sealed class SpatialHash<T>
{
    private const float CellSize = 4;

    // Emptied cells keep their lists, so whatever walks the same ground again allocates nothing.
    private readonly Dictionary<int, List<Entry>> cells = [];

    public void Add(T item, Patch patch)
    {
        var range = CellRange.Of(patch);
        for (var y = range.MinY; y <= range.MaxY; y++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
                (CollectionsMarshal.GetValueRefOrAddDefault(cells, Key(x, y), out _) ??= []).Add(new Entry(item, range));
        }
    }

    /// <summary>Removes an item that was filed under this patch.</summary>
    public void Remove(T item, Patch patch)
    {
        var range = CellRange.Of(patch);
        for (var y = range.MinY; y <= range.MaxY; y++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
                cells[Key(x, y)].Remove(new Entry(item, range));
        }
    }

    public void Move(T item, Patch from, Patch to)
    {
        if (CellRange.Of(from) == CellRange.Of(to))
            return;

        Remove(item, from);
        Add(item, to);
    }

    /// <summary>Replaces the list's content by the items that share a square with the patch, each of them once.</summary>
    public void Query(Patch patch, List<T> found)
    {
        found.Clear();
        var range = CellRange.Of(patch);
        for (var y = range.MinY; y <= range.MaxY; y++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
            {
                if (!cells.TryGetValue(Key(x, y), out var entries))
                    continue;

                // An item that spans several squares is reported from the first one that it shares with the patch.
                foreach (ref readonly var entry in CollectionsMarshal.AsSpan(entries))
                {
                    if (x == Math.Max(range.MinX, entry.Range.MinX) && y == Math.Max(range.MinY, entry.Range.MinY))
                        found.Add(entry.Item);
                }
            }
        }
    }

    private static int Key(int x, int y) => (y << 16) + x;

    private readonly record struct Entry(T Item, CellRange Range);

    private readonly record struct CellRange(int MinX, int MinY, int MaxX, int MaxY)
    {
        public static CellRange Of(Patch patch) =>
            new(Cell(patch.Min.X), Cell(patch.Min.Y), Cell(patch.Max.X), Cell(patch.Max.Y));

        private static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);
    }
}
