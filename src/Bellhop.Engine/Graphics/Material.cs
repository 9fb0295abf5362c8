namespace Bellhop.Engine.Graphics;

/// <summary>
/// How a slot of a mesh is painted, on top of its vertex colours. A change shows on every renderer that shares the material.
/// Since it can change, a material belongs to one engine and is never kept in a static field.
/// </summary>
public sealed class Material
{
    /// <summary>Multiplies the colour. An alpha below 1 makes the surface see-through.</summary>
    public Color Tint { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>Shifts the texture, in whole textures.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>How often the texture repeats: per unit on a tiled slot, per part on a fitted one.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>From 0, lit by the sun and the sky, to 1, shown in its full colour like a lamp or a screen.</summary>
    public float Glow { get; set; }

    /// <summary>Lets the alpha of the texture and of the vertex colours show through. Such a surface casts no shadow.</summary>
    public bool IsTransparent { get; set; }

    public SurfaceMotion Motion { get; set; }
}
