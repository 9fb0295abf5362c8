using Bellhop.Content.Kit;
using Bellhop.Content.Props.Outdoors;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Hotels.Landscapes;

/// <summary>
/// The ground, the light and all that surrounds a hotel. Nothing in it can be walked on or bumped into. It is laid out when it
/// is first drawn, and each chunk is modelled when it first comes into view, so a run without a window pays for neither.
/// </summary>
public static class Landscape
{
    /// <summary>A little below the floors, which leaves room for paths and water in between.</summary>
    public const float GroundLevel = -0.06f;

    /// <summary>How far the widest window sees past the floor that the player stands on.</summary>
    private const float Reach = 40;

    private const float GroundReach = 200;
    private const float GroundRepeat = 16;
    private const float ChunkSize = 6;

    /// <summary>The most that an ornament rises, and sticks out of the chunk that it stands in.</summary>
    private const float Overhang = 6;

    /// <param name="root">An object at the world's origin.</param>
    /// <param name="theme">Chooses the setting.</param>
    /// <param name="occupied">Every floor of the hotel. There is no ground under them, and nothing tall in front of them.</param>
    public static void Build(SceneObject root, HotelTheme theme, IReadOnlyList<Area> occupied)
    {
        var setting = Setting.Of(theme, occupied);
        root.Add(new Atmosphere { Daylight = setting.Daylight });
        AddGround(root, setting);
        AddChunks(root, setting);
        setting.AddFixtures(root);
    }

    /// <summary>Plans where each ornament stands. The same setting always gives the same plan.</summary>
    public static Grounds LayOut(Setting setting)
    {
        var grounds = new Grounds(setting.Floors, setting.Extent.Grown(Reach));
        setting.Plant(grounds);
        return grounds;
    }

    private static void AddGround(SceneObject land, Setting setting)
    {
        var ground = new Mesh(b =>
        {
            IEnumerable<Area> open = [setting.Extent.Grown(GroundReach)];
            foreach (var floor in setting.Floors)
                open = [.. open.SelectMany(area => Without(area, floor))];
            foreach (var area in open)
                b.Slot(0).Sheet(area.Center with { Y = GroundLevel }, area.Size + new Vector2(0.3f), Color.White);
        });
        land.AddScenery("Ground", ground, materials: [Finishes.Tiled(setting.Ground, GroundRepeat)]).CastsShadow = false;
    }

    private static IEnumerable<Area> Without(Area area, Area hole)
    {
        if (!area.Overlaps(hole))
            return [area];

        var (south, north) = (MathF.Max(area.South, hole.South), MathF.Min(area.North, hole.North));
        Area[] rest =
        [
            Area.Between(area.West, area.South, area.East, south), Area.Between(area.West, north, area.East, area.North),
            Area.Between(area.West, south, hole.West, north), Area.Between(hole.East, south, area.East, north),
        ];
        return rest.Where(piece => piece is { Width: > 0.01f, Depth: > 0.01f });
    }

    private static void AddChunks(SceneObject land, Setting setting)
    {
        var planted = new Lazy<ILookup<(int, int), Planting>>(() => LayOut(setting).Plantings.ToLookup(one => ChunkOf(one.At)));
        var materials = OutdoorParts.CreateMaterials();
        var extent = setting.Extent.Grown(Reach);
        var (firstColumn, firstRow) = ChunkOf(new(extent.West, 0, extent.South));
        for (var row = firstRow; row * ChunkSize < extent.North; row++)
        {
            for (var column = firstColumn; column * ChunkSize < extent.East; column++)
            {
                var key = (column, row);
                var room = new Area(column * ChunkSize, row * ChunkSize, ChunkSize, ChunkSize).Grown(Overhang);
                var chunk = new Mesh(b => Model(b, planted.Value[key]))
                {
                    Envelope = new(new(room.West, -1, room.South), new(room.East, Overhang, room.North)),
                };
                land.AddScenery("Chunk", chunk, materials: materials);
            }
        }
    }

    private static (int Column, int Row) ChunkOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / ChunkSize), (int)MathF.Floor(point.Z / ChunkSize));

    private static void Model(MeshBuilder b, IEnumerable<Planting> plantings)
    {
        foreach (var (ornament, at, yaw, scale) in plantings)
            b.Append(ornament.Mesh, at with { Y = GroundLevel + 0.02f }, new(0, yaw, 0), scale);
    }
}
