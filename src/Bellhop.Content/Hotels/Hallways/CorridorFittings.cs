using Bellhop.Content.Hotels.Floors;
using Bellhop.Content.Hotels.Wiring;
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Lobby;

namespace Bellhop.Content.Hotels.Hallways;

/// <summary>What galleries and hallways have in common: a floor with a runner, and low walls wherever it leads nowhere.</summary>
public static class CorridorFittings
{
    /// <summary>The shortest wall that has room for a bench clear of its ends.</summary>
    private const float BenchWall = 7.5f;

    public static void AddShell(SceneObject parent, HotelLayout layout, Area area)
    {
        parent.AddFloor(area, layout.Finishes.HallFloor);
        parent.AddRunnerDown(area, layout.Finishes.HallRunner);
        foreach (var edge in layout.Floors.BordersOf(Patch.Open(area)))
        {
            parent.AddWallAlong(edge, Building.LowWall, layout.Finishes.HallWall, layout.Theme);
            if (!edge.RunsAlongX)
                Furnish(parent, edge, layout.Theme);
        }
    }

    /// <summary>
    /// Only side walls get furniture: along a south wall it would hide the way, and the north side is all doors.
    /// </summary>
    private static void Furnish(SceneObject parent, Edge wall, HotelTheme theme)
    {
        if (wall.Length < BenchWall)
        {
            PutAgainst(Greenery.Pot[theme], fromNorth: wall.Length - 0.85f);
            return;
        }

        PutAgainst(Greenery.Pot[theme], fromNorth: wall.Side == Side.East ? 1 : 4.3f);
        if (wall.Side == Side.West)
            PutAgainst(LobbySeats.Bench[theme], fromNorth: wall.Length - 1.2f);
        else
            PutAgainst(Luggage.Pile[theme], fromNorth: 2.2f);

        void PutAgainst(Prop prop, float fromNorth)
        {
            var at = wall.PointAt(1 - fromNorth / wall.Length, inset: 0.68f);
            parent.Place(prop, at.X, at.Y, prop.Radius > 0 ? 0 : wall.InwardYaw);
        }
    }
}
