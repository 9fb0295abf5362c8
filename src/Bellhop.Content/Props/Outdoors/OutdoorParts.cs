using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Props.Outdoors;

/// <summary>The pieces that outdoor props have in common.</summary>
public static class OutdoorParts
{
    private const int WindSlot = 1, WaterSlot = 2;

    /// <summary>The materials for the slots that <see cref="InWind"/> and <see cref="AsWater"/> use.</summary>
    public static Material[] CreateMaterials() =>
        [new(), new() { Motion = SurfaceMotion.Sway }, new() { Motion = SurfaceMotion.Water }];

    /// <summary>The parts that follow sway.</summary>
    public static MeshBuilder InWind(this MeshBuilder b) => b.Slot(WindSlot, UvMapping.None);

    /// <summary>The parts that follow glint.</summary>
    public static MeshBuilder AsWater(this MeshBuilder b) => b.Slot(WaterSlot, UvMapping.None);

    /// <summary>A rounded, irregular outline. Outlines of one seed nest inside each other.</summary>
    public static Vector2[] Blob(float width, float depth, int seed, int corners = 20) =>
    [
        .. Outline.Ellipse(width, depth, corners).Select((point, i) =>
        {
            var angle = MathF.Tau * i / corners;
            return point * (0.87f + 0.07f * MathF.Sin(2 * angle + seed * 2.1f) + 0.06f * MathF.Sin(3 * angle + seed));
        }),
    ];

    /// <summary>The nth of some points that fill a flat ellipse evenly, as the seeds of a sunflower do.</summary>
    public static Vector3 Spiral(int n, int count, float radiusX, float radiusZ)
    {
        var (sin, cos) = MathF.SinCos(n * 2.4f);
        return new Vector3(cos * radiusX, 0, sin * radiusZ) * MathF.Sqrt((n + 0.5f) / count);
    }

    /// <summary>A heap of sand or snow whose foot runs out into the ground.</summary>
    public static MeshBuilder Mound(this MeshBuilder b, Vector3 at, Vector3 size, Paint paint) => b
        .Push(at, default, size with { Y = size.Y * 5 })
        .Lathe(Vector3.Zero, [new(0.5f, 0), new(0.36f, 0.07f), new(0.2f, 0.165f), new(0, 0.2f)], paint, sides: 11)
        .Pop();

    /// <summary>A flower's head, leaning to the camera.</summary>
    public static MeshBuilder Blossom(this MeshBuilder b, Vector3 center, Color petals, float radius = 0.14f) => b
        .Push(center, new(-22, 0, 0))
        .Disc(Vector3.Zero, radius, petals, new(0, center.X * 300, 0), sides: 6)
        .Disc(new(0, 0.015f, 0), radius * 0.4f, petals == Palette.Gold ? Palette.Terracotta : Palette.Gold, sides: 4)
        .Pop();

    /// <summary>A ridge along z with rows of tiles down both slopes, over gables in the walls' colour.</summary>
    public static MeshBuilder GableRoof(this MeshBuilder b, Vector3 at, Vector3 size, Color gable, Color tiles, int rows = 4)
    {
        const float Eaves = 0.35f;
        var row = (new Vector2(size.X / 2, size.Y).Length() + Eaves) / rows;
        return b.Cutout(at, [new(-size.X / 2, 0), new(size.X / 2, 0), new(0, size.Y)], size.Z, gable)
            .OnSlopes(at, size, slope => slope.Repeat(rows, new(row, 0, 0), (tile, i) => tile.Box(
                new(row / 2, 0.02f, 0), new(row + 0.08f, 0.13f, size.Z + 2 * Eaves), tiles.Lighter(i % 2 * 0.12f), new(0, 0, 5))))
            .Box(at + new Vector3(0, size.Y, 0), new(0.3f, 0.2f, size.Z + 2 * Eaves + 0.06f), tiles.Darker(0.15f));
    }

    /// <summary>Lays parts on both slopes of a gable roof: x runs down from the ridge.</summary>
    public static MeshBuilder OnSlopes(this MeshBuilder b, Vector3 at, Vector3 size, Action<MeshBuilder> parts)
    {
        var pitch = float.RadiansToDegrees(MathF.Atan2(size.Y, size.X / 2));
        return b.Push(at + new Vector3(0, size.Y, 0)).MirrorX(side => side.Group(parts, turn: new(0, 0, -pitch))).Pop();
    }

    /// <summary>A window of four panes on a south wall, or with a yaw of -90 on an east one.</summary>
    public static MeshBuilder Casement(this MeshBuilder b, Vector3 center, Color shutters, bool isLit = false, float yaw = 0) => b
        .Push(center, new(0, yaw, 0))
        .Panel(new(0, 0, -0.02f), new(1.4f, 0.9f), shutters)
        .Panel(new(0, 0, -0.04f), new(0.9f, 1.04f), Palette.White)
        .Panel(new(0, 0, -0.08f), new(0.06f, 0.9f), Palette.White)
        .Panel(new(0, 0, -0.08f), new(0.8f, 0.06f), Palette.White)
        .Glowing(isLit ? 1 : 0.4f)
        .Panel(
            new(0, 0, -0.06f), new(0.72f, 0.86f), isLit ? new Paint(Palette.Orange, Palette.Gold) : Paint.Shaded(Palette.Water))
        .Pop();

    /// <summary>A door with its step on a south wall.</summary>
    public static MeshBuilder FrontDoor(this MeshBuilder b, Vector3 at, Color color) => b
        .Box(at, new(1.3f, 0.14f, 0.9f), Palette.Lavender)
        .Panel(at + new Vector3(0, 1, -0.03f), new(1.1f, 1.9f), Palette.White)
        .Panel(at + new Vector3(0, 0.95f, -0.05f), new(0.86f, 1.75f), color)
        .Panel(at + new Vector3(0, 1.4f, -0.07f), new(0.45f, 0.4f), Palette.Cream)
        .Disc(at + new Vector3(0.28f, 0.9f, -0.07f), 0.07f, Palette.Gold, Details.ToSouth, sides: 5);

    /// <summary>Sections of a cone in two colours by turns, as on a parasol.</summary>
    public static MeshBuilder Gores(this MeshBuilder b, Vector3 at, float radius, float height, Color first, Color second) => b
        .Push(at).Around(10, (gore, i) =>
        {
            var color = i % 2 == 0 ? first : second;
            Vector3 top = new(0, height, 0), rim = new(0.309f * radius, 0, 0.951f * radius), mirror = new(-1, 1, 1);
            var shoulder = rim * 0.58f + top * 0.68f;
            gore.Quad(top, shoulder, shoulder * mirror, top, color).Quad(shoulder, rim, rim * mirror, shoulder * mirror, color);
        }).Pop();
}
