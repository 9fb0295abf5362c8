using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Operations.Characters.Movement;

namespace Bellhop.Game.Operations.Staff;

/// <summary>A hired worker that walks the hotel, wears the skin of its level and has a place to wait.</summary>
public abstract class WalkingWorker : Component
{
    private float speed;

    /// <summary>Its animator holder must be the <see cref="WorkerAnimator"/> of the worker's trade.</summary>
    public required AIMovement Movement { get; init; }

    public required WorkerSkinHandler SkinHandler { get; init; }

    /// <summary>Where the worker waits while there is nothing to do.</summary>
    public SceneObject CollectionPoint { get; private set; } = null!;

    /// <summary>Multiplies the level's walking speed; above 1 the worker rides on roller skates.</summary>
    public void SetSpeedScaler(float scaler)
    {
        Movement.UpdateSpeed(speed * scaler);
        SkinHandler.SetWearingRollers(scaler > 1);
        ((WorkerAnimator)Movement.AnimatorHolder).SetRollersState(scaler > 1);
    }

    public void GoToCollectionPoint() => Movement.SetDestination(CollectionPoint.Position);

    protected void Enlist(GameSession session, SceneObject collectionPoint)
    {
        CollectionPoint = collectionPoint;
        Movement.Initialize(session.Hotel);
    }

    protected void ApplyLevel(int level, float walkingSpeed, bool useVfx)
    {
        speed = walkingSpeed;
        Movement.UpdateSpeed(speed);
        SkinHandler.UpdateLevel(level, useVfx);
    }
}
