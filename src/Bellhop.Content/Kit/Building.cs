using Bellhop.Engine.Graphics;
using Bellhop.Engine.Physics;

namespace Bellhop.Content.Kit;

/// <summary>Lays floors, raises walls and sets out furniture, all in the parent's own (x, z).</summary>
public static class Building
{
    /// <summary>For far walls, on the north and west, which hide nothing of their room.</summary>
    public const float TallWall = 2.5f;

    /// <summary>For walls between two rooms.</summary>
    public const float MiddleWall = 1.5f;

    /// <summary>For near walls, which the camera must see over.</summary>
    public const float LowWall = 0.6f;

    public const float WallThickness = 0.3f;

    /// <summary>Modelled in place, so that the pattern of one floor runs on into the next.</summary>
    private static readonly MeshFamily<Area> Sheets = new((b, area) => b.Slot(0).Sheet(area.Center, area.Size, Color.White));

    private static readonly MeshFamily<(float Length, float Height, Color Trim)> Walls = new((b, wall) => b
        .Box(Vector3.Zero, new(wall.Length, 0.16f, WallThickness + 0.06f), wall.Trim)
        .Box(new(0, wall.Height - 0.1f, 0), new(wall.Length + 0.04f, 0.1f, WallThickness + 0.08f), wall.Trim)
        .Slot(1).Box(Vector3.Zero, new(wall.Length - 0.02f, wall.Height - 0.1f, WallThickness), Color.White));

    /// <summary>An empty object that marks a place and a facing.</summary>
    public static SceneObject AddPoint(this SceneObject parent, string name, float x, float z, float facing = Facing.North) =>
        parent.AddChild(name, new(x, 0, z), facing);

    /// <summary>A floor that can be walked.</summary>
    public static MeshRenderer AddFloor(this SceneObject parent, Area area, Material material)
    {
        var floor = parent.AddCovering(area, material, height: 0);
        floor.Owner.Add(new Floor { Center = area.Center, Size = area.Size });
        return floor;
    }

    /// <summary>A flat surface that only changes how the ground looks: a runner, a lawn, a room's boards.</summary>
    public static MeshRenderer AddCovering(this SceneObject parent, Area area, Material material, float height = 0.015f)
    {
        var covering = parent.AddScenery("Floor", Sheets[area], Directions.Up * height, materials: [material]);
        covering.CastsShadow = false;
        return covering;
    }

    /// <summary>A wall along the line between two (x, z). Its paper is material slot 1.</summary>
    public static MeshRenderer AddWall(
        this SceneObject parent, Vector2 from, Vector2 to, float height, Material paper, Color? trim = null)
    {
        var (middle, run) = ((from + to) / 2, to - from);
        var length = MathF.Round(run.Length(), 2);
        var yaw = Rotations.YawOf(new Vector3(run.X, 0, run.Y)) - Facing.East;
        var mesh = Walls[(length, height, trim ?? Palette.White)];
        var wall = parent.AddScenery("Wall", mesh, new(middle.X, 0, middle.Y), yaw, [new Material(), paper]);
        wall.Owner.Add(new Obstacle { Size = new(length, WallThickness) });
        return wall;
    }

    public static MeshRenderer Place(
        this SceneObject parent, Prop prop, float x, float z, float yaw = 0, Material[]? materials = null)
    {
        var placed = parent.AddScenery("Prop", prop.Mesh, new(x, 0, z), yaw, materials);
        if (prop.Radius > 0 || prop.Footprint != default)
            placed.Owner.Add(new Obstacle { Size = prop.Footprint, Radius = prop.Radius });

        return placed;
    }

    /// <summary>Keeps walkers out of an area that some larger mesh fills.</summary>
    public static void Block(this SceneObject parent, Area area) =>
        parent.AddChild("Obstacle", area.Center).Add(new Obstacle { Size = area.Size });
}
