using Bellhop.Engine.Cameras;

namespace Bellhop.Game.Operations.Characters.Cameras;

/// <summary>
/// Tells whether its object is on or near the screen, up to half a screen beyond the edges. It looks when the camera has moved.
/// </summary>
public sealed class IsItemOnScreenChecker : Component
{
    private const float MinSqrMagnitude = 1;

    private static readonly Vector2 ScreenCenter = new(0.5f);

    private Camera? lastCamera;

    public event Action<bool>? OnVisibleStateChanged;

    public bool IsVisible { get; private set; } = true;

    public void CheckState(Camera camera)
    {
        lastCamera = camera;
        var isVisible = Vector2.DistanceSquared(camera.WorldToViewport(Position).AsVector2(), ScreenCenter) < MinSqrMagnitude;
        if (isVisible == IsVisible)
            return;

        IsVisible = isVisible;
        OnVisibleStateChanged?.Invoke(isVisible);
    }

    /// <summary>Looks again through the camera of the last check, if there was one.</summary>
    public void CheckState()
    {
        if (lastCamera.IsAlive())
            CheckState(lastCamera);
    }

    protected override void OnEnable() => CameraController.OnCameraPositionChanged += CheckState;

    protected override void OnDisable() => CameraController.OnCameraPositionChanged -= CheckState;
}
