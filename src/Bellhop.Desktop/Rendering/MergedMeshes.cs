using System.Runtime.InteropServices;
using Bellhop.Desktop.Gpu;
using Bellhop.Engine.Graphics;

namespace Bellhop.Desktop.Rendering;

/// <summary>Joins small meshes into one, in world space, so that all the limbs of a crowd take a single draw call.</summary>
internal sealed class MergedMeshes : IDisposable
{
    private readonly List<Vertex> vertices = [];
    private readonly List<ushort> indices = [];
    private readonly GpuMesh mesh = new();

    public bool HasRoomFor(int vertexCount) => vertices.Count + vertexCount <= SubMesh.MaxVertices;

    public void Add(SubMesh subMesh, in Instance instance, bool isMirrored)
    {
        var first = vertices.Count;
        var world = instance.World;
        var normals = Cofactors(world) * (isMirrored ? -1 : 1);
        var isTinted = instance.Tint != PackedColor.White;

        var source = subMesh.Vertices;
        var placed = Extend(vertices, source.Length);
        for (var i = 0; i < source.Length; i++)
        {
            ref readonly var vertex = ref source[i];
            placed[i] = new Vertex(
                Vector3.Transform(vertex.Position, world),
                Vector3.TransformNormal(vertex.Normal, normals),
                vertex.Glow,
                vertex.Uv,
                isTinted ? vertex.Color * instance.Tint : vertex.Color);
        }

        var corners = subMesh.Indices;
        var shifted = Extend(indices, corners.Length);
        for (var i = 0; i < corners.Length; i++)
            shifted[i] = (ushort)(first + corners[i]);
        if (isMirrored)
            shifted.Reverse();
    }

    /// <summary>Sends what was added to the graphics card, if anything was, and starts afresh.</summary>
    public GpuMesh? Flush()
    {
        if (indices.Count == 0)
            return null;

        mesh.Write(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
        vertices.Clear();
        indices.Clear();
        return mesh;
    }

    public void Dispose() => mesh.Dispose();

    /// <summary>Turns normals as the inverse transpose does, but for their length, which the shader restores.</summary>
    private static Matrix4x4 Cofactors(in Matrix4x4 matrix)
    {
        Vector3 x = matrix.X.AsVector3(), y = matrix.Y.AsVector3(), z = matrix.Z.AsVector3();
        return Matrix4x4.Create(
            Vector3.Cross(y, z).AsVector4(), Vector3.Cross(z, x).AsVector4(), Vector3.Cross(x, y).AsVector4(), Vector4.Zero);
    }

    private static Span<T> Extend<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }
}
