using Bellhop.Engine.Animation;
using Bellhop.Engine.Navigation;
using Bellhop.Game.Hotels;

namespace Bellhop.Game.Operations.Characters.Movement;

/// <summary>The legs of every guest and worker: it walks and turns on request, and feeds its pace to the animator.</summary>
public sealed class AIMovement : Component
{
    /// <summary>A turn snaps to its end once the cosine of the remaining angle has reached this.</summary>
    private const float FacingCosine = 0.9f;

    private Vector3 targetDirection;
    private Func<bool>? hasArrived;

    public required NavAgent Agent { get; init; }

    public required BaseMovementAnimator AnimatorHolder { get; init; }

    /// <summary>The rate, per second, at which <see cref="Rotate"/> closes in on its direction.</summary>
    public float RotationSpeed { get; init; } = 50;

    /// <summary>The walking speed at which the animator's "Speed" is 1.</summary>
    public float MaxSpeed { get; init; } = 4;

    public Animator Animator => AnimatorHolder.Anim;

    public void Initialize(Hotel hotel) => AnimatorHolder.Initialize(hotel);

    public void SetDestination(Vector3 point)
    {
        Agent.SteersRotation = true;
        Agent.SetDestination(point);
    }

    public void UpdateSpeed(float speed) => Agent.Speed = speed;

    /// <summary>Completes on arrival at the latest destination, also when that is set meanwhile.</summary>
    /// <remarks>Guests wait for this at every step of their way, so it costs neither a routine nor a new condition.</remarks>
    public Wait WaitStopped() => Until(hasArrived ??= () => Agent.HasArrived);

    /// <summary>Turns to face the direction. A new destination cuts the turn short.</summary>
    public async Routine Rotate(Vector3 direction)
    {
        if (!Agent.IsAlive() || direction.Normalized() == Vector3.Zero)
            return;

        Agent.SteersRotation = false;
        targetDirection = direction.Normalized();
        while (Vector3.Dot(Owner.Forward, targetDirection) < FacingCosine)
        {
            var share = Scalar.Clamp01(Time.Delta * RotationSpeed);
            Owner.Rotation = Quaternion.Slerp(Owner.Rotation, Rotations.Look(targetDirection), share);
            await EndOfFrame();
            if (Agent.SteersRotation)
                return;
        }

        Owner.Forward = targetDirection;
    }

    protected override void OnCreate() => Agent.SteersRotation = true;

    protected override void OnUpdate() => AnimatorHolder.Move(Agent.Velocity.Length() / MaxSpeed);
}
