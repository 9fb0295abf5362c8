/*
 * Stores the land as quarter-unit cells, one byte each and row after row, where Mark sets and
 * IsClear reads the cell ranges that CellsOf gives, so both round alike.
 */
using Bellhop.Content.Kit;

namespace Bellhop.Content.Hotels.Landscapes;

/// <summary>A fine grid of marks on the ground, which tells quickly whether a rectangle is clear.</summary>
internal sealed class GroundMask(Area extent)
{
    private const float CellsPerUnit = 4;

    private readonly int columns = (int)(extent.Width * CellsPerUnit);
    private readonly int rows = (int)(extent.Depth * CellsPerUnit);
    private readonly byte[] cells = new byte[(int)(extent.Width * CellsPerUnit) * (int)(extent.Depth * CellsPerUnit)];

    public void Mark(Area area)
    {
        var (west, south, east, north) = CellsOf(area);
        for (var row = south; row < north; row++)
            cells.AsSpan(row * columns + west, east - west).Fill(1);
    }

    public bool IsClear(Area area)
    {
        var (west, south, east, north) = CellsOf(area);
        for (var row = south; row < north; row++)
        {
            if (cells.AsSpan(row * columns + west, east - west).Contains((byte)1))
                return false;
        }

        return true;
    }

    /// <summary>
    /// East and north are exclusive ends, one past the last cell touched, so a partly covered cell
    /// counts: 1.1 to 1.6 units from the west edge gives 4 to 7, cells 4, 5 and 6. Clamping drops
    /// what lies off the grid.
    /// </summary>
    private (int West, int South, int East, int North) CellsOf(Area area) => (
        Math.Clamp((int)((area.West - extent.West) * CellsPerUnit), 0, columns),
        Math.Clamp((int)((area.South - extent.South) * CellsPerUnit), 0, rows),
        Math.Clamp((int)((area.East - extent.West) * CellsPerUnit) + 1, 0, columns),
        Math.Clamp((int)((area.North - extent.South) * CellsPerUnit) + 1, 0, rows));
}
