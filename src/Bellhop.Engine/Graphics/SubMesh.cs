namespace Bellhop.Engine.Graphics;

/// <summary>Triangles of a mesh that share a material slot. Seen from their front, their corners run clockwise.</summary>
public sealed class SubMesh
{
    /// <summary>The most that 16-bit indices reach. A slot with more vertices is split into several sub-meshes.</summary>
    public const int MaxVertices = ushort.MaxValue + 1;

    private readonly Vertex[] vertices;
    private readonly ushort[] indices;

    internal SubMesh(int slot, bool isLevel, Vertex[] vertices, ushort[] indices)
    {
        Slot = slot;
        IsLevel = isLevel;
        this.vertices = vertices;
        this.indices = indices;
    }

    public int Slot { get; }

    /// <summary>
    /// Whether these are the slot's floors, rugs and table tops. Only they show the shadows of passers-by, which spares all the
    /// small triangles of a model the cost of looking those up.
    /// </summary>
    public bool IsLevel { get; }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<ushort> Indices => indices;

    public int TriangleCount => indices.Length / 3;
}
