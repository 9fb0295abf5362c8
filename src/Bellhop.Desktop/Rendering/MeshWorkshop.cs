using Bellhop.Engine.Graphics;

namespace Bellhop.Desktop.Rendering;

/// <summary>Builds the meshes that are new in this frame on all cores, since a hotel brings hundreds at once.</summary>
internal sealed class MeshWorkshop
{
    private readonly HashSet<Mesh> unbuilt = [];

    public void BuildFor(ReadOnlySpan<Visual> visuals)
    {
        foreach (var visual in visuals)
        {
            if (visual is MeshRenderer { Mesh: { IsBuilt: false } mesh })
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
            _ = mesh.Bounds;
        }
        catch (Exception)
        {
            // The mesh throws this again when it is drawn, where the log can name its object.
        }
    }
}
