namespace Bellhop.Engine.Graphics;

/// <summary>Movement that the renderer gives a surface by itself, at no cost to the simulation.</summary>
public enum SurfaceMotion
{
    None,

    /// <summary>Drifting glints of light. The surface stays in place, so a single quad makes a pool or a sea.</summary>
    Water,

    /// <summary>A quick licking and stretching that grows with the height above the mesh's origin.</summary>
    Flame,

    /// <summary>A slow lean in the wind that grows with the height above the mesh's origin.</summary>
    Sway,
}
