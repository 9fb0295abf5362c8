using Bellhop.Content.Kit;
using Bellhop.Content.Props.Lobby;
using Bellhop.Engine.Graphics;
using Bellhop.Engine.Physics;

namespace Bellhop.Content.Hotels.Floors;

/// <summary>Closes the edges of a floor: with walls indoors, with hedges and rails outdoors.</summary>
public static class Borders
{
    private const float OuterDepth = 0.6f;
    private const float TrimmingSpacing = 2.6f;

    /// <summary>A wall just inside the edge, with a post at either end. A low one carries lights and greenery.</summary>
    public static void AddWallAlong(this SceneObject parent, Edge edge, float height, Material paper, HotelTheme theme)
    {
        const float inset = Building.WallThickness / 2;
        var (from, to) = (edge.PointAt(0, inset), edge.PointAt(1, inset));
        parent.AddWall(from, to, height, paper, theme.Trim);
        foreach (var share in (float[])[inset / edge.Length, 1 - inset / edge.Length])
            parent.AddScenery("Post", Railings.Post[(theme, height)], edge.PointAt(share, inset).AtHeight(0));
        if (height == Building.LowWall)
            AddTrimmings(parent, edge, theme);
    }

    /// <summary>A hedge or a rail just outside the edge, where it takes none of the floor.</summary>
    public static void AddHedgeAlong(this SceneObject parent, Edge edge, HotelTheme theme)
    {
        parent.AddRow(edge, Railings.Hedge[theme], Railings.Span, inset: -OuterDepth / 2);
        parent.Block(edge.Band(-OuterDepth));
    }

    /// <summary>Copies of a mesh that is a span long, stretched a little so that they fill the edge exactly.</summary>
    public static void AddRow(this SceneObject parent, Edge edge, Mesh piece, float span, float inset)
    {
        var count = Math.Max(1, (int)MathF.Round(edge.Length / span));
        for (var i = 0; i < count; i++)
        {
            var placed = parent.AddScenery("Border", piece, edge.PointAt((i + 0.5f) / count, inset).AtHeight(0), edge.InwardYaw);
            placed.Owner.LocalScale = new(edge.Length / count / span, 1, 1);
        }
    }

    private static void AddTrimmings(SceneObject parent, Edge edge, HotelTheme theme)
    {
        // An odd number, so that the row is symmetrical.
        var count = ((int)(edge.Length / TrimmingSpacing) - 1) | 1;
        for (var i = 0; i < count; i++)
        {
            var at = edge.PointAt((i + 1f) / (count + 1), Building.WallThickness / 2).AtHeight(Building.LowWall);
            parent.AddScenery("Trimming", (i % 2 == 0 ? WallTrimmings.Greens : WallTrimmings.Light)[theme], at, edge.InwardYaw);
        }
    }
}
