using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Hotels.Landscapes;

/// <summary>Flat bands along a <see cref="Perimeter"/>: paths, tracks, shallows and surf.</summary>
internal static class Ribbons
{
    private const int StepsPerSector = 12;

    /// <summary>Adds the loop in sectors, which cull well. The recipe models the stretch after one step.</summary>
    public static void AddAround(
        this SceneObject parent, string name, Action<MeshBuilder, int> stretch, Material? material = null, Vector3 at = default)
    {
        for (var step = 0; step < Perimeter.Steps; step += StepsPerSector)
        {
            var first = step;
            var sector = new Mesh(b => b.Repeat(StepsPerSector, Vector3.Zero, (part, i) => stretch(part, first + i)));
            parent.AddScenery(name, sector, at, materials: material is null ? null : [material]).CastsShadow = false;
        }
    }

    /// <summary>One stretch of a band between two distances from the loop, painted from the inside out.</summary>
    public static MeshBuilder Ribbon(
        this MeshBuilder b, Perimeter loop, int step, float inner, float outer, int layer, Paint paint)
    {
        // Paint follows height, so the outer edge lies a hair higher.
        Vector3 low = new(0, Landscape.GroundLevel + layer * 0.006f, 0), high = low + new Vector3(0, 0.001f, 0);
        return b.Quad(
            loop.At(step, inner) + low, loop.At(step + 1, inner) + low, loop.At(step + 1, outer) + high,
            loop.At(step, outer) + high, paint);
    }

    /// <summary>Keeps a band of the given width along the loop bare.</summary>
    public static void Reserve(this Grounds grounds, Perimeter loop, float width)
    {
        for (var step = 0; step < Perimeter.Steps; step++)
        {
            for (var share = 0f; share < 1; share += 0.34f)
            {
                var at = Vector3.Lerp(loop.At(step), loop.At(step + 1), share);
                grounds.Reserve(new Area(at.X, at.Z, 0, 0).Grown(width / 2));
            }
        }
    }
}
