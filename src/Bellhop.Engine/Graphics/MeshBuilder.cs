using Bellhop.Engine.Graphics.Modelling;

namespace Bellhop.Engine.Graphics;

/// <summary>
/// Models a mesh part by part. A part stands on <c>at</c>, the middle of its base, unless the parameter is called
/// <c>center</c>; <c>turn</c> is (pitch, yaw, roll) in degrees about that point. The camera looks down and toward +z, so faces
/// that point straight down are left out unless the mesh is <see cref="Closed"/>. Each part says what it costs in triangles.
/// </summary>
/// <example>
/// <code>
/// static readonly Mesh Lamp = new(b => b
///     .Cylinder(new(0, 0, 0), 0.2f, 0.05f, Wood)
///     .Rod(new(0, 0, 0), new(0, 1.2f, 0), 0.03f, Gold)
///     .Glowing().Cone(new(0, 1.1f, 0), 0.3f, 0.35f, Cream, topRadius: 0.18f));
/// </code>
/// </example>
public sealed class MeshBuilder
{
    private readonly MeshAssembler assembler = new();
    private readonly Stack<Brush> saved = new();
    private Brush brush = new() { Placement = Matrix4x4.Identity };

    internal MeshBuilder()
    {
    }

    /// <summary>10 triangles.</summary>
    public MeshBuilder Box(Vector3 at, Vector3 size, Paint paint, Vector3 turn = default) =>
        Part(Boxes.Sharp(size), at, turn, paint);

    /// <summary>42 triangles at detail 1, a smoothly shaded bevel; 106 at detail 2, for large radii.</summary>
    public MeshBuilder RoundedBox(Vector3 at, Vector3 size, float radius, Paint paint, Vector3 turn = default, int detail = 1) =>
        Part(Boxes.Rounded(size, radius, detail), at, turn, paint);

    /// <summary>16 triangles with 4 sides; 36 with 6; 64 with 8; 144 with 12, which suits a head.</summary>
    public MeshBuilder Ball(Vector3 center, float radius, Paint paint, int sides = 8) =>
        Ellipsoid(center, new Vector3(radius * 2), paint, sides: sides);

    /// <summary>A ball stretched to fill a box of the given size.</summary>
    public MeshBuilder Ellipsoid(Vector3 center, Vector3 size, Paint paint, Vector3 turn = default, int sides = 8) =>
        Part(Revolutions.Ball(sides), Placement(center, turn, size), paint);

    /// <summary>The upper half of an ellipsoid, filling a box of the given size. 50 triangles with 10 sides.</summary>
    public MeshBuilder Dome(Vector3 at, Vector3 size, Paint paint, Vector3 turn = default, int sides = 10) =>
        Part(Revolutions.Dome(sides), Placement(at, turn, size with { Y = size.Y * 2 }), paint);

    /// <summary>3 triangles a side.</summary>
    public MeshBuilder Cylinder(Vector3 at, float radius, float height, Paint paint, Vector3 turn = default, int sides = 10) =>
        Cone(at, radius, height, paint, radius, turn, sides);

    /// <summary>1 triangle a side, or 3 when cut off at a top radius. Four faceted sides make a pyramid.</summary>
    public MeshBuilder Cone(
        Vector3 at, float radius, float height, Paint paint, float topRadius = 0, Vector3 turn = default, int sides = 10) =>
        Lathe(at, [new(radius, 0), new(topRadius, height)], paint, turn, sides);

    /// <summary>The height includes both round ends. 64 triangles with 8 sides, 48 with 6.</summary>
    public MeshBuilder Capsule(Vector3 at, float radius, float height, Paint paint, Vector3 turn = default, int sides = 8) =>
        Part(Revolutions.Capsule(radius, height, sides), at, turn, paint);

    /// <summary>
    /// A ring lying flat, of 2 × segments × sides triangles. Fewer degrees leave an arc around +z, which a pitch of -90 stands
    /// up as an arch.
    /// </summary>
    public MeshBuilder Torus(
        Vector3 center, float radius, float tubeRadius, Paint paint,
        Vector3 turn = default, float degrees = 360, int segments = 10, int sides = 5) =>
        Part(Revolutions.Torus(radius, tubeRadius, degrees, segments, sides), center, turn, paint);

    /// <summary>
    /// Turns a profile of (radius, height) points about the upright axis: from the bottom up the outside and, for a bowl, down
    /// the inside. Sharp bends stay sharp and the ends are capped. 2 triangles a side for each stretch.
    /// </summary>
    public MeshBuilder Lathe(Vector3 at, ReadOnlySpan<Vector2> profile, Paint paint, Vector3 turn = default, int sides = 10) =>
        Part(Revolutions.Lathe(profile, sides), at, turn, paint);

    /// <summary>A stick between two points. About 4 triangles a side.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 5) =>
        Tube([from, to], radius, paint, sides: sides);

    /// <summary>A pipe along a path, such as a rail, a rope or a palm's trunk, that may taper to an end radius.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, Paint paint, float? endRadius = null, int sides = 5) =>
        Part(Extrusions.Tube(path, radius, endRadius ?? radius, sides), Matrix4x4.Identity, paint);

    /// <summary>An outline in (x, z), which may be concave, raised to a height. 3 triangles a corner.</summary>
    public MeshBuilder Prism(Vector3 at, ReadOnlySpan<Vector2> outline, float height, Paint paint, Vector3 turn = default) =>
        Part(Extrusions.Prism(outline, 0, height), at, turn, paint);

    /// <summary>An upright outline in (x, y), with a thickness along z: a gable, a star, a car's side view.</summary>
    public MeshBuilder Cutout(Vector3 at, ReadOnlySpan<Vector2> outline, float thickness, Paint paint, Vector3 turn = default)
    {
        var shape = Extrusions.Prism(outline, -thickness / 2, thickness / 2);
        for (var i = 0; i < shape.Points.Count; i++)
        {
            var (position, normal) = shape.Points[i];
            shape.Points[i] = (new(position.X, position.Z, position.Y), new(normal.X, normal.Z, normal.Y));
        }

        return Part(shape, at, turn, paint);
    }

    /// <summary>A rectangle of (x, z) that faces up. 2 triangles. Keep flat things 0.01 apart, or they flicker.</summary>
    public MeshBuilder Sheet(Vector3 center, Vector2 size, Paint paint, Vector3 turn = default)
    {
        var (x, z) = (size.X / 2, size.Y / 2);
        var shape = new Shape().Face(Vector3.UnitY, new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z));
        return Part(shape, center, turn, paint);
    }

    /// <summary>An upright rectangle of (x, y) that faces -z, as a picture on a far wall does. 2 triangles.</summary>
    public MeshBuilder Panel(Vector3 center, Vector2 size, Paint paint, Vector3 turn = default)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        var shape = new Shape().Face(-Vector3.UnitZ, new(-x, -y, 0), new(-x, y, 0), new(x, y, 0), new(x, -y, 0));
        return Part(shape, center, turn, paint);
    }

    /// <summary>Four corners in order, seen from both sides: a leaf, a sail, an awning. Repeat one for a triangle.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Paint paint)
    {
        var normal = Vector3.Cross(c - a, d - b);
        return Part(new Shape().Face(normal, a, b, c, d).Face(-normal, a, b, c, d), Matrix4x4.Identity, paint);
    }

    /// <summary>An outline in (x, z) that faces up. 1 triangle a corner.</summary>
    public MeshBuilder Polygon(Vector3 at, ReadOnlySpan<Vector2> outline, Paint paint, Vector3 turn = default) =>
        Part(Extrusions.Flat(outline), at, turn, paint);

    /// <summary>Faces up; a pitch of -90 makes it face -z. 1 triangle a side.</summary>
    public MeshBuilder Disc(Vector3 center, float radius, Paint paint, Vector3 turn = default, int sides = 16) =>
        Ring(center, 0, radius, paint, turn, sides);

    /// <summary>A disc with a hole. 2 triangles a side.</summary>
    public MeshBuilder Ring(
        Vector3 center, float innerRadius, float radius, Paint paint, Vector3 turn = default, int sides = 16) =>
        Part(Revolutions.FlatRing(innerRadius, radius, sides), center, turn, paint);

    /// <summary>A copy of another mesh. Its slot 0 goes into the current slot; its other slots keep their numbers.</summary>
    public MeshBuilder Append(Mesh mesh, Vector3 at = default, Vector3 turn = default, float scale = 1, Color? tint = null)
    {
        Push(at, turn, scale);
        foreach (var subMesh in mesh.SubMeshes)
            assembler.Add(subMesh, PackedColor.From(tint ?? Color.White), brush);
        return Pop();
    }

    /// <summary>Places the parts that follow in a frame of their own, until the matching <see cref="Pop"/>.</summary>
    public MeshBuilder Push(Vector3 at = default, Vector3 turn = default, float scale = 1) => Push(at, turn, new Vector3(scale));

    /// <summary>As the other, with a scale per axis. A negative one mirrors.</summary>
    public MeshBuilder Push(Vector3 at, Vector3 turn, Vector3 scale)
    {
        saved.Push(brush);
        return Use(brush with { Placement = Placement(at, turn, scale) * brush.Placement });
    }

    /// <summary>Returns to the placement, slot and finish from before the last push.</summary>
    public MeshBuilder Pop() => Use(saved.Pop());

    /// <summary>Runs a piece of a recipe in a frame of its own. Whatever it sets ends with it.</summary>
    public MeshBuilder Group(Action<MeshBuilder> parts, Vector3 at = default, Vector3 turn = default, float scale = 1)
    {
        parts(Push(at, turn, scale));
        return Pop();
    }

    /// <summary>The parts as given and their mirror image across x = 0: arms, eyes, armrests.</summary>
    public MeshBuilder MirrorX(Action<MeshBuilder> parts) =>
        Group(parts).Push(default, default, new Vector3(-1, 1, 1)).Group(parts).Pop();

    /// <summary>The parts as given and their mirror image across z = 0.</summary>
    public MeshBuilder MirrorZ(Action<MeshBuilder> parts) =>
        Group(parts).Push(default, default, new Vector3(1, 1, -1)).Group(parts).Pop();

    /// <summary>The parts mirrored into all four quarters: legs, wheels, posts.</summary>
    public MeshBuilder Corners(Action<MeshBuilder> parts) => MirrorX(half => half.MirrorZ(parts));

    /// <summary>Copies in a row, each a step on from the last. The parts are told their number.</summary>
    public MeshBuilder Repeat(int count, Vector3 step, Action<MeshBuilder, int> parts)
    {
        for (var i = 0; i < count; i++)
            Group(copy => parts(copy, i), at: step * i);
        return this;
    }

    /// <summary>Copies turned evenly about the upright axis: petals, spokes, fronds. The parts are told their number.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder, int> parts)
    {
        for (var i = 0; i < count; i++)
            Group(copy => parts(copy, i), turn: new Vector3(0, 360f * i / count, 0));
        return this;
    }

    /// <summary>Puts the parts that follow into a material slot. Paint them white to show a texture as it is.</summary>
    public MeshBuilder Slot(int slot, UvMapping mapping = UvMapping.Tiled) => Use(brush with { Slot = slot, Mapping = mapping });

    /// <summary>The parts that follow shine by themselves, from 0 to 1.</summary>
    public MeshBuilder Glowing(float glow = 1) => Use(brush with { Glow = glow });

    /// <summary>The parts that follow show their facets, as rocks and gems do.</summary>
    public MeshBuilder Faceted(bool isFaceted = true) => Use(brush with { IsFaceted = isFaceted });

    /// <summary>The parts that follow keep their undersides. For whatever tumbles, swings or lies down.</summary>
    public MeshBuilder Closed(bool isClosed = true) => Use(brush with { IsClosed = isClosed });

    internal SubMesh[] Finish() => assembler.Finish();

    private static Matrix4x4 Placement(Vector3 at, Vector3 turn, Vector3 scale)
    {
        var radians = Vector3.DegreesToRadians(turn);
        return Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z)
            * Matrix4x4.CreateTranslation(at);
    }

    private MeshBuilder Use(Brush next)
    {
        brush = next;
        return this;
    }

    private MeshBuilder Part(Shape shape, Vector3 at, Vector3 turn, Paint paint) =>
        Part(shape, Placement(at, turn, Vector3.One), paint);

    private MeshBuilder Part(Shape shape, in Matrix4x4 placement, Paint paint)
    {
        assembler.Add(shape, paint, brush with { Placement = placement * brush.Placement });
        return this;
    }
}
