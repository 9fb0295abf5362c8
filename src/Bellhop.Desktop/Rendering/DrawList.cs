using System.Runtime.InteropServices;
using Bellhop.Desktop.Gpu;
using Bellhop.Engine.Graphics;
using Raylib_cs;

namespace Bellhop.Desktop.Rendering;

/// <summary>Turns the pieces of one pass into few draw calls: repeated meshes are instanced and small odd ones merged.</summary>
internal sealed class DrawList(ResourceCache<SubMesh, GpuMesh> meshes) : IDisposable
{
    private const int MostVerticesToMerge = 1500;
    private const int CullFrontFaces = 0, CullBackFaces = 1;

    private readonly OrderedDictionary<(SubMesh SubMesh, Look Look, bool IsMirrored), int> groupSizes = [];
    private readonly List<(int Group, float Order)> sortKeys = [];
    private readonly List<Instance> instances = [];
    private readonly List<DrawCall> calls = [];
    private readonly GpuBuffer<Instance> instanceBuffer = new();
    private readonly MergedMeshes mergedLevel = new();
    private readonly MergedMeshes mergedOther = new();

    /// <summary>The calls that <see cref="Finish"/> made: the opaque ones first, then the transparent ones.</summary>
    public ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(calls);

    /// <summary>The triangles and calls drawn since it was last reset.</summary>
    public (int Triangles, int Calls) Drawn { get; set; }

    public void Add(in Piece piece, Vector3 eye)
    {
        foreach (var subMesh in piece.Mesh.SubMeshes)
        {
            var (look, tint) = piece.PaintOf(subMesh);

            // Seen from above, drawing from the top down saves shading what ends up covered. Blending needs far to near.
            var order = look.IsTransparent ? -Vector3.Distance(eye, piece.Bounds.Center)
                : look.IsLevel ? -piece.Bounds.Min.Y
                : -piece.Bounds.Max.Y;
            Add(subMesh, look, new Instance(piece.World, PackedColor.From(tint)), order);
        }
    }

    /// <summary>Adds the opaque parts of a piece without their paint.</summary>
    public void AddSilhouette(in Piece piece)
    {
        foreach (var subMesh in piece.Mesh.SubMeshes)
        {
            if (!piece.PaintOf(subMesh).Look.IsTransparent)
                Add(subMesh, default, new Instance(piece.World, PackedColor.White), 0);
        }
    }

    /// <summary>Makes the calls for all that was added since the last time.</summary>
    public void Finish()
    {
        calls.Clear();
        CollectionsMarshal.AsSpan(sortKeys).Sort(CollectionsMarshal.AsSpan(instances));

        var first = 0;
        foreach (var ((subMesh, look, isMirrored), count) in groupSizes)
        {
            var vertexCount = subMesh.Vertices.Length * count;
            var merged = look.IsLevel ? mergedLevel : mergedOther;
            if (IsWorthMerging(look, vertexCount, sortKeys[first + count - 1].Order) && merged.HasRoomFor(vertexCount))
            {
                foreach (ref readonly var instance in CollectionsMarshal.AsSpan(instances).Slice(first, count))
                    merged.Add(subMesh, instance, isMirrored);
            }
            else
            {
                calls.Add(new DrawCall(meshes[subMesh], look, isMirrored, first, count, sortKeys[first].Order));
            }

            first += count;
        }

        instances.Add(new Instance(Matrix4x4.Identity, PackedColor.White));
        AddMerged(mergedOther, default);
        AddMerged(mergedLevel, new Look { IsLevel = true });
        calls.Sort(static (a, b) => (a.Stage, a.Order).CompareTo((b.Stage, b.Order)));
        instanceBuffer.Write(CollectionsMarshal.AsSpan(instances));

        groupSizes.Clear();
        sortKeys.Clear();
        instances.Clear();
    }

    public void Draw(in DrawCall call)
    {
        // OpenGL takes counter-clockwise faces for the front ones, which are the engine's back ones.
        Rlgl.SetCullFace(call.IsMirrored ? CullBackFaces : CullFrontFaces);
        call.Mesh.Draw(instanceBuffer, call.FirstInstance, call.Count);
        Drawn = (Drawn.Triangles + call.Mesh.TriangleCount * call.Count, Drawn.Calls + 1);
    }

    /// <summary>Leaves culling as Raylib's own drawing expects it.</summary>
    public static void RestoreCulling() => Rlgl.SetCullFace(CullBackFaces);

    public void Dispose()
    {
        instanceBuffer.Dispose();
        mergedLevel.Dispose();
        mergedOther.Dispose();
    }

    /// <summary>What is merged is drawn first, so a sunken floor stays out: it is mostly covered, and best drawn last.</summary>
    private static bool IsWorthMerging(in Look look, int vertexCount, float lastOrder) =>
        look.IsPlain && vertexCount <= MostVerticesToMerge && !(look.IsLevel && lastOrder > 0);

    private void AddMerged(MergedMeshes merged, in Look look)
    {
        if (merged.Flush() is { } mesh)
            calls.Add(new DrawCall(mesh, look, IsMirrored: false, instances.Count - 1, Count: 1, Order: float.MinValue));
    }

    private void Add(SubMesh subMesh, in Look look, in Instance instance, float order)
    {
        var key = (subMesh, look, instance.World.GetDeterminant() < 0);
        if (!groupSizes.TryAdd(key, 1, out var group))
            groupSizes.SetAt(group, groupSizes.GetAt(group).Value + 1);

        sortKeys.Add((group, order));
        instances.Add(instance);
    }
}
