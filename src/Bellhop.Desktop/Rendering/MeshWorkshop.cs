using Bellhop.Engine.Graphics;

namespace Bellhop.Desktop.Rendering;

/// <summary>Builds the meshes that are new in this frame on all cores, since a hotel brings hundreds at once.</summary>
internal sealed class MeshWorkshop
{
    private readonly HashSet<Mesh> unbuilt = [];

    /// <summary>A mesh with an envelope waits until it could show, or cast a shadow, in the given surroundings.</summary>
    public void BuildFor(ReadOnlySpan<Visual> visuals, Area surroundings)
    {
        foreach (var visual in visuals)
        {
            if (visual is not MeshRenderer { Mesh: { IsBuilt: false } mesh })
                continue;

            if (mesh.Envelope is not { } envelope
                || Sun.Reach(envelope.Transformed(visual.Owner.WorldMatrix)).Overlaps(surroundings))
                unbuilt.Add(mesh);
        }

        if (unbuilt.Count > 1)
            Parallel.ForEach(unbuilt, Build);
        unbuilt.Clear();
    }

    private static void Build(Mesh mesh)
    {
        try
        {
            _ = mesh.TriangleCount;
        }
        catch (Exception)
        {
            // The mesh throws this again when it is drawn, where the log can name its object.
        }
    }
}
