using Bellhop.Engine.Physics;

namespace Bellhop.Engine.Navigation;

/// <summary>Turns the ground, as it is when the builder is made, into a mesh, a slice at a time.</summary>
internal sealed class NavMeshBuilder
{
    /// <summary>An amount of work, not of time, so that a rebuild ends in the same frame on every machine.</summary>
    private const int TilesPerSlice = 40;

    /// <summary>Gaps behind furniture smaller than this, in square units, would only trap whoever snapped to them.</summary>
    private const float MinIslandSize = 2;

    /// <summary>Keeps paths from running exactly through the corner of a blocked cell.</summary>
    private const float PortalInset = 0.25f;

    private readonly SpatialHash<Footprint> floors = new();
    private readonly SpatialHash<Footprint> blockers = new();
    private readonly List<Footprint> nearby = [];
    private readonly List<Patch> rectangles = [];
    private readonly float clearance;
    private int nextTile;

    public NavMeshBuilder(Ground ground, float agentRadius)
    {
        // Walls mostly stand on round figures. Without the hair's breadth, rounding would decide the cells along them.
        clearance = agentRadius - 0.003f;

        var snapshot = ground.Snapshot();
        var extent = snapshot.Floors.Count > 0 ? snapshot.Floors[0].Patch : default;
        foreach (var floor in snapshot.Floors)
        {
            floors.Add(floor, floor.Patch);
            extent = extent.Including(floor.Patch);
        }

        foreach (var blocker in snapshot.Blockers)
            blockers.Add(blocker, blocker.Patch);

        var corner = Vector2.Round(extent.Min / NavTile.Size, MidpointRounding.ToNegativeInfinity) * NavTile.Size;
        var tiles = Vector2.Round((extent.Max - corner) / NavTile.Size, MidpointRounding.ToPositiveInfinity);
        Mesh = new NavMesh(corner, (int)tiles.X, (int)tiles.Y);
    }

    /// <summary>The result, whole once <see cref="BuildSlice"/> has returned true.</summary>
    public NavMesh Mesh { get; }

    /// <summary>Does the next share of the work and tells whether it was the last.</summary>
    public bool BuildSlice()
    {
        for (var built = 0; nextTile < Mesh.Columns * Mesh.Rows; nextTile++)
        {
            if (built == TilesPerSlice)
                return false;

            if (BuildTile(nextTile % Mesh.Columns, nextTile / Mesh.Columns))
                built++;
        }

        MarkIslands();
        return true;
    }

    private bool BuildTile(int column, int row)
    {
        var corner = Mesh.ToGround(new Vector2(column, row) * NavTile.Cells);
        var surroundings = new Patch(corner, corner + new Vector2(NavTile.Size)).Grown(2 * clearance);
        floors.Query(surroundings, nearby);
        if (nearby.Count == 0)
            return false;

        var tile = new NavTile(corner);
        Paint(Ground.Seam, isWalkable: true);
        blockers.Query(surroundings, nearby);
        Paint(clearance, isWalkable: false);

        tile.CutIntoRectangles(rectangles);
        Mesh.AddTile(column, row, tile, rectangles);
        Connect(tile, tile);
        Connect(tile, Mesh.TileAt(column - 1, row));
        Connect(tile, Mesh.TileAt(column, row - 1));
        return true;

        void Paint(float margin, bool isWalkable)
        {
            foreach (var footprint in nearby)
            {
                if (footprint.Patch.Touches(surroundings))
                    tile.Paint(footprint, margin, isWalkable);
            }
        }
    }

    private void Connect(NavTile tile, NavTile? earlier)
    {
        if (earlier is null)
            return;

        var areas = Mesh.Areas;
        for (var a = tile.FirstArea; a < tile.EndArea; a++)
        {
            for (var b = earlier.FirstArea; b < Math.Min(earlier.EndArea, a); b++)
            {
                if (areas[a].Patch.Touches(areas[b].Patch))
                    Connect(a, areas[a].Patch, b, areas[b].Patch);
            }
        }
    }

    private void Connect(int a, Patch patchA, int b, Patch patchB)
    {
        var (left, right) = (Vector2.Max(patchA.Min, patchB.Min), Vector2.Min(patchA.Max, patchB.Max));
        if (left == right)
            return;

        var along = Vector2.Normalize(right - left);
        (left, right) = (left + along * PortalInset, right - along * PortalInset);
        if (Vector2.Dot(new Vector2(-along.Y, along.X), patchB.Min - patchA.Min) < 0)
            (left, right) = (right, left);

        Mesh.AddPortal(a, b, left, right);
        Mesh.AddPortal(b, a, right, left);
    }

    private void MarkIslands()
    {
        var areas = Mesh.Areas;
        var isVisited = new bool[areas.Length];
        var members = new List<int>(areas.Length);
        for (var seed = 0; seed < areas.Length; seed++)
        {
            if (isVisited[seed])
                continue;

            isVisited[seed] = true;
            members.Clear();
            members.Add(seed);
            var size = 0f;
            for (var i = 0; i < members.Count; i++)
            {
                var area = areas[members[i]];
                size += area.Patch.Size.X * area.Patch.Size.Y * NavTile.CellSize * NavTile.CellSize;
                for (var portal = area.FirstPortal; portal != NavArea.None; portal = Mesh.Portals[portal].Next)
                {
                    var neighbour = Mesh.Portals[portal].Target;
                    if (!isVisited[neighbour])
                        members.Add(neighbour);

                    isVisited[neighbour] = true;
                }
            }

            foreach (int member in members)
                areas[member].Island = size >= MinIslandSize ? seed : NavArea.None;
        }
    }
}
