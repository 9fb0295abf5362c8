using Bellhop.Content.Kit;

namespace Bellhop.Content.Hotels.Floors;

/// <summary>A stretch of one side of an area.</summary>
/// <param name="Side">The way it faces, out of its area.</param>
/// <param name="Line">Its z on a north or south side, its x on the others.</param>
/// <param name="From">Its lower end along the other axis.</param>
/// <param name="To">Its upper end.</param>
public readonly record struct Edge(Side Side, float Line, float From, float To)
{
    private const float Tolerance = 0.02f;

    public float Length => To - From;

    public bool RunsAlongX => Side is Side.North or Side.South;

    /// <summary>Turns a prop, which is modelled facing south, so that it runs along the edge and faces into the area.</summary>
    public float InwardYaw => 90 * (int)Side;

    public static Edge Of(Area area, Side side) => side switch
    {
        Side.North => new(side, area.North, area.West, area.East),
        Side.East => new(side, area.East, area.South, area.North),
        Side.South => new(side, area.South, area.West, area.East),
        _ => new(side, area.West, area.South, area.North),
    };

    public static Edge[] AllOf(Area area) => [.. Enum.GetValues<Side>().Select(side => Of(area, side))];

    /// <summary>The (x, z) at a share of the length, moved into the area by an inset.</summary>
    public Vector2 PointAt(float share, float inset)
    {
        var along = float.Lerp(From, To, share);
        var across = Line + (Side is Side.North or Side.East ? -inset : inset);
        return RunsAlongX ? new(along, across) : new(across, along);
    }

    /// <summary>The band of floor along the edge: inside the area for a positive depth, outside it for a negative one.</summary>
    public Area Band(float depth)
    {
        var (a, b) = (PointAt(0, 0), PointAt(1, depth));
        var (low, high) = (Vector2.Min(a, b), Vector2.Max(a, b));
        return Area.Between(low.X, low.Y, high.X, high.Y);
    }

    /// <summary>The part of this edge that another, facing it, lies against.</summary>
    public Edge? Against(Edge other)
    {
        var shared = this with { From = Math.Max(From, other.From), To = Math.Min(To, other.To) };
        var isFacing = Math.Abs(Side - other.Side) == 2 && Math.Abs(Line - other.Line) < Tolerance;
        return isFacing && shared.Length > Tolerance ? shared : null;
    }

    /// <summary>What is left of the edge when those of the gaps that lie on it are cut out.</summary>
    public IEnumerable<Edge> Without(IEnumerable<Edge> gaps)
    {
        var edge = this;
        var start = From;
        foreach (var gap in gaps.Where(gap => gap.Side == edge.Side).OrderBy(gap => gap.From))
        {
            var end = Math.Min(gap.From, edge.To);
            if (end - start > Tolerance)
                yield return edge with { From = start, To = end };
            start = Math.Max(start, gap.To);
        }

        if (edge.To - start > Tolerance)
            yield return edge with { From = start };
    }
}
