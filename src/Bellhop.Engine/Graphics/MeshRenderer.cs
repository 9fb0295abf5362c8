namespace Bellhop.Engine.Graphics;

/// <summary>Shows a mesh at its object.</summary>
public sealed class MeshRenderer : Visual
{
    public required Mesh Mesh { get; set; }

    /// <summary>The material of each slot. A slot beyond the end shows its plain vertex colours.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>Multiplies the colours of this copy alone. An alpha below 1 makes it see-through.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Turn it off for floors and the ground, which have nothing below them to shade.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// Marks scenery, whose shadow is softer and is kept from frame to frame. Scenery may still appear, vanish or pop in;
    /// only what moves all the time should go without the mark.
    /// </summary>
    public bool IsStatic { get; set; }

    /// <summary>Replaces one slot's material, leaving alone any renderer that was given the same array.</summary>
    public void SetMaterial(int slot, Material material)
    {
        var materials = new Material[Math.Max(Materials.Length, slot + 1)];
        for (var i = 0; i < materials.Length; i++)
            materials[i] = i == slot ? material : i < Materials.Length ? Materials[i] : new Material();
        Materials = materials;
    }
}
