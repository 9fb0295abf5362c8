using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Facilities.Storage;

namespace Bellhop.Game.Operations.Staff.Carriers;

/// <summary>
/// A worker that plans a load, collects it kind by kind from endless shelves and brings it to the holders that want it.
/// </summary>
public abstract class CarryingWorker : WalkingWorker
{
    private readonly DecisionClock clock = new();

    // The amounts still to be picked up, in the order they are collected.
    private readonly OrderedDictionary<TransferableItemType, int> plan = [];

    private TrashBin bin = null!;

    /// <summary>The carried pile. The worker replaces its take and give rules.</summary>
    public required CharacterItemsHolder Holder { get; init; }

    /// <summary>The capacity of the present level.</summary>
    public int MaxItems { get; private set; }

    protected IReadOnlyList<StorageShelf> Shelves { get; private set; } = [];

    protected bool IsFull => Holder.CurrentBoxesCount >= MaxItems;

    public void UpdateParameters(int level, float speed, int maxItemsCount, bool useVfx)
    {
        MaxItems = maxItemsCount;
        ApplyLevel(level, speed, useVfx);
    }

    /// <summary>The items carried plus those planned.</summary>
    public int RequiredItemsCount()
    {
        var count = Holder.CurrentBoxesCount;
        foreach (var (_, amount) in plan)
            count += amount;

        return count;
    }

    protected void Equip(GameSession session, SceneObject collectionPoint, IReadOnlyList<StorageShelf> shelves, TrashBin trashBin)
    {
        Shelves = shelves;
        bin = trashBin;
        Enlist(session, collectionPoint);
        Holder.Initialize(session);
        Holder.AddItemCondition = IsNextInPlan;
        Holder.GiveCondition = MayGiveTo;
    }

    /// <summary>The holder that the worker is taking its load to, if any.</summary>
    protected ItemsHolderBase? Recipient { get; private set; }

    /// <summary>Runs on every sixth frame.</summary>
    protected abstract void Decide();

    protected abstract bool MayGiveTo(ItemsHolderType taker);

    /// <summary>Hands <see cref="Plan"/> what each open order still wants, oldest order first.</summary>
    protected abstract void PlanOrders();

    /// <summary>The holder of the oldest open order, or none when no order is open.</summary>
    protected abstract ItemsHolderBase? FirstOpenRecipient();

    /// <summary>The holder of the oldest open order that wants something of the pile, or none.</summary>
    protected abstract ItemsHolderBase? FirstRecipientForTheLoad();

    /// <summary>Goes back to the station to wait for orders.</summary>
    protected abstract void EnterWaiting();

    /// <summary>Goes for more when the pile is neither wanted nor full.</summary>
    protected abstract void FetchMore();

    protected abstract void OnCollecting();

    protected abstract void OnDelivering();

    protected abstract void OnThrowing();

    /// <summary>
    /// Plans a load for the open orders, as much as the pile holds, and sets off for the shelf of its first kind. With nothing
    /// to fetch it delivers what it carries instead.
    /// </summary>
    protected void CollectOrDeliver()
    {
        PlanOrders();
        if (TryWalkToNextShelf())
            OnCollecting();
        else
            StartDelivering();
    }

    /// <summary>Takes the load to the oldest open order, or waits when there is none.</summary>
    protected void StartDelivering()
    {
        if (FirstOpenRecipient() is { } recipient)
            DeliverTo(recipient);
        else
            EnterWaiting();
    }

    /// <summary>
    /// On the way: turns to the oldest order that wants something of the pile. A full pile that nobody wants goes to the bin;
    /// one that has room goes back for more.
    /// </summary>
    protected void KeepDelivering()
    {
        if (FirstOpenRecipient() is null)
        {
            EnterWaiting();
        }
        else if (FirstRecipientForTheLoad() is { } match)
        {
            if (match != Recipient)
                DeliverTo(match);
        }
        else if (IsFull)
        {
            WalkTo(bin);
            OnThrowing();
        }
        else
        {
            FetchMore();
        }
    }

    /// <summary>Adds to the plan as much of the amount as there is room for.</summary>
    protected void Plan(TransferableItemType kind, int wanted)
    {
        var amount = Math.Min(wanted, MaxItems - RequiredItemsCount());
        if (amount > 0)
            plan[kind] = plan.GetValueOrDefault(kind) + amount;
    }

    /// <summary>Goes on to the next shelf when the present kind is loaded; false once the whole plan is.</summary>
    protected bool KeepCollecting()
    {
        if (IsNextInPlan(plan.GetAt(0).Key))
            return true;

        plan.RemoveAt(0);
        return TryWalkToNextShelf();
    }

    /// <summary>The first of some orders whose holder still wants an item of the pile.</summary>
    protected T? FirstForTheLoad<T>(List<T> orders, Func<T, ItemsHolderBase> holderOf) where T : class
    {
        foreach (var order in orders)
        {
            if (CarriesSomethingFor(holderOf(order)))
                return order;
        }

        return null;
    }

    protected void WalkTo(ItemsHolderBase target) =>
        Movement.SetDestination(target.InteractionHandler.Position with { Y = CollectionPoint.Position.Y });

    protected override void OnEnable() => Holder.OnItemsCountUpdated += ShowLoad;

    protected override void OnDisable() => Holder.OnItemsCountUpdated -= ShowLoad;

    protected override void OnUpdate()
    {
        if (clock.Tick())
            Decide();
    }

    private void DeliverTo(ItemsHolderBase recipient)
    {
        Recipient = recipient;
        WalkTo(recipient);
        OnDelivering();
    }

    /// <summary>Sets off for the shelf of the next planned kind; false when the plan is empty.</summary>
    private bool TryWalkToNextShelf()
    {
        if (plan.Count == 0)
            return false;

        WalkTo(ShelfOf(plan.GetAt(0).Key));
        return true;
    }

    private void ShowLoad(int count) => ((SupplierAnimator)Movement.AnimatorHolder).SetCarryingState(count > 0);

    private bool CarriesSomethingFor(ItemsHolderBase target)
    {
        if (target is not IItemsDemand demand)
            return false;

        for (var i = 0; i < Holder.CurrentItems.Count; i++)
        {
            if (demand.AmountWanted(Holder.CurrentItems[i].ItemType) > 0)
                return true;
        }

        return false;
    }

    private bool IsNextInPlan(TransferableItemType kind)
    {
        if (plan.Count == 0 || IsFull)
            return false;

        var (head, amount) = plan.GetAt(0);
        return kind == head && CountCarried(kind) < amount;
    }

    private int CountCarried(TransferableItemType kind)
    {
        var count = 0;
        for (var i = 0; i < Holder.CurrentItems.Count; i++)
        {
            if (Holder.CurrentItems[i].ItemType == kind)
                count++;
        }

        return count;
    }

    private StorageShelf ShelfOf(TransferableItemType kind)
    {
        for (var i = 0; i < Shelves.Count; i++)
        {
            if (Shelves[i].ItemType == kind)
                return Shelves[i];
        }

        throw new InvalidOperationException($"The worker's station has no shelf of {kind}.");
    }
}
