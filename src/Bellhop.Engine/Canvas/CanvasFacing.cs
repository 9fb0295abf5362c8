namespace Bellhop.Engine.Canvas;

/// <summary>How a world canvas stands at its object.</summary>
public enum CanvasFacing
{
    /// <summary>Along the object's right and up, read by somebody who looks along its forward.</summary>
    Upright,

    /// <summary>Along the object's right and forward, read from above.</summary>
    Floor,

    /// <summary>Parallel to the screen, however the object is turned.</summary>
    Camera,
}
