/*
 * Keeps vertices and indices under one vertex array and draws many instances of them per call.
 * Write uploads the data and records the per-vertex attributes, 0 to 3. Draw points attributes 4
 * to 8 at the caller's instance buffer, then issues the triangles in batches. Write has to come
 * before Draw and may be repeated with new contents.
 */
using Bellhop.Engine.Graphics;
using Raylib_cs;

namespace Bellhop.Desktop.Gpu;

/// <summary>Triangles on the graphics card. The attribute numbers are those of the vertex shaders.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 4;
    private const int TrianglesPerFlush = 10_000;

    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly GpuBuffer<Vertex> vertexBuffer = new();
    private readonly GpuBuffer<ushort> indexBuffer = new(holdsIndices: true);

    public int TriangleCount { get; private set; }

    public static GpuMesh From(SubMesh subMesh)
    {
        var mesh = new GpuMesh();
        mesh.Write(subMesh.Vertices, subMesh.Indices);
        return mesh;
    }

    public void Write(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices)
    {
        TriangleCount = indices.Length / 3;
        Rlgl.EnableVertexArray(vertexArray);
        // The vertex array remembers its index buffer, so this must happen while the array is
        // bound.
        indexBuffer.Write(indices);
        vertexBuffer.Write(vertices);
        // Each call ties the attribute to the vertex buffer that Write has just left bound. They
        // are repeated on every write because a grown buffer has a new id. The offsets count the
        // floats before each field: 3, then 3 + 4, then 3 + 4 + 2.
        Rlgl.SetVertexAttribute(0, 3, Rlgl.FLOAT, false, sizeof(Vertex), 0);
        Rlgl.SetVertexAttribute(1, 4, Rlgl.FLOAT, false, sizeof(Vertex), 3 * sizeof(float));
        Rlgl.SetVertexAttribute(2, 2, Rlgl.FLOAT, false, sizeof(Vertex), 7 * sizeof(float));
        Rlgl.SetVertexAttribute(3, 4, Rlgl.UNSIGNED_BYTE, true, sizeof(Vertex), 9 * sizeof(float));
        for (uint attribute = 0; attribute <= FirstInstanceAttribute + 4; attribute++)
        {
            Rlgl.EnableVertexAttribute(attribute);
            // Divisor 0 steps once per vertex, 1 once per instance.
            Rlgl.SetVertexAttributeDivisor(attribute, attribute < FirstInstanceAttribute ? 0 : 1);
        }

        Rlgl.DisableVertexArray();
    }

    public void Draw(GpuBuffer<Instance> instances, int first, int count)
    {
        Rlgl.EnableVertexArray(vertexArray);
        instances.Bind();
        // The starting instance is chosen by moving the attribute offsets, so they are set anew
        // for each draw.
        var offset = first * sizeof(Instance);
        // Three of a row's four floats are read, as the last column of an affine matrix is
        // constant. The offset still advances by whole rows and ends at the tint.
        for (uint row = 0; row < 4; row++, offset += sizeof(Vector4))
            Rlgl.SetVertexAttribute(FirstInstanceAttribute + row, 3, Rlgl.FLOAT, false, sizeof(Instance), offset);
        Rlgl.SetVertexAttribute(FirstInstanceAttribute + 4, 4, Rlgl.UNSIGNED_BYTE, true, sizeof(Instance), offset);
        // 25,000 triangles go out as 10,000, 10,000 and 5,000, with a flush after each full batch.
        for (var drawn = 0; drawn < TriangleCount; drawn += TrianglesPerFlush)
        {
            var triangles = Math.Min(TrianglesPerFlush, TriangleCount - drawn);
            Rlgl.DrawVertexArrayElementsInstanced(drawn * 3, triangles * 3, null, count);
            if (triangles == TrianglesPerFlush)
                CommandQueue.Flush();
        }

        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        vertexBuffer.Dispose();
        indexBuffer.Dispose();
    }
}
