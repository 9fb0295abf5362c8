using Bellhop.Engine.Cameras;

namespace Bellhop.Game.Operations.Characters.Cameras;

/// <summary>The plain test of whether a point is within a camera's picture.</summary>
public static class VisibilityHelper
{
    /// <summary>Depth is not tested.</summary>
    public static bool IsVisible(Vector3 point, Camera camera) =>
        camera.WorldToViewport(point) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };
}
