using Bellhop.Engine.Animation;
using Bellhop.Engine.Cameras;
using Bellhop.Engine.Physics;
using Bellhop.Game.Monetization.Transports;
using Bellhop.Game.Operations.Characters.Input;

namespace Bellhop.Game.Operations.Characters.Players;

/// <summary>Walks the avatar in the direction of a drag on the touch surface, as seen through the camera.</summary>
public sealed class PlayerMovement : Component
{
    private const float FallSpeed = 5;
    private const float MinTurningSpeed = 0.1f;
    private const float SpeedSmoothing = 0.2f;

    private Input2DListener? input;
    private PlayerAnimator anim = null!;
    private PlayerAnimator? transportAnimator;
    private AnimatorController defaultController = null!;
    private Camera? mainCamera;

    /// <summary>The wanted direction in drag space, where a drag up the screen points backwards.</summary>
    private Vector3 inDirection;

    private Vector3 direction;
    private Vector3 pointTouch;
    private float currentSpeed;
    private float currentSpeedScaler = 1;

    public required CharacterBody Controller { get; init; }

    /// <summary>Divided by <see cref="ToMeters"/>, the walking speed in units per second.</summary>
    public float SpeedFactor { get; init; } = 500;

    /// <summary>The rate, per second, at which the walk follows a change of the drag.</summary>
    public float RotationSpeed { get; init; } = 10;

    public float ToMeters { get; init; } = 100;

    /// <summary>How fast the avatar really moves: exactly zero when it stands.</summary>
    public float Speed => Controller.Velocity.Length();

    /// <summary>Whether a touch is held, be the avatar moving or not.</summary>
    public bool IsActiveMoving { get; private set; }

    public void Initialize(Input2DListener touchSurface, PlayerAnimator animator)
    {
        input = touchSurface;
        input.OnTouchDown += OnTouchDown;
        input.OnTouchUp += OnTouchUp;
        input.OnTouchMove += OnTouchMove;
        GameEngine.Current.PauseChanged += OnPauseChanged;
        anim = animator;
        defaultController = animator.Animator.Controller;
        mainCamera = Camera.Main;
    }

    public void SetTransport(CharacterTransport? transport)
    {
        currentSpeedScaler = transport?.SpeedScaler ?? 1;
        transportAnimator = transport?.TransportAnimator;

        var values = new AnimatorValues(anim.Animator);
        anim.Animator.Controller = transport?.NewCharAnimator ?? defaultController;
        values.ApplyTo(anim.Animator);
    }

    /// <summary>Drives another skin's animator from now on, which carries on where the old one was.</summary>
    public void UpdateAnimator(PlayerAnimator animator)
    {
        new AnimatorValues(anim.Animator).ApplyTo(animator.Animator);
        anim = animator;
        defaultController = animator.Animator.Controller;
    }

    protected override void OnLateUpdate()
    {
        if (input is null)
            return;

        var ahead = (mainCamera?.Owner.Forward ?? Directions.Forward).OnFloor();
        var target = Vector3.Transform(inDirection, Rotations.Look(-ahead));
        direction = Vector3.Lerp(direction, target, Scalar.Clamp01(RotationSpeed * Time.Delta));

        var gravity = Controller.IsGrounded ? Vector3.Zero : -Directions.Up * (FallSpeed * 0.98f);
        Controller.Move((gravity + direction * (SpeedFactor * currentSpeedScaler)) * Time.Delta);

        currentSpeed = float.Lerp(currentSpeed, Speed, SpeedSmoothing);
        anim.Move(currentSpeed);
        transportAnimator?.Move(currentSpeed);
        if (currentSpeed > MinTurningSpeed)
            Owner.Forward = direction;
    }

    protected override void OnDestroy()
    {
        if (input is null)
            return;

        input.OnTouchDown -= OnTouchDown;
        input.OnTouchUp -= OnTouchUp;
        input.OnTouchMove -= OnTouchMove;
        GameEngine.Current.PauseChanged -= OnPauseChanged;
    }

    private void OnTouchDown(Touch2DEvent touch)
    {
        IsActiveMoving = true;
        pointTouch = touch.TouchPoint;
    }

    private void OnTouchMove(Touch2DEvent touch)
    {
        var drag = touch.TouchPoint - pointTouch;
        inDirection = new Vector3(-drag.X, 0, -drag.Y).Normalized() / ToMeters;
    }

    private void OnTouchUp(Touch2DEvent touch) => StopSteering();

    private void OnPauseChanged(bool isPaused) => StopSteering();

    private void StopSteering()
    {
        inDirection = Vector3.Zero;
        IsActiveMoving = false;
    }
}
