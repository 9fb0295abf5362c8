using Bellhop.Engine.Graphics;

namespace Bellhop.Desktop.Rendering;

/// <summary>Builds the meshes that are new in this frame on all cores, since a hotel brings hundreds at once.</summary>
internal sealed class MeshWorkshop
{
    private readonly HashSet<Mesh> unbuilt = [];

    public void BuildFor(ReadOnlySpan<Visual> visuals, in ViewVolume view)
    {
        foreach (var visual in visuals)
        {
            if (visual is not MeshRenderer { Mesh: { IsBuilt: false } mesh })
                continue;

            if (mesh.Envelope is not { } envelope || view.Sees(envelope.Transformed(visual.Owner.WorldMatrix)))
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
