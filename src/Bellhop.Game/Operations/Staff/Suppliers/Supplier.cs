/*
 * Runs a supplier as a state machine on top of the fetching and delivering steps of
 * CarryingWorker. SupplyManager fills and empties the list of requests, and Decide reads the
 * current state and picks the next step. The overrides OnCollecting, OnDelivering, OnThrowing,
 * EnterWaiting and FetchMore record the new state. Initialize has to run first, since it hands
 * over the shelves, the bin and the place to wait.
 */
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Facilities.Storage;
using Bellhop.Game.Operations.Staff.Carriers;

namespace Bellhop.Game.Operations.Staff.Suppliers;

/// <summary>Carries supplies from a storage room to the cabins and shelves that have asked for them.</summary>
public sealed class Supplier : CarryingWorker
{
    private readonly List<SupplyManager.SupplyInfo> targetsToSupply = [];

    /// <summary>What the supplier is doing.</summary>
    public enum ProcessState
    {
        None,
        FollowingGiveTarget,
        Waiting,
        Collecting,
        Throwing,
        GoToCollectPoint,
    }

    public ProcessState CurrentState { get; private set; }

    /// <summary>The item kinds that this supplier handles.</summary>
    public IReadOnlyList<TransferableItemType> Types { get; private set; } = [];

    /// <summary>The open requests that it knows, oldest first.</summary>
    public IReadOnlyList<SupplyManager.SupplyInfo> TargetsToSupply => targetsToSupply;

    /// <summary>
    /// Evaluated afresh on each read: a request that is not due is passed over but stays in the
    /// list, and is found again once its holder has room.
    /// </summary>
    private SupplyManager.SupplyInfo? FirstDueRequest => targetsToSupply.Find(static request => request.IsDue);

    public void Initialize(
        int level,
        float speed,
        int maxItemsCount,
        SceneObject collectionPoint,
        GameSession session,
        IReadOnlyList<StorageShelf> shelves,
        IReadOnlyList<TransferableItemType> types,
        TrashBin bin)
    {
        Types = types;
        // Comes before EnterWaiting, which walks to the collection point handed over here.
        Equip(session, collectionPoint, shelves, bin);
        UpdateParameters(level, speed, maxItemsCount, useVfx: false);
        EnterWaiting();
    }

    public void TryAddNewTarget(SupplyManager.SupplyInfo info)
    {
        // Compares holders, not request objects, so a holder is listed once even if its request is
        // offered again.
        if (!targetsToSupply.Exists(known => known.SupplyItem == info.SupplyItem))
            targetsToSupply.Add(info);
    }

    public void RemoveTarget(SupplyManager.SupplyInfo info) => targetsToSupply.Remove(info);

    public void ReturnToBase() => GoToCollectionPoint();

    /// <summary>
    /// Throwing lets any taker have the load, and Collecting lets none. Otherwise the taker must be
    /// of the recipient's holder type; without a recipient the comparison with null is false, so
    /// nothing is given.
    /// </summary>
    protected override bool MayGiveTo(ItemsHolderType taker) => CurrentState switch
    {
        ProcessState.Throwing => true,
        ProcessState.Collecting => false,
        _ => taker == Recipient?.HolderType,
    };

    protected override void Decide()
    {
        switch (CurrentState)
        {
            case ProcessState.FollowingGiveTarget:
                KeepDelivering();
                break;
            // KeepCollecting is part of the case test, so it runs on each decision made while
            // Collecting, and delivery starts on the first one where it returns false.
            case ProcessState.Waiting when Movement.Agent.HasArrived && FirstDueRequest is not null:
            case ProcessState.Collecting when !KeepCollecting():
                StartDelivering();
                break;
            // Ends as soon as the load is no longer full, not when it is empty; what is left is
            // kept for the next round.
            case ProcessState.Throwing when !IsFull:
                if (FirstDueRequest is null)
                    EnterWaiting();
                else
                    FetchMore();

                break;
            case ProcessState.GoToCollectPoint when Movement.Agent.HasArrived:
                CollectOrDeliver();
                break;
        }
    }

    protected override void PlanOrders()
    {
        foreach (var request in targetsToSupply)
        {
            // Requests of one kind are planned one by one: three due shelves that each ask for 1
            // give three calls with 1.
            if (request.IsDue)
                Plan(request.SupplyItem.ItemType, request.CountToFill);
        }
    }

    protected override ItemsHolderBase? FirstOpenRecipient() => FirstDueRequest?.SupplyItem;

    protected override ItemsHolderBase? FirstRecipientForTheLoad() =>
        FirstForTheLoad(targetsToSupply, static request => request.SupplyItem)?.SupplyItem;

    protected override void EnterWaiting()
    {
        ReturnToBase();
        CurrentState = ProcessState.Waiting;
    }

    // Its first shelf, where the plan for the load is made on arrival.
    protected override void FetchMore()
    {
        // Needs at least one shelf in the station's list.
        WalkTo(Shelves[0]);
        CurrentState = ProcessState.GoToCollectPoint;
    }

    protected override void OnCollecting() => CurrentState = ProcessState.Collecting;

    protected override void OnDelivering() => CurrentState = ProcessState.FollowingGiveTarget;

    protected override void OnThrowing() => CurrentState = ProcessState.Throwing;
}
