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

    private readonly Dictionary<(SubMesh SubMesh, Look Look, bool IsMirrored), Group> groups = [];
    private readonly Stack<Group> spareGroups = [];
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
        instances.Clear();
        instances.Add(new Instance(Matrix4x4.Identity, PackedColor.White));

        foreach (var ((subMesh, look, isMirrored), group) in groups)
        {
            var vertexCount = subMesh.Vertices.Length * group.Instances.Count;
            var merged = look.IsLevel ? mergedLevel : mergedOther;
            CollectionsMarshal.AsSpan(group.Orders).Sort(CollectionsMarshal.AsSpan(group.Instances));
            if (IsWorthMerging(look, vertexCount, group) && merged.HasRoomFor(vertexCount))
            {
                foreach (var instance in group.Instances)
                    merged.Add(subMesh, instance, isMirrored);
            }
            else
            {
                var order = group.Orders[0];
                calls.Add(new DrawCall(meshes[subMesh], look, isMirrored, instances.Count, group.Instances.Count, order));
                instances.AddRange(group.Instances);
            }

            group.Instances.Clear();
            group.Orders.Clear();
            spareGroups.Push(group);
        }

        groups.Clear();
        AddMerged(mergedOther, default);
        AddMerged(mergedLevel, new Look { IsLevel = true });
        calls.Sort(static (a, b) => (a.Stage, a.Order).CompareTo((b.Stage, b.Order)));
        instanceBuffer.Write(CollectionsMarshal.AsSpan(instances));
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
    private static bool IsWorthMerging(in Look look, int vertexCount, Group group) =>
        look.IsPlain && vertexCount <= MostVerticesToMerge && !(look.IsLevel && group.Orders[^1] > 0);

    private void AddMerged(MergedMeshes merged, in Look look)
    {
        if (merged.Flush() is { } mesh)
            calls.Add(new DrawCall(mesh, look, IsMirrored: false, FirstInstance: 0, Count: 1, Order: float.MinValue));
    }

    private void Add(SubMesh subMesh, in Look look, in Instance instance, float order)
    {
        var key = (subMesh, look, instance.World.GetDeterminant() < 0);
        if (!groups.TryGetValue(key, out var group))
            groups[key] = group = spareGroups.Count > 0 ? spareGroups.Pop() : new Group();

        group.Instances.Add(instance);
        group.Orders.Add(order);
    }

    private sealed class Group
    {
        public List<Instance> Instances { get; } = [];

        public List<float> Orders { get; } = [];
    }
}
