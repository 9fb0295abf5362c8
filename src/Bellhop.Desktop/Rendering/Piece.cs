using Bellhop.Engine.Graphics;

namespace Bellhop.Desktop.Rendering;

/// <summary>A renderer's mesh or a particle, as placed in this frame.</summary>
internal readonly record struct Piece(Mesh Mesh, Matrix4x4 World, Color Tint, Material[] Materials, Bounds Bounds)
{
    /// <summary>The material of the slots beyond <see cref="Materials"/>.</summary>
    public Material? Fallback { get; init; }

    public (Look Look, Color Tint) PaintOf(SubMesh subMesh)
    {
        var material = subMesh.Slot < Materials.Length ? Materials[subMesh.Slot] : Fallback;
        var tint = material is null ? Tint : Tint * material.Tint;
        return (Look.Of(subMesh, material, tint.A), tint);
    }
}
