using System.Runtime.InteropServices;
using Bellhop.Engine.Physics;

namespace Bellhop.Engine.Navigation;

/// <summary>
/// Where an agent's centre may be: a fine grid for lines of sight, merged into rectangles with portals for searches.
/// Inside the mesh all points are measured in cells from its corner, which keeps borders exact.
/// </summary>
internal sealed class NavMesh(Vector2 corner, int columns, int rows)
{
    /// <summary>Keeps points off the very border of their area, where rounding could put them into a blocked cell.</summary>
    private const float Inset = 0.02f;

    private readonly NavTile?[] tiles = new NavTile?[columns * rows];
    private readonly List<NavArea> areas = [];
    private readonly List<NavPortal> portals = [];

    public int Columns => columns;

    public int Rows => rows;

    public Span<NavArea> Areas => CollectionsMarshal.AsSpan(areas);

    public ReadOnlySpan<NavPortal> Portals => CollectionsMarshal.AsSpan(portals);

    public Vector2 ToCells(Vector2 ground) => (ground - corner) / NavTile.CellSize;

    public Vector2 ToGround(Vector2 cells) => corner + cells * NavTile.CellSize;

    public NavTile? TileAt(int column, int row) =>
        (uint)column < (uint)columns && (uint)row < (uint)rows ? tiles[row * columns + column] : null;

    /// <summary>Adds a tile with its rectangles, which are given in the tile's own cells.</summary>
    public void AddTile(int column, int row, NavTile tile, List<Patch> rectangles)
    {
        var offset = new Vector2(column, row) * NavTile.Cells;
        tile.FirstArea = areas.Count;
        foreach (var rectangle in rectangles)
            areas.Add(new NavArea(new Patch(rectangle.Min + offset, rectangle.Max + offset)));

        tile.EndArea = areas.Count;
        tiles[row * columns + column] = tile;
    }

    public void AddPortal(int from, int to, Vector2 left, Vector2 right)
    {
        portals.Add(new NavPortal(to, left, right, Areas[from].FirstPortal));
        Areas[from].FirstPortal = portals.Count - 1;
    }

    /// <summary>The walkable point nearest to the given one, on one island or on any, if there is such ground.</summary>
    public NavSpot? FindNearest(Vector2 point, int island = NavArea.None)
    {
        NavSpot? nearest = null;
        var least = float.MaxValue;
        Search((int)MathF.Floor(point.X / NavTile.Cells), (int)MathF.Floor(point.Y / NavTile.Cells));
        for (var row = 0; row < rows && least > 0; row++)
        {
            for (var column = 0; column < columns; column++)
                Search(column, row);
        }

        return nearest;

        void Search(int column, int row)
        {
            var tileCorner = new Vector2(column, row) * NavTile.Cells;
            var tilePatch = new Patch(tileCorner, tileCorner + new Vector2(NavTile.Cells));
            if (TileAt(column, row) is not { } tile || Vector2.DistanceSquared(point, tilePatch.Clamp(point)) >= least)
                return;

            for (var i = tile.FirstArea; i < tile.EndArea; i++)
            {
                ref readonly var area = ref Areas[i];
                var distance = Vector2.DistanceSquared(point, area.Patch.Clamp(point));
                if (distance < least && area.Island != NavArea.None && (island == NavArea.None || area.Island == island))
                    (least, nearest) = (distance, new NavSpot(area.Patch.Grown(-Inset).Clamp(point), i, area.Island));
            }
        }
    }

    /// <summary>Whether the straight line between two points crosses only walkable cells.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        if (from.Y > to.Y)
            (from, to) = (to, from);

        if (from.Y < 0 || from.X < 0 || to.X < 0)
            return false;

        var lastRow = (int)to.Y;
        var slope = (to.X - from.X) / (to.Y - from.Y);
        var entered = (int)from.X;
        for (var row = (int)from.Y; row <= lastRow; row++)
        {
            var left = (int)(row == lastRow ? to.X : from.X + slope * (row + 1 - from.Y));
            if (!IsWalkable(row, Math.Min(entered, left), Math.Max(entered, left)))
                return false;

            entered = left;
        }

        return true;
    }

    private bool IsWalkable(int row, int firstColumn, int lastColumn)
    {
        var (tileRow, rowInTile) = Math.DivRem(row, NavTile.Cells);
        for (var column = firstColumn / NavTile.Cells; column <= lastColumn / NavTile.Cells; column++)
        {
            var start = column * NavTile.Cells;
            var first = Math.Max(firstColumn - start, 0);
            var last = Math.Min(lastColumn - start, NavTile.Cells - 1);
            if (TileAt(column, tileRow) is not { } tile || !tile.IsWalkable(rowInTile, first, last))
                return false;
        }

        return true;
    }
}
