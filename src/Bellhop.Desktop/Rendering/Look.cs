using Bellhop.Engine.Graphics;

namespace Bellhop.Desktop.Rendering;

/// <summary>What of a surface needs a draw call of its own. The default is plain, opaque vertex colour.</summary>
internal readonly record struct Look(
    bool IsLevel, bool IsTransparent, Texture? Texture, Vector4 TilingAndOffset, float Glow, SurfaceMotion Motion)
{
    public bool IsPlain => !IsTransparent && Texture is null && Glow == 0 && Motion == SurfaceMotion.None;

    public static Look Of(SubMesh subMesh, Material? material, float alpha) => material is null
        ? new Look { IsLevel = subMesh.IsLevel, IsTransparent = alpha < 1 }
        : new Look(
            subMesh.IsLevel,
            material.IsTransparent || alpha < 1,
            material.Texture,
            material.Texture is null ? default : new Vector4(material.Tiling, material.Offset.X, material.Offset.Y),
            material.Glow,
            material.Motion);
}
