using Bellhop.Engine.Graphics;

namespace Bellhop.Game.Hotels.Designs;

/// <summary>The materials that a design puts into the first slots of a renderer.</summary>
public sealed record RendererMaterialSwitchInfo(MeshRenderer Renderer, List<Material> NewMaterials)
{
    public void Apply()
    {
        for (var slot = 0; slot < NewMaterials.Count; slot++)
            Renderer.SetMaterial(slot, NewMaterials[slot]);
    }
}
