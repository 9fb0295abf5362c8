using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Hotels.Fixtures;

/// <summary>The shell of a room that stands in a row on the north side of a corridor.</summary>
public static class Bays
{
    /// <summary>The z of the far wall's face, which furniture stands against.</summary>
    public const float Back = HotelSite.BayDepth - Building.WallThickness;

    /// <summary>Walls a bay in, leaving a doorway between two x in its south side.</summary>
    public static void AddBayWalls(
        this SceneObject built, float width, float doorWest, float doorEast, Material paper, Color trim)
    {
        const float inset = Building.WallThickness / 2;
        const float front = Building.WallThickness;
        built.AddWall(new(0, Back + inset), new(width, Back + inset), Building.TallWall, paper, trim);
        built.AddWall(new(inset, front), new(inset, Back), Building.MiddleWall, paper, trim);
        built.AddWall(new(width - inset, front), new(width - inset, Back), Building.LowWall, paper, trim);
        built.AddWall(new(0, inset), new(doorWest, inset), Building.LowWall, paper, trim);
        built.AddWall(new(doorEast, inset), new(width, inset), Building.LowWall, paper, trim);
    }
}
