using Bellhop.Desktop.Gpu;

namespace Bellhop.Desktop.Rendering;

/// <summary>A run of a <see cref="DrawList"/>'s instances that share a mesh and a look. Lower orders are drawn first.</summary>
internal readonly record struct DrawCall(GpuMesh Mesh, Look Look, bool IsMirrored, int FirstInstance, int Count, float Order)
{
    /// <summary>Models come first, then the floors that they partly cover, and last what is blended over both.</summary>
    public int Stage => Look.IsTransparent ? 2 : Look.IsLevel ? 1 : 0;
}
