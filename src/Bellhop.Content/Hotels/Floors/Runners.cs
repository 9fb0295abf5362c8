using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Hotels.Floors;

/// <summary>Carpets with a gold border, whose cloth is a shared material that the shop or the hotel's level repaints.</summary>
public static class Runners
{
    private const float BorderWidth = 0.13f;

    private static readonly MeshFamily<Vector2> Carpets = new((b, size) => b
        .Sheet(new(0, 0.015f, 0), size, Palette.Gold)
        .Slot(1).Sheet(new(0, 0.03f, 0), size - new Vector2(2 * BorderWidth), Color.White));

    public static void AddRunner(this SceneObject parent, Area area, Material cloth) =>
        parent.AddScenery("Runner", Carpets[area.Size], area.Center, materials: [new Material(), cloth]).CastsShadow = false;

    /// <summary>A runner down the middle of a long floor, stopping short of its ends.</summary>
    public static void AddRunnerDown(this SceneObject parent, Area floor, Material cloth)
    {
        const float width = 1.9f;
        const float margin = 0.55f;
        var size = floor.Width > floor.Depth ? new Vector2(floor.Width - 2 * margin, width) : new(width, floor.Depth - 2 * margin);
        parent.AddRunner(new(floor.Center.X - size.X / 2, floor.Center.Z - size.Y / 2, size.X, size.Y), cloth);
    }
}
