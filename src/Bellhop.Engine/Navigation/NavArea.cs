using Bellhop.Engine.Physics;

namespace Bellhop.Engine.Navigation;

/// <summary>A walkable rectangle of the mesh, in cells. Any two of its points are joined by a straight walk.</summary>
internal struct NavArea(Patch patch)
{
    /// <summary>Stands for no area, no portal or no island.</summary>
    public const int None = -1;

    public readonly Patch Patch = patch;

    /// <summary>The head of the chain of portals that lead out of the area.</summary>
    public int FirstPortal = None;

    /// <summary>Shared by all areas that can be reached from each other; none for a pocket too small to matter.</summary>
    public int Island = None;
}
