using Bellhop.Desktop.Gpu;

namespace Bellhop.Desktop.Rendering;

/// <summary>A run of a <see cref="DrawList"/>'s instances that share a mesh and a look. Lower orders are drawn first.</summary>
internal readonly record struct DrawCall(GpuMesh Mesh, Look Look, bool IsMirrored, int FirstInstance, int Count, float Order)
{
    /// <summary>
    /// Floors come first: they are few triangles and many pixels, which get filled while the models are being prepared.
    /// What is blended over both comes last.
    /// </summary>
    public int Stage => Look.IsTransparent ? 2 : Look.IsLevel ? 0 : 1;
}
