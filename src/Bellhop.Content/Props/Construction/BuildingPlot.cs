using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Props.Construction;

/// <summary>
/// What stands where nothing has been bought yet: the walls chalked out on tended ground, and work begun along the back.
/// </summary>
public static class BuildingPlot
{
    private const int Variants = 5;
    private const float SupplySpacing = 2.5f;
    private const float EquipmentSpacing = 4.2f;

    /// <summary>The strip along the north edge that the builders' things take up.</summary>
    private const float YardDepth = 1.8f;

    /// <summary>Bare concrete, laid in squares.</summary>
    public static readonly Texture Slab = Texture.Tiles(Color.Hex(0xE9E3F3), Color.Hex(0xE1DAEF), Color.Hex(0xCBC2E0));

    private static readonly MeshFamily<(Vector2 Size, int Variant, HotelTheme Theme)> Plots = new((b, plot) =>
    {
        var (size, variant, theme) = plot;
        var half = size / 2 - new Vector2(0.55f);
        b.Turf(size, theme)
            .ChalkLine(2 * half, theme.Pick(Palette.White, Palette.Coral.Lighter(0.25f), Palette.Sky))
            .Push(default, default, new Vector3(variant % 2 == 0 ? 1 : -1, 1, 1))
            .Group(back => FirstWalls(back, 2 * half.X, variant, theme), new(-half.X, 0, half.Y))
            .Sprinkle(new(0.75f - half.X, 0, 0.7f - half.Y), theme, variant)
            .Sprinkle(new(half.X - 0.7f, 0, 0.3f), theme, variant + 1)
            .Pop();

        var count = Math.Max(1, (int)MathF.Round(2 * half.X / SupplySpacing));
        for (var i = 0; i < count; i++)
        {
            var at = new Vector3(float.Lerp(-half.X, half.X, (i + 0.5f) / count), 0.04f, half.Y - 1);
            b.Append(BuildingMaterials.All[(2 * variant + i) % BuildingMaterials.All.Count], at, new(0, 9 * (i % 3) - 7, 0));
        }
    });

    /// <summary>Dresses an area as a plot. It lays no floor, and leaves its southern part free.</summary>
    public static SceneObject AddBuildingPlot(this SceneObject parent, Area area, HotelTheme theme)
    {
        var plot = parent.AddBarePlot(area, theme);
        if (area.Depth > HotelSite.BayDepth + EquipmentSpacing / 2)
            AddWorks(plot, area.Size);
        return plot;
    }

    /// <summary>A plot whose middle is left for the caller to fill, however large it is.</summary>
    public static SceneObject AddBarePlot(this SceneObject parent, Area area, HotelTheme theme)
    {
        // Neighbours differ, yet plots of one size still share a few meshes.
        var corner = parent.ToWorld(area.Center);
        var variant = (int)MathF.Abs(corner.X * 0.52f + corner.Z * 0.37f + 100) % Variants;
        var plot = parent.AddScenery("Plot", Plots[(area.Size, variant, theme)], area.Center).Owner;
        plot.Block(new(-area.Width / 2, area.Depth / 2 - YardDepth, area.Width, YardDepth));
        return plot;
    }

    /// <summary>From the north-west corner: boards and studs at this end, and bricks coming from the other.</summary>
    private static void FirstWalls(MeshBuilder b, float width, int variant, HotelTheme theme) => b
        .FirstBoards(Math.Min(width * 0.62f, 4), theme.Wood)
        .StudWall(Math.Min(width * (0.36f + variant % 3 * 0.1f), 4), height: 1.7f)
        .Push(new(width, 0, 0))
        .BrickCourses(variant % 3 == 0 ? 4 : 3, theme.Pick(Palette.Terracotta, Palette.Coral.Lighter(0.3f), Palette.Steel))
        .Pop();

    /// <summary>A large plot would be a void: its northern part gets a poured slab with the builders' equipment on it.</summary>
    private static void AddWorks(SceneObject plot, Vector2 size)
    {
        var slab = Area.Between(1.2f - size.X / 2, -size.Y / 10, size.X / 2 - 1.2f, size.Y / 2 - 2.2f);
        plot.AddCovering(slab, Finishes.Tiled(Slab, 3), height: 0.04f);

        var (columns, rows) = ((int)(slab.Width / EquipmentSpacing), Math.Max(1, (int)(slab.Depth / 2.5f)));
        for (var i = 0; i < columns * rows; i++)
        {
            var x = slab.West + slab.Width * (i % columns + 0.5f) / columns;
            var z = slab.South + slab.Depth * (i / columns + 0.5f) / rows;
            plot.Place(SiteEquipment.All[i % SiteEquipment.All.Count], x, z, yaw: i % 3 * 9 - 9);
        }
    }
}
