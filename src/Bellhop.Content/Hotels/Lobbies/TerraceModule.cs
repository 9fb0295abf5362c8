using Bellhop.Content.Hotels.Floors;
using Bellhop.Content.Hotels.Wiring;
using Bellhop.Content.Kit;

namespace Bellhop.Content.Hotels.Lobbies;

/// <summary>A floor out of doors: paving in town, a boardwalk on the beach, flagstones in the snow.</summary>
public static class TerraceModule
{
    /// <summary>Where the path to the door leaves the grounds, which the player may not.</summary>
    private const float GateDepth = 0.4f;

    private static readonly Pattern Paving = Motif.Stones.In(0xFBE9DC, 0xE6C3AE);
    private static readonly Pattern Boardwalk = Motif.Boards.In(0xF0CD96, 0xCF9F62);
    private static readonly Pattern Flagstones = Motif.Stones.In(0xD5D7EE, 0xAEB2D8);

    public static void Build(SceneObject root, HotelLayout layout, Area area)
    {
        var pattern = layout.Theme.Pick(Paving, Boardwalk, Flagstones);
        root.AddFloor(area, Finishes.Tiled(pattern.Texture, 2.8f));

        foreach (var edge in layout.Floors.BordersOf(Patch.Open(area)).SelectMany(layout.Floors.OutsideOf))
        {
            if (edge.Side == Side.South && area == layout.Plan.Terraces[^1])
                root.Block(edge.Band(-GateDepth));
            else
                root.AddHedgeAlong(edge, layout.Theme);
        }
    }
}
