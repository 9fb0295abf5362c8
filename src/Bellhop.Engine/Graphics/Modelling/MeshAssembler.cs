/*
 * Collects the parts of one mesh into batches, keyed by material slot and by whether their
 * triangles count as level. Adding a shape places its points, then goes through the triangles to
 * drop, orient, sort and map them, while adding a sub-mesh copies finished triangles across. Both
 * ask BatchFor for room before they write, so a part's indices stay within one batch per kind.
 * Finish turns the batches into sub-meshes.
 */
namespace Bellhop.Engine.Graphics.Modelling;

/// <summary>Places and paints shapes, and gathers their visible triangles into sub-meshes.</summary>
internal sealed class MeshAssembler
{
    private const float FacingDown = -0.99f;
    /// <summary>
    /// Cosine of about 18 degrees, so gentle slopes still count as level.
    /// </summary>
    private const float FacingUp = 0.95f;
    private const float FloorTop = 0.12f;
    private const float LeastRaisedLevelArea = 0.15f;

    private readonly List<Batch> batches = [];

    public void Add(Shape shape, Paint paint, in Brush brush)
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var (position, _) in shape.Points)
            (min, max) = (Vector3.Min(min, position), Vector3.Max(max, position));
        // Measured before placement, so gradients and fitted pictures turn with the part. The
        // minimum avoids dividing by zero: a flat sheet gets fraction 0 and thus the bottom colour
        // throughout.
        var extent = Vector3.Max(max - min, new Vector3(1e-6f));

        var normals = NormalMatrix(brush.Placement);
        var placed = new Vertex[shape.Points.Count];
        for (var i = 0; i < placed.Length; i++)
        {
            var (position, normal) = shape.Points[i];
            var color = PackedColor.From(Color.Lerp(paint.Bottom, paint.Top, (position.Y - min.Y) / extent.Y));
            placed[i] = Place(new Vertex(position, normal, brush.Glow, default, color), brush.Placement, normals);
        }

        // Reserves three vertices a triangle, the most a part can need if no corner is shared.
        // Either batch may stay empty, which Finish allows for.
        var level = BatchFor(brush.Slot, isLevel: true, shape.Triangles.Count * 3);
        var other = BatchFor(brush.Slot, isLevel: false, shape.Triangles.Count * 3);
        // Corners share an index when their whole vertex matches, so a different normal or Uv
        // splits them. The flag is part of the key because an index is valid in one batch alone.
        var shared = new Dictionary<(Vertex, bool IsLevel), ushort>(placed.Length);
        foreach (var (a, b, c) in shape.Triangles)
        {
            var cross = Vector3.Cross(placed[b].Position - placed[a].Position, placed[c].Position - placed[a].Position);
            // The length is twice the area. Written as a negation, the test also skips NaN;
            // collapsed triangles, such as those at the poles of a ball, end here.
            if (!(cross.LengthSquared() > 1e-13f))
                continue;

            // The normals decide which side is out, so shapes may list corners either way round,
            // and mirrored placements need no special case.
            var isReversed = Vector3.Dot(cross, placed[a].Normal + placed[b].Normal + placed[c].Normal) < 0;
            var facing = Vector3.Normalize(isReversed ? -cross : cross);
            if (facing.Y < FacingDown && !brush.IsClosed)
                continue;

            // Area is per triangle: a sheet of 0.5 by 0.5 at height 1 has triangles of 0.125 and
            // is not level, but one of 0.6 by 0.6 has 0.18 and is. Near the floor, size does not
            // matter.
            var isBroadOrLow = cross.Length() / 2 >= LeastRaisedLevelArea || placed[a].Position.Y <= FloorTop;
            var batch = facing.Y > FacingUp && isBroadOrLow ? level : other;
            var ownFacing = shape.Points[a].Normal + shape.Points[b].Normal + shape.Points[c].Normal;
            foreach (var corner in (ReadOnlySpan<int>)[a, isReversed ? c : b, isReversed ? b : c])
            {
                var vertex = placed[corner] with
                {
                    Normal = brush.IsFaceted ? facing : placed[corner].Normal,
                    Uv = brush.Mapping switch
                    {
                        UvMapping.Tiled => Project(placed[corner].Position, facing),
                        UvMapping.Fitted => Project((shape.Points[corner].Position - min) / extent, ownFacing),
                        _ => default,
                    },
                };
                if (!shared.TryGetValue((vertex, batch.IsLevel), out var index))
                {
                    shared[(vertex, batch.IsLevel)] = index = (ushort)batch.Vertices.Count;
                    batch.Vertices.Add(vertex);
                }

                batch.Indices.Add(index);
            }
        }
    }

    public void Add(SubMesh subMesh, PackedColor tint, in Brush brush)
    {
        // The level mark is taken over from the source, not judged again after placement. Facets,
        // mapping and undersides also stay as they were built.
        var batch = BatchFor(subMesh.Slot == 0 ? brush.Slot : subMesh.Slot, subMesh.IsLevel, subMesh.Vertices.Length);
        var first = batch.Vertices.Count;
        var normals = NormalMatrix(brush.Placement);
        foreach (var vertex in subMesh.Vertices)
        {
            var painted = vertex with { Color = vertex.Color * tint, Glow = MathF.Max(vertex.Glow, brush.Glow) };
            batch.Vertices.Add(Place(painted, brush.Placement, normals));
        }

        var indices = subMesh.Indices;
        var isMirrored = brush.Placement.GetDeterminant() < 0;
        // Reading the list backwards reverses each triangle's winding, which a mirror would
        // otherwise leave inside out: 0 1 2 3 4 5 becomes 5 4 3, 2 1 0.
        for (var i = 0; i < indices.Length; i++)
            batch.Indices.Add((ushort)(first + indices[isMirrored ? indices.Length - 1 - i : i]));
    }

    public SubMesh[] Finish() =>
    [
        .. batches.Where(batch => batch.Indices.Count > 0)
            .Select(batch => new SubMesh(batch.Slot, batch.IsLevel, [.. batch.Vertices], [.. batch.Indices])),
    ];

    /// <summary>
    /// The inverse transpose keeps normals upright on unevenly scaled surfaces: a scale of (2, 1,
    /// 1) takes (1, 1, 0) to (0.5, 1, 0). A placement flattened to zero has no inverse and leaves
    /// normals unchanged.
    /// </summary>
    private static Matrix4x4 NormalMatrix(in Matrix4x4 placement) =>
        Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;

    private static Vertex Place(in Vertex vertex, in Matrix4x4 placement, in Matrix4x4 normals) => vertex with
    {
        Position = Vector3.Transform(vertex.Position, placement),
        Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normals)),
    };

    /// <summary>Looks at the point along the axis nearest to the facing, so that no side shows its picture mirrored.</summary>
    private static Vector2 Project(Vector3 point, Vector3 facing)
    {
        var weight = Vector3.Abs(facing);
        // The slight preference for Y settles slopes of 45 degrees, where rounding could otherwise
        // map neighbouring triangles differently.
        if (weight.Y >= MathF.Max(weight.X, weight.Z) * 0.99f)
            return new Vector2(point.X, point.Z);
        return weight.X > weight.Z
            ? new Vector2(facing.X > 0 ? point.Z : 1 - point.Z, point.Y)
            : new Vector2(facing.Z < 0 ? point.X : 1 - point.X, point.Y);
    }

    private Batch BatchFor(int slot, bool isLevel, int vertexCount)
    {
        if (vertexCount > SubMesh.MaxVertices)
            throw new InvalidOperationException("A single part of a mesh has too much detail.");

        // The newest matching batch is the one tried; once it lacks room, a new one takes over and
        // the older is not filled further.
        var batch = batches.FindLast(candidate => candidate.Slot == slot && candidate.IsLevel == isLevel);
        if (batch is null || batch.Vertices.Count + vertexCount > SubMesh.MaxVertices)
            batches.Add(batch = new Batch(slot, isLevel, [], []));
        return batch;
    }

    private sealed record Batch(int Slot, bool IsLevel, List<Vertex> Vertices, List<ushort> Indices);
}
