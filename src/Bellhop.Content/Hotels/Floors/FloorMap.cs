namespace Bellhop.Content.Hotels.Floors;

/// <summary>
/// All the floors of a finished hotel. One can walk from a patch to its neighbour where both are open; everywhere else a patch
/// needs a border.
/// </summary>
public sealed class FloorMap(IReadOnlyList<Patch> patches)
{
    public IReadOnlyList<Patch> Patches => patches;

    /// <summary>Where the patch leads on to another.</summary>
    public IEnumerable<Edge> PassagesOf(Patch patch) => Meetings(patch.Openings, patches.SelectMany(other => other.Openings));

    /// <summary>The rest of its outline.</summary>
    public IEnumerable<Edge> BordersOf(Patch patch)
    {
        var passages = PassagesOf(patch).ToList();
        return Edge.AllOf(patch.Area).SelectMany(edge => edge.Without(passages));
    }

    /// <summary>The parts of an edge that have no floor at all beyond them.</summary>
    public IEnumerable<Edge> OutsideOf(Edge edge) =>
        edge.Without(Meetings([edge], patches.SelectMany(other => Edge.AllOf(other.Area))));

    private static IEnumerable<Edge> Meetings(IReadOnlyList<Edge> own, IEnumerable<Edge> others) =>
        others.SelectMany(other => own.Select(edge => edge.Against(other))).OfType<Edge>();
}
