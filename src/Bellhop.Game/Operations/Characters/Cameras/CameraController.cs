using Bellhop.Engine.Cameras;

namespace Bellhop.Game.Operations.Characters.Cameras;

/// <summary>A hotel's camera rig: it follows the player, and tells who asks which camera renders and when it has moved.</summary>
public sealed class CameraController : Component
{
    /// <summary>The square of the distance from which on a move is reported.</summary>
    private const float PrecisionSquare = 0.25f;

    private SceneObject? followTarget;
    private Vector3 cameraLastPosition;

    /// <summary>The active camera has moved noticeably. It outlives scenes, so subscribers must remove themselves.</summary>
    public static event Action<Camera>? OnCameraPositionChanged
    {
        add => GameEngine.Local<MoveListeners>().Handlers += value;
        remove => GameEngine.Local<MoveListeners>().Handlers -= value;
    }

    public required Camera WorldCamera { get; init; }

    /// <summary>The follow camera, which drives the world camera.</summary>
    public required VirtualCamera VirtualCamera { get; init; }

    /// <summary>Renders while a camera show has switched the world camera off.</summary>
    public required Camera UpgradeCamera { get; init; }

    /// <summary>The camera that renders the hotel now.</summary>
    public Camera Camera => WorldCamera.Owner.Active ? WorldCamera : UpgradeCamera;

    public void Initialize(SceneObject target)
    {
        followTarget = target;
        DefaultFollower();
        cameraLastPosition = Camera.Position;
    }

    public void SetFollow(SceneObject? target) => VirtualCamera.Follow = VirtualCamera.LookAt = target;

    /// <summary>Follows the player again.</summary>
    public void DefaultFollower() => SetFollow(followTarget);

    protected override void OnLateUpdate()
    {
        var position = Camera.Position;
        if (Vector3.DistanceSquared(position, cameraLastPosition) < PrecisionSquare)
            return;

        GameEngine.Local<MoveListeners>().Handlers?.Invoke(Camera);
        cameraLastPosition = position;
    }

    private sealed class MoveListeners
    {
        public Action<Camera>? Handlers { get; set; }
    }
}
