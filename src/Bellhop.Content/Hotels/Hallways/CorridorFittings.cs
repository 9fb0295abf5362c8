using Bellhop.Content.Hotels.Floors;
using Bellhop.Content.Hotels.Wiring;
using Bellhop.Content.Kit;

namespace Bellhop.Content.Hotels.Hallways;

/// <summary>What galleries and hallways have in common: a floor with a runner, and low walls wherever it leads nowhere.</summary>
public static class CorridorFittings
{
    public static void AddShell(SceneObject parent, HotelLayout layout, Area area)
    {
        parent.AddFloor(area, layout.Finishes.HallFloor);
        parent.AddRunnerDown(area, layout.Finishes.HallRunner);
        foreach (var edge in layout.Floors.BordersOf(Patch.Open(area)))
            parent.AddWallAlong(edge, Building.LowWall, layout.Finishes.HallWall, layout.Theme);
    }
}
