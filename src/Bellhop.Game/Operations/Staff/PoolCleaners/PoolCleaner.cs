using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Operations.Facilities.Cleaning;
using Bellhop.Game.Operations.Facilities.RestingAreas;
using Bellhop.Game.Operations.Staff.Cleaners;

namespace Bellhop.Game.Operations.Staff.PoolCleaners;

/// <summary>Walks from one dirty zone of a resting area to the next, in the order they were handed over.</summary>
public sealed class PoolCleaner : CleaningWorker
{
    private readonly DecisionClock clock = new();
    private readonly List<CleaningZone> targets = [];
    private CleaningZone? currentTarget;

    /// <summary>What the worker is doing.</summary>
    public enum State
    {
        None,
        Wait,
        FollowingTarget,
        Cleaning,
    }

    public State CurrentState { get; private set; }

    public IReadOnlyList<CleaningZone> Targets => targets;

    private bool IsTargetStillDirty => currentTarget is { IsReady: false } && targets.Contains(currentTarget);

    public override void Initialize(
        GameSession session, int level, float speed, bool canCollectMoney, float cleaningSpeed, SceneObject collectionPoint)
    {
        base.Initialize(session, level, speed, canCollectMoney, cleaningSpeed, collectionPoint);
        EnterWait();
    }

    /// <summary>Takes on the zones of the rest place that are dirty now.</summary>
    public void AddTarget(RestPlaceBase place)
    {
        foreach (var zone in place.CleaningZones)
        {
            if (zone.CurrentState == CleaningZone.FurnitureState.Dirty && !targets.Contains(zone))
                targets.Add(zone);
        }
    }

    public void RemoveTarget(RestPlaceBase place)
    {
        foreach (var zone in place.CleaningZones)
            targets.Remove(zone);
    }

    protected override void OnUpdate()
    {
        if (!clock.Tick())
            return;

        switch (CurrentState)
        {
            case State.Wait when targets.Count > 0:
            case State.FollowingTarget when !IsTargetStillDirty:
                FollowNextTarget();
                break;
            case State.FollowingTarget when IsAtTarget(currentTarget!):
                SetCleaning(true);
                CurrentState = State.Cleaning;
                break;
            case State.Cleaning when !IsTargetStillDirty:
                SetCleaning(false);
                FollowNextTarget();
                break;
        }
    }

    // Measured to the spot itself: an agent that has found no way there also counts as arrived, far from the zone.
    private bool IsAtTarget(CleaningZone zone) =>
        ((zone.TargetPoint - Position) with { Y = 0 }).Length() <= Movement.Agent.StoppingDistance;

    private void FollowNextTarget()
    {
        currentTarget = null;
        if (targets.Find(static zone => !zone.IsReady) is not { } next)
        {
            EnterWait();
        }
        else if (TryWalkTo(next))
        {
            currentTarget = next;
            CurrentState = State.FollowingTarget;
        }
    }

    private void EnterWait()
    {
        GoToCollectionPoint();
        CurrentState = State.Wait;
    }
}
