/*
 * Furnishes a bay open to the south and returns the base point that ties together its id, the
 * cleaner's waiting place and the upgrader at its pay zone. Positions count from the bay's
 * south-west corner, where HallwayModule puts the root.
 */
using Bellhop.Content.Hotels.Fixtures;
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Lobby;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Operations.Staff.Cleaners;

namespace Bellhop.Content.Hotels.Hallways;

/// <summary>The open bay at a hallway's end, where its cleaner is hired and waits among the linen.</summary>
public static class CleanerNook
{
    public const float Width = 4.2f;

    private const float Depth = HotelSite.BayDepth;
    private const float Inset = Building.WallThickness / 2;

    public static CleanerBasePoint Build(SceneObject root, HotelSite site, string id)
    {
        var (paper, trim) = (site.Finishes.HallWall, site.Theme.Trim);
        root.AddFloor(new(0, 0, Width, Depth), site.Finishes.HallFloor);
        root.AddWall(new(0, Depth - Inset), new(Width, Depth - Inset), Building.TallWall, paper, trim);
        // The side walls stop at the inner face of the back wall, two insets short of the depth,
        // so that they don't run into it.
        root.AddWall(new(Inset, 0), new(Inset, Depth - 2 * Inset), Building.MiddleWall, paper, trim);
        root.AddWall(new(Width - Inset, 0), new(Width - Inset, Depth - 2 * Inset), Building.LowWall, paper, trim);
        root.Place(Housekeeping.LinenShelves[site.Theme], Width / 2, Depth - 0.7f);
        root.Place(Housekeeping.Cart[site.Theme], Width - 0.85f, 3.75f, Facing.East);
        root.AddScenery("Mat", Housekeeping.Mat[site.Theme], new(1.5f, 0, 3.7f)).CastsShadow = false;

        return root.Add(new CleanerBasePoint
        {
            Id = id,
            CleanerWaitPoint = root.AddPoint("WaitPoint", 1.4f, 3.7f, Facing.South),
            Upgrader = root.AddUpgrader(Sales.Cleaner, root.AddPayZone(Width / 2, 1.3f), new CleanerUpgrader()),
        });
    }
}
