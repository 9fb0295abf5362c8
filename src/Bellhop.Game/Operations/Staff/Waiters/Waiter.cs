using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Facilities.Storage;
using Bellhop.Game.Operations.Staff.Carriers;

namespace Bellhop.Game.Operations.Staff.Waiters;

/// <summary>Carries dishes from the restaurant's shelves to the tables that have ordered them.</summary>
public sealed class Waiter : CarryingWorker
{
    private readonly List<TargetAmountHolder> targets = [];
    private TargetAmountHolder? currentTarget;

    /// <summary>What the waiter is doing.</summary>
    public enum WaiterState
    {
        None,
        CollectingItems,
        CustomerServing,
        Waiting,
        Throwing,
    }

    public WaiterState CurrentState { get; private set; }

    /// <summary>The plate holders of the tables with an open order, oldest first.</summary>
    public IReadOnlyList<TargetAmountHolder> Targets => targets;

    public void Initialize(
        int level,
        float speed,
        int maxItemsCount,
        SceneObject collectionPoint,
        GameSession session,
        IReadOnlyList<StorageShelf> foodShelves,
        TrashBin bin)
    {
        Equip(session, collectionPoint, foodShelves, bin);
        UpdateParameters(level, speed, maxItemsCount, useVfx: false);
        EnterWaiting();
    }

    public void AddNewTarget(TargetAmountHolder plates)
    {
        targets.Add(plates);
        if (CurrentState == WaiterState.Waiting)
            EnterCollecting();
    }

    public void RemoveTarget(TargetAmountHolder plates) => targets.Remove(plates);

    // A bin beside the way to a table would otherwise swallow every load.
    protected override bool MayGiveTo(ItemsHolderType taker) =>
        taker != ItemsHolderType.Trashbin || CurrentState == WaiterState.Throwing;

    protected override void Decide()
    {
        switch (CurrentState)
        {
            case WaiterState.CustomerServing:
                KeepServing();
                break;
            case WaiterState.CollectingItems when !KeepCollecting():
                EnterServing();
                break;
            case WaiterState.Throwing when !IsFull:
                EnterCollecting();
                break;
        }
    }

    private void KeepServing()
    {
        if (targets.Count == 0)
        {
            EnterWaiting();
        }
        else if (FirstForTheLoad(targets, static plates => plates) is { } match)
        {
            if (match != currentTarget)
                Serve(match);
        }
        else if (IsFull)
        {
            WalkToBin();
            CurrentState = WaiterState.Throwing;
        }
        else
        {
            EnterCollecting();
        }
    }

    protected override void PlanOrders()
    {
        foreach (var plates in targets)
        {
            foreach (var (kind, left) in plates.GetItemsLeft())
                Plan(kind, left);
        }
    }

    private void EnterCollecting()
    {
        if (TryPlanLoad())
            CurrentState = WaiterState.CollectingItems;
        else
            EnterServing();
    }

    private void EnterServing()
    {
        if (targets.Count > 0)
            Serve(targets[0]);
        else
            EnterWaiting();
    }

    private void Serve(TargetAmountHolder plates)
    {
        currentTarget = plates;
        WalkTo(plates);
        CurrentState = WaiterState.CustomerServing;
    }

    private void EnterWaiting()
    {
        GoToCollectionPoint();
        CurrentState = WaiterState.Waiting;
    }
}
