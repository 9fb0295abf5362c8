using Bellhop.Content.Hotels.Plans;
using Bellhop.Content.Hotels.Wiring;
using Bellhop.Content.Kit;

namespace Bellhop.Content.Hotels.Hallways;

/// <summary>
/// A stretch of the spine, or the way to the service rooms: there from the start, with the spots where offers appear.
/// </summary>
public static class GalleryModule
{
    /// <summary>To the west, since most of those who pass keep to the east wall.</summary>
    private const float SpotShift = 0.6f;

    public static void Build(SceneObject root, HotelLayout layout, Area area)
    {
        CorridorFittings.AddShell(root, layout, area);
        if (area.Depth < HallwayPlan.RowPitch)
            return;

        // Counted from the north end, where every spine ends on a row; the spots lie between two rows' corridors.
        var lastRow = layout.Plan.Hallways.Where(hallway => hallway.South <= area.North).Max(hallway => hallway.South);
        for (var row = lastRow; row - HotelSite.BayDepth > area.South; row -= HallwayPlan.RowPitch)
        {
            layout.MoneyOfferSpots.Add(root.AddPoint("MoneyOfferSpot", area.Center.X - SpotShift, row - 2.2f));
            layout.RideOfferSpots.Add(root.AddPoint("RideOfferSpot", area.Center.X - SpotShift, row - 6));
        }
    }
}
