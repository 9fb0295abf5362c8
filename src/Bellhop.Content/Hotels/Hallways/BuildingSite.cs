/*
 * Lays out the slab, the bay plots and the equipment of an unbought hallway, then floors its porch
 * and fences it. Barriers follow the porch's outline and the corridor's entrances, except where
 * the two coincide, which leaves the porch open to walk onto. HallwayModule hides all of it on
 * purchase.
 */
using Bellhop.Content.Hotels.Floors;
using Bellhop.Content.Hotels.Plans;
using Bellhop.Content.Hotels.Wiring;
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Construction;

namespace Bellhop.Content.Hotels.Hallways;

/// <summary>
/// A hallway that is not bought yet: its bays chalked out on a bare slab, and barriers wherever its corridor would be entered.
/// </summary>
public static class BuildingSite
{
    private const float BarrierDepth = 0.3f;

    public static void Build(SceneObject root, HotelLayout layout, HallwayPlan plan)
    {
        root.AddCovering(plan.Site, Finishes.Tiled(BuildingPlot.Slab, HallwayPlan.CorridorDepth), height: -0.015f);
        foreach (var bay in plan.Bays)
            root.AddBuildingPlot(bay.Area, layout.Theme);
        AddEquipment(root, plan);

        var porch = Patch.Open(plan.Porch);
        root.AddFloor(porch.Area, layout.Finishes.HallFloor);

        var waysIn = layout.Floors.PassagesOf(Patch.Open(plan.Corridor)).Where(way => way.Side != Side.North).ToList();
        // With a way in from 0 to 6 and a porch edge from 2 to 4 on the same line, the porch edge
        // vanishes here, and the next step leaves barriers at 0 to 2 and 4 to 6.
        var porchEdges = porch.Openings.SelectMany(edge => edge.Without(waysIn.Where(way => IsInLine(way, edge))));
        var otherWays = waysIn.SelectMany(way => way.Without(porch.Openings.Where(edge => IsInLine(way, edge))));
        foreach (var edge in porchEdges.Concat(otherWays))
        {
            root.AddRow(edge, Railings.Barrier, Railings.Span, BarrierDepth / 2);
            root.Block(edge.Band(BarrierDepth));
        }
    }

    private static void AddEquipment(SceneObject root, HallwayPlan plan)
    {
        var pick = plan.Number;
        foreach (var bay in plan.Bays)
        {
            var place = bay.Area.Center with { Z = plan.Corridor.Center.Z };
            if (!plan.Porch.Grown(2).Contains(place))
                root.Place(SiteEquipment.All[pick++ % SiteEquipment.All.Count], place.X, place.Z, yaw: pick % 3 * 9 - 9);
        }
    }

    /// <summary>
    /// Edge.Without compares sides but not lines, so edges on distant parallel lines must be
    /// filtered out first.
    /// </summary>
    private static bool IsInLine(Edge a, Edge b) => a.Side == b.Side && MathF.Abs(a.Line - b.Line) < BarrierDepth;
}
