namespace Bellhop.Engine.Graphics;

/// <summary>
/// A shape, given as a recipe that runs when its geometry is first asked for, so a run without a window never pays for it.
/// A mesh never changes and belongs to no engine: keep it in a static field, or in a <see cref="MeshFamily{TKey}"/>, so that
/// all its copies are built once and drawn together. The recipe may run on any thread, and must not read an engine's state.
/// </summary>
public sealed class Mesh(Action<MeshBuilder> recipe)
{
    private readonly Lazy<Geometry> geometry = new(() => Build(recipe));

    /// <summary>Whether the recipe has run.</summary>
    public bool IsBuilt => geometry.IsValueCreated;

    public ReadOnlySpan<SubMesh> SubMeshes => geometry.Value.SubMeshes;

    /// <summary>A box that is sure to hold the shape. With one, the recipe does not run until that box nears the view.</summary>
    public Bounds? Envelope { get; init; }

    public Bounds Bounds => Envelope is { } envelope && !geometry.IsValueCreated ? envelope : geometry.Value.Bounds;

    public int TriangleCount => geometry.Value.TriangleCount;

    private static Geometry Build(Action<MeshBuilder> recipe)
    {
        var builder = new MeshBuilder();
        recipe(builder);
        var subMeshes = builder.Finish();

        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        var triangles = 0;
        foreach (var subMesh in subMeshes)
        {
            triangles += subMesh.TriangleCount;
            foreach (ref readonly var vertex in subMesh.Vertices)
                (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        }

        return new Geometry(subMeshes, triangles == 0 ? default : new Bounds(min, max), triangles);
    }

    private sealed record Geometry(SubMesh[] SubMeshes, Bounds Bounds, int TriangleCount);
}
