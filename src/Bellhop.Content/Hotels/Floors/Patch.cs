using Bellhop.Content.Kit;

namespace Bellhop.Content.Hotels.Floors;

/// <summary>A rectangle of floor, and the stretches of its outline across which it may be entered.</summary>
public sealed record Patch(Area Area, IReadOnlyList<Edge> Openings)
{
    public static Patch Open(Area area) => new(area, Edge.AllOf(area));

    public static Patch OpenTo(Area area, params Side[] sides) => new(area, [.. sides.Select(side => Edge.Of(area, side))]);
}
