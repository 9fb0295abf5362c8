using Bellhop.Engine.Graphics;

namespace Bellhop.Desktop.Rendering;

/// <summary>What of a material needs a draw call of its own. The default is plain, opaque vertex colour.</summary>
internal readonly record struct Look(Texture? Texture, Vector4 TilingAndOffset, float Glow, SurfaceMotion Motion, bool IsTransparent)
{
    public static Look Of(Material? material, float alpha) => material is null
        ? new Look { IsTransparent = alpha < 1 }
        : new Look(
            material.Texture,
            material.Texture is null ? default : new Vector4(material.Tiling, material.Offset.X, material.Offset.Y),
            material.Glow,
            material.Motion,
            material.IsTransparent || alpha < 1);
}
