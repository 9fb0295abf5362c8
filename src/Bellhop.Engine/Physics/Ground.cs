namespace Bellhop.Engine.Physics;

/// <summary>The active floors and obstacles: the one description of where characters, bodies and paths may go.</summary>
internal sealed class Ground
{
    /// <summary>Floors closer than this are joined, so that rounding never opens a crack between two that abut.</summary>
    public const float Seam = 0.02f;

    private readonly List<GroundShape> shapes = [];
    private readonly List<GroundShape> changedShapes = [];
    private readonly List<Footprint> rim = [];
    private readonly SpatialHash<Footprint> floors = new();
    private readonly SpatialHash<Footprint> blockers = new();
    private readonly List<Footprint> nearby = [];
    private readonly List<(float From, float To)> joins = [];
    private int version;

    public static Ground Current => GameEngine.Local<Ground>();

    /// <summary>Changes whenever a footprint appears, moves or goes.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return version;
        }
    }

    public void MarkChanged(GroundShape shape)
    {
        if (shape.IsChanged)
            return;

        shape.IsChanged = true;
        changedShapes.Add(shape);
    }

    /// <summary>Whether the point lies on a floor, be it under an obstacle or not.</summary>
    public bool HasFloorAt(Vector2 point)
    {
        Refresh();
        floors.Query(Patch.Around(point, Seam), nearby);
        foreach (var floor in nearby)
        {
            if (floor.DistanceTo(point) <= Seam)
                return true;
        }

        return false;
    }

    /// <summary>Fills the list with the obstacles and floor edges that may reach into the patch.</summary>
    public void FindBlockers(Patch patch, List<Footprint> found)
    {
        Refresh();
        blockers.Query(patch, found);
    }

    /// <summary>Copies out the ground as agents find it now, for work that outlasts the frame.</summary>
    public (List<Footprint> Floors, List<Footprint> Blockers) Snapshot()
    {
        Refresh();
        List<Footprint> allFloors = [];
        List<Footprint> allBlockers = [.. rim];
        foreach (var shape in shapes)
        {
            if (shape is not Obstacle { LetsAgentsThrough: true })
                (shape is Floor ? allFloors : allBlockers).Add(shape.Placed!.Value);
        }

        return (allFloors, allBlockers);
    }

    private void Refresh()
    {
        if (changedShapes.Count == 0)
            return;

        var floorsChanged = false;
        foreach (var shape in changedShapes)
            floorsChanged |= Place(shape) && shape is Floor;

        changedShapes.Clear();
        if (floorsChanged)
            TraceRim();
    }

    private bool Place(GroundShape shape)
    {
        shape.IsChanged = false;
        var footprint = shape.Measure();
        if (footprint == shape.Placed)
            return false;

        var hash = shape is Floor ? floors : blockers;
        if (shape.Placed is { } old)
            hash.Remove(old, old.Patch);
        else
            shapes.Add(shape);

        if (footprint is { } placed)
            hash.Add(placed, placed.Patch);
        else
            shapes.Remove(shape);

        shape.Placed = footprint;
        version++;
        return true;
    }

    /// <summary>Finds the outline of all floors together. Its edges block like walls without thickness.</summary>
    private void TraceRim()
    {
        foreach (var edge in rim)
            blockers.Remove(edge, edge.Patch);

        rim.Clear();
        foreach (var shape in shapes)
        {
            if (shape is not Floor { Placed: { } floor })
                continue;

            TraceSide(floor.Center, floor.AxisX, floor.HalfSize.X, floor.HalfSize.Y);
            TraceSide(floor.Center, -floor.AxisX, floor.HalfSize.X, floor.HalfSize.Y);
            TraceSide(floor.Center, floor.AxisY, floor.HalfSize.Y, floor.HalfSize.X);
            TraceSide(floor.Center, -floor.AxisY, floor.HalfSize.Y, floor.HalfSize.X);
        }

        foreach (var edge in rim)
            blockers.Add(edge, edge.Patch);
    }

    private void TraceSide(Vector2 floorCenter, Vector2 outward, float offset, float halfLength)
    {
        var along = new Vector2(-outward.Y, outward.X);
        var middle = floorCenter + outward * offset;
        var justOutside = middle + outward * Seam;

        joins.Clear();
        floors.Query(Footprint.Box(justOutside, along, new Vector2(halfLength, 0)).Patch, nearby);
        foreach (var neighbour in nearby)
        {
            if (neighbour.Crosses(justOutside, along, 0, out var from, out var to) && from < halfLength)
                joins.Add((from, to));
        }

        joins.Add((halfLength, halfLength));
        joins.Sort();

        var start = -halfLength;
        foreach (var (from, to) in joins)
        {
            if (from - start > 2 * Seam)
                rim.Add(Footprint.Box(middle + along * ((start + from) / 2), along, new Vector2((from - start) / 2, 0)));

            start = MathF.Max(start, to);
        }
    }
}
