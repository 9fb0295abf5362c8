using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Hotels.Floors;

/// <summary>Carpets with a gold border, whose cloth is a shared material that the shop or the hotel's level repaints.</summary>
public static class Runners
{
    private const float BorderWidth = 0.11f;
    private const float PipingInset = 0.26f;
    private const float PipingWidth = 0.06f;

    private static readonly MeshFamily<Vector2> Carpets = new((b, size) =>
    {
        var field = size - new Vector2(2 * PipingInset);
        b.Sheet(new(0, 0.012f, 0), size, Palette.Gold)
            .MirrorX(side => side.Sheet(new(field.X / 2, 0.036f, 0), new(PipingWidth, field.Y + PipingWidth), Palette.Gold))
            .MirrorZ(end => end.Sheet(new(0, 0.036f, field.Y / 2), new(field.X - PipingWidth, PipingWidth), Palette.Gold))
            .Corners(corner => corner.Disc(new(field.X / 2 - 0.2f, 0.036f, field.Y / 2 - 0.2f), 0.12f, Palette.Gold, sides: 4))
            .Slot(1).Sheet(new(0, 0.024f, 0), size - new Vector2(2 * BorderWidth), Color.White);
    });

    private static readonly MeshFamily<(Vector2 Size, Color Color)> Mats = new((b, mat) => b
        .Polygon(new(0, 0.04f, 0), Outline.RoundedRectangle(mat.Size.X + 0.2f, mat.Size.Y + 0.2f, 0.4f), mat.Color));

    public static void AddRunner(this SceneObject parent, Area area, Material cloth) =>
        parent.AddScenery("Runner", Carpets[area.Size], area.Center, materials: [new Material(), cloth]).CastsShadow = false;

    /// <summary>
    /// A plain mat, on which the white outline of a place to stand shows whatever floor the shop has laid.
    /// </summary>
    public static void AddMat(this SceneObject parent, Vector2 size, Color color) =>
        parent.AddScenery("Mat", Mats[(size, color)]).CastsShadow = false;

    /// <summary>A runner down the middle of a long floor, stopping short of its ends.</summary>
    public static void AddRunnerDown(this SceneObject parent, Area floor, Material cloth)
    {
        const float width = 1.9f;
        const float margin = 0.55f;
        var size =
            floor.Width > floor.Depth ? new Vector2(floor.Width - 2 * margin, width) : new(width, floor.Depth - 2 * margin);
        parent.AddRunner(new(floor.Center.X - size.X / 2, floor.Center.Z - size.Y / 2, size.X, size.Y), cloth);
    }
}
