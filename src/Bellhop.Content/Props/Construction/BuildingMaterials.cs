using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Props.Construction;

/// <summary>What waits at the back of a plot until the room is paid for. Each is at most 2 wide and 1 deep.</summary>
public static class BuildingMaterials
{
    private static readonly Color Timber = Color.Hex(0xF0BE7A);

    public static IReadOnlyList<Mesh> All { get; } = [new(Sawhorse), new(PaintAndCone), new(Bricks), new(Parcels), new(Planks)];

    /// <summary>The studs of a wall that is going up, with a ladder against them. It runs east from the origin.</summary>
    public static MeshBuilder StudWall(this MeshBuilder b, float length, float height)
    {
        var bays = (int)MathF.Round(length / 0.8f);
        return b
            .Box(new(length / 2, 0, 0), new(length + 0.14f, 0.14f, 0.2f), Timber.Darker(0.08f))
            .Box(new(length / 2, height, 0), new(length + 0.3f, 0.13f, 0.2f), Timber.Lighter(0.2f))
            .Repeat(bays + 1, new(length / bays, 0, 0), (stud, _) => stud.Box(default, new(0.13f, height, 0.14f), Timber))
            .Rod(new(0, 0.1f, -0.1f), new(2 * length / bays, height, -0.1f), 0.06f, Timber.Darker(0.12f), sides: 3)
            .Push(new(length - 0.5f, 0, -0.65f), new(17, 0, 0))
            .MirrorX(rail => rail.Box(new(0.22f, 0, 0), new(0.07f, height + 0.4f, 0.07f), Palette.Coral))
            .Repeat(4, new(0, height / 4.5f, 0), (rung, _) => rung.Panel(new(0, 0.4f, 0), new(0.44f, 0.08f), Palette.White))
            .Pop();
    }

    /// <summary>Courses of brick, each shorter than the one below. They run west from the origin.</summary>
    public static MeshBuilder BrickCourses(this MeshBuilder b, int bricks, Color clay)
    {
        for (var course = 0; course < Math.Min(bricks, 4); course++)
        {
            for (var i = 0; i < bricks - course; i++)
            {
                var shade = clay.Lighter((i + 2 * course) % 3 * 0.11f);
                b.Box(new(-0.3f - 0.6f * i - 0.3f * (course % 2), 0.26f * course, 0), new(0.56f, 0.25f, 0.28f), shade);
            }
        }

        return b;
    }

    private static void Planks(MeshBuilder b) => b
        .MirrorX(side => side.Box(new(0.55f, 0, 0), new(0.16f, 0.12f, 0.8f), Palette.Walnut))
        .Repeat(3, new(0, 0.12f, 0), (layer, i) => layer.Box(
            new(0, 0.12f, 0), new(1.8f, 0.11f, 0.72f - 0.16f * i), Timber.Lighter(0.14f * i), new(0, 5 * i - 4, 0)));

    private static void Bricks(MeshBuilder b) => b
        .Box(Vector3.Zero, new(1.2f, 0.12f, 0.9f), Timber)
        .MirrorZ(row => row.MirrorX(brick => brick.Box(new(0.27f, 0.12f, 0.2f), new(0.5f, 0.24f, 0.36f), Palette.Terracotta)))
        .Box(new(-0.1f, 0.36f, 0.1f), new(0.5f, 0.24f, 0.36f), Palette.Terracotta.Lighter(0.2f), new(0, 20, 0));

    private static void PaintAndCone(MeshBuilder b) => b
        .Repeat(2, new(0.52f, 0, -0.25f), (can, i) => can
            .Cylinder(new(-0.7f, 0, 0.15f), 0.24f, 0.42f, Palette.White, sides: 6)
            .Disc(new(-0.7f, 0.43f, 0.15f), 0.19f, i == 0 ? Palette.Violet : Palette.Pink, sides: 6))
        .Box(new(0.55f, 0, 0), new(0.55f, 0.07f, 0.55f), Palette.Orange)
        .Cone(new(0.55f, 0.07f, 0), 0.22f, 0.7f, Palette.Orange, sides: 6)
        .Cone(new(0.55f, 0.3f, 0), 0.16f, 0.16f, Palette.White, topRadius: 0.11f, sides: 6);

    private static void Sawhorse(MeshBuilder b) => b
        .Corners(leg => leg.Rod(new(0.6f, 0, 0.32f), new(0.55f, 0.62f, 0.08f), 0.06f, Palette.Walnut, sides: 3))
        .Box(new(0, 0.6f, 0), new(1.8f, 0.09f, 0.62f), Timber.Lighter(0.2f))
        .Sheet(new(-0.3f, 0.7f, 0), new(0.85f, 0.52f), Palette.Sky.Darker(0.12f))
        .Sheet(new(-0.45f, 0.715f, 0), new(0.3f, 0.32f), Palette.White)
        .Sheet(new(-0.1f, 0.715f, 0.09f), new(0.24f, 0.14f), Palette.White)
        .Dome(new(0.52f, 0.69f, 0), new(0.44f, 0.27f, 0.48f), Palette.Gold, sides: 6);

    private static void Parcels(MeshBuilder b) => b
        .Repeat(2, new(0.1f, 0.55f, 0), (parcel, i) => parcel
            .Push(new(-0.4f, 0, 0), new(0, 22 * i, 0), 1 - 0.3f * i)
            .Box(default, new(0.9f, 0.55f, 0.75f), Timber.Darker(0.06f))
            .Box(default, new(0.18f, 0.57f, 0.78f), Palette.Cream)
            .Pop())
        .Cylinder(new(0.45f, 0, 0.1f), 0.2f, 1.15f, Palette.Teal, new(0, 0, 8), sides: 6)
        .Cylinder(new(0.8f, 0, -0.1f), 0.17f, 0.85f, Palette.Coral, sides: 6);
}
