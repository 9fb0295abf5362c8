namespace Bellhop.Engine.Graphics;

/// <summary>How a texture is laid on the parts of a slot.</summary>
public enum UvMapping
{
    /// <summary>The parts take no texture.</summary>
    None,

    /// <summary>Once per unit of the mesh's space, running on from part to part: floors, wallpaper, cloth.</summary>
    Tiled,

    /// <summary>Once over each side of each part: pictures, screens, rugs.</summary>
    Fitted,
}
