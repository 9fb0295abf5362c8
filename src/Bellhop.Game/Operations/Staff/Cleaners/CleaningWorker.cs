using Bellhop.Engine.Navigation;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Cash;
using Bellhop.Game.Operations.Facilities.Cleaning;

namespace Bellhop.Game.Operations.Staff.Cleaners;

/// <summary>A worker that cleans a dirty spot by standing in its zone.</summary>
public abstract class CleaningWorker : WalkingWorker
{
    private const float TargetPointTolerance = 0.2f;

    private float levelCleaningSpeed;

    public required MoneyCollector MoneyCollector { get; init; }

    public bool IsFree { get; set; } = true;

    /// <summary>The share of a dirty spot that the worker cleans per second.</summary>
    public virtual float CleaningSpeed => levelCleaningSpeed;

    protected GameSession Session { get; private set; } = null!;

    public virtual void Initialize(
        GameSession session, int level, float speed, bool canCollectMoney, float cleaningSpeed, SceneObject collectionPoint)
    {
        Session = session;
        MoneyCollector.Initialize(canCollectMoney);
        Enlist(session, collectionPoint);
        UpdateParams(level, speed, cleaningSpeed, useVfx: false);
    }

    public void UpdateParams(int level, float speed, float cleaningSpeed, bool useVfx)
    {
        levelCleaningSpeed = cleaningSpeed;
        ApplyLevel(level, speed, useVfx);
    }

    public void SetSpeedChangeCoeff(float scaler) => SetSpeedScaler(scaler);

    public void SetCleaning(bool isCleaning) => ((CleanerAnimator)Movement.AnimatorHolder).SetCleaningState(isCleaning);

    /// <summary>Sets off for the zone; logs an error and returns false when nobody can stand at its target point.</summary>
    public bool TryWalkTo(CleaningZone zone)
    {
        if (!NavQuery.TryFindNearest(zone.TargetPoint, TargetPointTolerance, out var point))
        {
            Log.Error($"Path not found{zone.TargetId}");
            return false;
        }

        Movement.SetDestination(point);
        return true;
    }
}
