namespace Bellhop.Engine.Navigation;

/// <summary>Questions to the walkable area as it was last built. Heights are ignored, and all answers lie on the floor.</summary>
public static class NavQuery
{
    /// <summary>Finds the walkable point nearest to the given one; false when there is none within the distance.</summary>
    public static bool TryFindNearest(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        var found = NavWorld.Current.FindNearest(point);
        nearest = found ?? point;
        return found is not null && point.FloorDistanceTo(nearest) <= maxDistance;
    }

    /// <summary>
    /// Replaces the list's content by the path between the walkable points nearest to the two given ones, both included.
    /// False when no path joins them; the list then leads as near as one can get.
    /// </summary>
    public static bool TryFindPath(Vector3 from, Vector3 to, List<Vector3> corners) =>
        NavWorld.Current.TryFindPath(from, to, corners);
}
