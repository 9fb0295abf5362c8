/*
 * Runs the waiter as a state machine on top of the steps of CarryingWorker, with the plate holders
 * of open orders as its targets. Work starts when AddNewTarget reaches a waiting waiter; from then
 * on Decide moves it between collecting, serving and throwing. The On... overrides and
 * EnterWaiting record the state. Initialize must come before the first target, since it provides
 * the shelves, the bin and the waiting place.
 */
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Facilities.Storage;
using Bellhop.Game.Operations.Staff.Carriers;

namespace Bellhop.Game.Operations.Staff.Waiters;

/// <summary>Carries dishes from the restaurant's shelves to the tables that have ordered them.</summary>
public sealed class Waiter : CarryingWorker
{
    private readonly List<TargetAmountHolder> targets = [];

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
        // Added before the state check, so that the planning set off below already counts this
        // order. A busy waiter only stores it and comes to it in a later plan. Duplicates are not
        // filtered, and RemoveTarget takes out one entry.
        targets.Add(plates);
        if (CurrentState == WaiterState.Waiting)
            CollectOrDeliver();
    }

    public void RemoveTarget(TargetAmountHolder plates) => targets.Remove(plates);

    // A bin beside the way to a table would otherwise swallow every load.
    protected override bool MayGiveTo(ItemsHolderType taker) =>
        taker != ItemsHolderType.Trashbin || CurrentState == WaiterState.Throwing;

    protected override void Decide()
    {
        // Waiting has no case, because AddNewTarget is what sets a waiting waiter going.
        switch (CurrentState)
        {
            case WaiterState.CustomerServing:
                KeepDelivering();
                break;
            case WaiterState.CollectingItems when !KeepCollecting():
                StartDelivering();
                break;
            // One freed place is enough to go back to work; the rest of the load need not be
            // thrown away.
            case WaiterState.Throwing when !IsFull:
                CollectOrDeliver();
                break;
        }
    }

    protected override void PlanOrders()
    {
        foreach (var plates in targets)
        {
            // Adds up over tables: if one still lacks 2 of a dish and another lacks 1, Plan gets 2
            // and then 1 for that kind.
            foreach (var (kind, left) in plates.GetItemsLeft())
                Plan(kind, left);
        }
    }

    /// <summary>
    /// Takes the oldest order as it is, with no check like the supplier's IsDue.
    /// </summary>
    protected override ItemsHolderBase? FirstOpenRecipient() => targets.Count > 0 ? targets[0] : null;

    protected override ItemsHolderBase? FirstRecipientForTheLoad() => FirstForTheLoad(targets, static plates => plates);

    protected override void EnterWaiting()
    {
        GoToCollectionPoint();
        CurrentState = WaiterState.Waiting;
    }

    /// <summary>
    /// Plans at once from where the waiter stands, whereas a supplier first walks to its shelf.
    /// </summary>
    protected override void FetchMore() => CollectOrDeliver();

    protected override void OnCollecting() => CurrentState = WaiterState.CollectingItems;

    protected override void OnDelivering() => CurrentState = WaiterState.CustomerServing;

    protected override void OnThrowing() => CurrentState = WaiterState.Throwing;
}
