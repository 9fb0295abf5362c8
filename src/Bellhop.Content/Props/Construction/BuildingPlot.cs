using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Props.Construction;

/// <summary>
/// What stands where nothing has been bought yet: raked sand or trodden snow, pegs and tape, and materials stacked along the
/// back.
/// </summary>
public static class BuildingPlot
{
    private const float PegSpacing = 2.6f;
    private const float SupplySpacing = 3.4f;
    private const float EquipmentSpacing = 4.2f;

    /// <summary>Bare concrete, laid in squares.</summary>
    public static readonly Texture Slab = Texture.Tiles(Color.Hex(0xE9E3F3), Color.Hex(0xE1DAEF), Color.Hex(0xCBC2E0));

    private static readonly Mesh Planks = new(b => b
        .MirrorX(side => side.Box(new(0.55f, 0, 0), new(0.16f, 0.12f, 0.8f), Palette.Walnut))
        .Repeat(3, new(0, 0.12f, 0), (layer, i) => layer.Box(
            new(0, 0.12f, 0), new(1.8f, 0.11f, 0.72f - 0.16f * i), Palette.Wood.Lighter(0.12f * i), new(0, 5 * i - 4, 0))));

    private static readonly Mesh Bricks = new(b => b
        .Box(Vector3.Zero, new(1.2f, 0.12f, 0.9f), Palette.Wood)
        .MirrorZ(row => row.MirrorX(brick => brick.Box(new(0.27f, 0.12f, 0.2f), new(0.5f, 0.24f, 0.36f), Palette.Terracotta)))
        .Box(new(-0.1f, 0.36f, 0.1f), new(0.5f, 0.24f, 0.36f), Palette.Terracotta.Lighter(0.15f), new(0, 20, 0)));

    private static readonly Mesh PaintAndCone = new(b => b
        .Cylinder(new(-0.45f, 0, 0.1f), 0.26f, 0.45f, Palette.White, sides: 7)
        .Disc(new(-0.45f, 0.46f, 0.1f), 0.21f, Palette.Sky, sides: 7)
        .Box(new(0.35f, 0, 0), new(0.55f, 0.07f, 0.55f), Palette.Orange)
        .Cone(new(0.35f, 0.07f, 0), 0.22f, 0.7f, Palette.Orange, sides: 7)
        .Cone(new(0.35f, 0.3f, 0), 0.16f, 0.16f, Palette.White, topRadius: 0.11f, sides: 7));

    private static readonly Mesh[] Supplies = [Planks, PaintAndCone, Bricks];

    private static readonly MeshFamily<(Vector2 Size, int Variant, HotelTheme Theme)> Plots = new((b, plot) =>
    {
        var bed = Color.Hex(plot.Theme.Pick(0xE6C592u, 0xF6DFA9u, 0xDFE9FBu));
        var half = plot.Size / 2 - new Vector2(0.35f);
        b.Polygon(new(0, 0.012f, 0), Outline.RoundedRectangle(plot.Size.X - 0.2f, plot.Size.Y - 0.2f, 0.35f), bed.Darker(0.08f))
            .Polygon(new(0, 0.024f, 0), Outline.RoundedRectangle(2 * half.X, 2 * half.Y, 0.25f), bed);

        // The south side stays open, where the player walks in.
        Tape(b, new(-half.X, 0, -half.Y), new(-half.X, 0, half.Y));
        Tape(b, new(-half.X, 0, half.Y), new(half.X, 0, half.Y));
        Tape(b, new(half.X, 0, half.Y), new(half.X, 0, -half.Y));
        Peg(b, new(half.X, 0, -half.Y));

        var count = Math.Max(1, (int)MathF.Round(2 * half.X / SupplySpacing));
        for (var i = 0; i < count; i++)
        {
            var x = float.Lerp(-half.X, half.X, (i + 0.5f) / count);
            b.Append(Supplies[(plot.Variant + i) % Supplies.Length], new(x, 0.02f, half.Y - 0.85f), new(0, 14 * (i % 3) - 10, 0));
        }
    });

    /// <summary>Dresses an area as a plot. It lays no floor, and leaves its southern part free.</summary>
    public static SceneObject AddBuildingPlot(this SceneObject parent, Area area, HotelTheme theme)
    {
        // Neighbours differ, yet plots of one size still share a few meshes.
        var corner = parent.ToWorld(area.Center);
        var variant = (int)MathF.Abs(corner.X * 0.9f + corner.Z * 0.37f) % Supplies.Length;
        var plot = parent.AddScenery("Plot", Plots[(area.Size, variant, theme)], area.Center).Owner;
        if (area.Depth > HotelSite.BayDepth + EquipmentSpacing / 2)
            AddWorks(plot, area.Size, variant);
        return plot;
    }

    /// <summary>A large plot would be a void: its northern part gets a poured slab with the builders' equipment on it.</summary>
    private static void AddWorks(SceneObject plot, Vector2 size, int variant)
    {
        var slab = Area.Between(1.2f - size.X / 2, -size.Y / 10, size.X / 2 - 1.2f, size.Y / 2 - 2.2f);
        plot.AddCovering(slab, Finishes.Tiled(Slab, 3), height: 0.04f);

        var (columns, rows) = ((int)(slab.Width / EquipmentSpacing), Math.Max(1, (int)(slab.Depth / 2.5f)));
        for (var i = 0; i < columns * rows; i++)
        {
            var x = slab.West + slab.Width * (i % columns + 0.5f) / columns;
            var z = slab.South + slab.Depth * (i / columns + 0.5f) / rows;
            var equipment = new Prop(SiteEquipment.All[(variant + i) % SiteEquipment.All.Count]) { Footprint = new(2.2f, 0.9f) };
            plot.Place(equipment, x, z, yaw: i % 3 * 9 - 9);
        }
    }

    private static void Tape(MeshBuilder b, Vector3 from, Vector3 to)
    {
        var (low, high) = (new Vector3(0, 0.36f, 0), new Vector3(0, 0.48f, 0));
        var spans = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / PegSpacing));
        const int stripesPerSpan = 4;
        for (var stripe = 0; stripe < spans * stripesPerSpan; stripe++)
        {
            var start = Vector3.Lerp(from, to, (float)stripe / (spans * stripesPerSpan));
            var end = Vector3.Lerp(from, to, (stripe + 1f) / (spans * stripesPerSpan));
            b.Quad(start + low, end + low, end + high, start + high, stripe % 2 == 0 ? Palette.Gold : Palette.White);
            if (stripe % stripesPerSpan == 0)
                Peg(b, start);
        }
    }

    private static void Peg(MeshBuilder b, Vector3 at) => b.Box(at, new(0.12f, 0.62f, 0.12f), Palette.Wood);
}
