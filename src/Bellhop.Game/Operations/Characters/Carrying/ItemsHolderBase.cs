using System.Collections.Immutable;
using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Sessions;

namespace Bellhop.Game.Operations.Characters.Carrying;

/// <summary>
/// A pile of goods. When two holders touch, each offers its whole pile, and the other takes what it may, one item at a time
/// from the top. This class fixes that handshake; the kinds of holders change only its predicates and hooks.
/// </summary>
public class ItemsHolderBase : Component
{
    private readonly List<ItemsHolderBase> possibleTargetsForItems = [];
    private TransferAnimationHandler transferAnimator = null!;
    private TransferAnimationHandler.Taker asTaker = null!;
    private GameEventSystem events = null!;

    /// <summary>The next offered item to look at, counting down from the top; -1 when there is none.</summary>
    private int currentAddingItemIndex = -1;

    public ItemsHolderBase() => AddItemCondition = MatchesPile;

    /// <summary>Carries <see cref="CurrentBoxesCount"/> after an item has set off to or from this holder.</summary>
    public event Action<int>? OnItemsCountUpdated;

    /// <summary>An incoming item has landed.</summary>
    public event Action<ItemToCarry>? ItemFlightEnded;

    /// <summary>The preferred kind of item; none means any, though one at a time.</summary>
    public TransferableItemType ItemType { get; set; }

    /// <inheritdoc cref="ItemType"/>
    public TransferableItemType PreferredItemType
    {
        get => ItemType;
        set => ItemType = value;
    }

    public ItemsHolderType HolderType { get; set; }

    public ImmutableArray<ItemsHolderType> CanAddFromTypes { get; set; } = [];

    public ImmutableArray<ItemsHolderType> CanGiveToTypes { get; set; } = [];

    /// <summary>The parent of the pile's items.</summary>
    public required SceneObject ItemsRoot { get; init; }

    public required ItemsHoldersInteractionHandler InteractionHandler { get; init; }

    /// <summary>Whether incoming items fly on an arc.</summary>
    public bool UseYCurve { get; init; }

    /// <summary>Whether incoming items come at the long interval.</summary>
    public bool UseLongLoadAnimation { get; init; }

    /// <summary>Whether this holder may give to a holder of that kind now. It is asked again for every item.</summary>
    public Predicate<ItemsHolderType> GiveCondition { get; set; } = static _ => true;

    /// <summary>Whether this holder may take an item of that kind now.</summary>
    public Predicate<TransferableItemType> AddItemCondition { get; set; }

    /// <summary>The kind of the last partner that it gave to or took from.</summary>
    public ItemsHolderType LastHolderType { get; private set; }

    /// <summary>The pile, bottom first, with the items that are still flying in.</summary>
    public IReadOnlyList<ItemToCarry> CurrentItems => Items;

    public int CurrentBoxesCount => Items.Count;

    public bool HasItemsInTransition => ItemsInTransition.Count > 0;

    /// <summary>The partner of the running exchange; none while idle.</summary>
    public ItemsHolderBase? CurrentInteractionObject { get; private set; }

    protected List<ItemToCarry> Items { get; } = [];

    /// <summary>As the taker, the partner's items on offer; as the giver, its own.</summary>
    protected List<ItemToCarry> ItemsForAdding { get; } = [];

    /// <summary>The incoming items that are still flying.</summary>
    protected List<ItemToCarry> ItemsInTransition { get; } = [];

    /// <summary>The touched holders that it may give to, in the order in which they were first touched.</summary>
    protected IReadOnlyList<ItemsHolderBase> PossibleTargetsForItems => possibleTargetsForItems;

    protected GameSession Session { get; private set; } = null!;

    protected ItemsTransferData TransferData { get; private set; } = null!;

    /// <summary>Until then the holder takes nothing.</summary>
    protected bool IsInitialized { get; private set; }

    public virtual void Initialize(GameSession session)
    {
        Session = session;
        Initialize(session.GameData.ItemsTransferData, session.Events);
    }

    /// <summary>Starts the holder with no more than an exchange needs: its timings, and a bus to report to.</summary>
    public void Initialize(ItemsTransferData transferData, GameEventSystem bus)
    {
        (TransferData, events) = (transferData, bus);
        IsInitialized = true;
    }

    public void UpdateTypesToGetFrom(IEnumerable<ItemsHolderType> types) => CanAddFromTypes = [.. types];

    public void UpdateTypesToGiveTo(IEnumerable<ItemsHolderType> types) => CanGiveToTypes = [.. types];

    /// <summary>Puts items onto the pile at once, past every rule.</summary>
    public virtual void ForceAddItems(IReadOnlyList<ItemToCarry> items)
    {
        foreach (var item in items)
        {
            Items.Add(item);
            item.Owner.SetParent(ItemsRoot);
            (item.Owner.LocalPosition, item.Owner.LocalRotation) = (GetItemLocalPosition(item), Quaternion.Identity);
        }

        RaiseItemsCountUpdated();
    }

    /// <summary>Offers the whole pile. True when the taker accepted the offer, even if it then takes nothing.</summary>
    public virtual bool TryGiveBoxes(ItemsHolderBase holder)
    {
        if (!CanGiveToTypes.Contains(holder.HolderType))
            return false;

        if (!possibleTargetsForItems.Contains(holder))
            possibleTargetsForItems.Add(holder);

        if (CurrentInteractionObject is not null || Items.Count == 0 || !GiveCondition(holder.HolderType))
            return false;

        ItemsForAdding.AddRange(Items);
        CurrentInteractionObject = holder;
        if (!holder.TryAddBoxes(this, Items))
        {
            BecomeIdle();
            return false;
        }

        LastHolderType = holder.HolderType;
        return true;
    }

    /// <summary>Answers a giver's offer, and on accepting it starts to take.</summary>
    public virtual bool TryAddBoxes(ItemsHolderBase holder, List<ItemToCarry> allItems)
    {
        if (!IsInitialized || CurrentInteractionObject is not null || !CanAddFromTypes.Contains(holder.HolderType))
            return false;

        CurrentInteractionObject = holder;
        ItemsForAdding.AddRange(allItems);
        currentAddingItemIndex = ItemsForAdding.Count - 1;
        InitFlightHandler();
        return true;
    }

    /// <summary>Destroys the pile, with whatever is still flying in. Nobody is notified.</summary>
    public virtual void ClearItems()
    {
        for (var i = Items.Count - 1; i >= 0; i--)
            Items[i].Owner.Destroy();

        Items.Clear();
        ItemsInTransition.Clear();
    }

    /// <summary>The other holder is out of reach. Items that are in the air still land.</summary>
    public virtual void OnExitPileTrigger(ItemsHolderBase holder)
    {
        if (holder == CurrentInteractionObject)
        {
            transferAnimator.StopBoxesFlight();
            BecomeIdle();
        }

        possibleTargetsForItems.Remove(holder);
    }

    protected override void OnCreate()
    {
        asTaker = new TransferAnimationHandler.Taker(GetNewItem, GetItemLocalPosition, OnItemStartedFlight, OnItemFlightEnded);
        transferAnimator = Owner.Add(new TransferAnimationHandler());
        transferAnimator.OnItemsEnded += OnItemsEnded;
        InteractionHandler.Initialize(this);
    }

    /// <summary>Keeps offering, so that whoever stops inside a volume hands over without having to step in again.</summary>
    protected override void OnUpdate()
    {
        if (CurrentInteractionObject is not null || Items.Count == 0)
            return;

        for (var i = 0; i < possibleTargetsForItems.Count; i++)
        {
            if (TryGiveBoxes(possibleTargetsForItems[i]))
                return;
        }
    }

    protected virtual void InitFlightHandler()
    {
        var interval = UseLongLoadAnimation ? TransferData.LongDelayBetweenItemsAdd : TransferData.ShortDelayBetweenItemsAdd;
        transferAnimator.Initialize(asTaker, ItemsRoot, interval, UseYCurve, TransferData);
    }

    /// <summary>The next offered item that may move. Those passed over are not looked at again in this exchange.</summary>
    protected virtual ItemToCarry? GetNewItem()
    {
        while (CurrentInteractionObject is { } giver && currentAddingItemIndex >= 0)
        {
            var item = ItemsForAdding[currentAddingItemIndex--];
            if (giver.GiveCondition(HolderType) && AddItemCondition(item.ItemType))
                return item;
        }

        return null;
    }

    /// <summary>Where the item is to land, in the space of <see cref="ItemsRoot"/>.</summary>
    protected virtual Vector3 GetItemLocalPosition(ItemToCarry item) => Vector3.Zero;

    /// <summary>The item changes owner as it takes off.</summary>
    protected virtual void OnItemStartedFlight(ItemToCarry item)
    {
        var giver = CurrentInteractionObject!;
        Items.Add(item);
        ItemsInTransition.Add(item);
        LastHolderType = giver.HolderType;
        TakeFromGiver(item);
        RaiseItemsCountUpdated();
        events.Emit(new ItemTransferEvent(item.ItemType, giver, this));
    }

    protected virtual void OnItemFlightEnded(ItemToCarry item)
    {
        ItemsInTransition.Remove(item);
        ItemFlightEnded?.Invoke(item);
    }

    /// <summary>As the taker: no further item may move.</summary>
    protected virtual void OnItemsEnded()
    {
        CurrentInteractionObject?.OnItemsStoppedAdding(this);
        BecomeIdle();
    }

    /// <summary>As the giver: the taker has finished.</summary>
    protected virtual void OnItemsStoppedAdding(ItemsHolderBase holder)
    {
        if (holder == CurrentInteractionObject)
            BecomeIdle();
    }

    /// <summary>As the giver: one of its items was taken.</summary>
    protected virtual void OnItemWasGiven(ItemToCarry item)
    {
        Items.Remove(item);
        ItemsForAdding.Remove(item);
        if (ItemsInTransition.Remove(item))
            item.KillTweens();

        if (ItemsForAdding.Count == 0)
            BecomeIdle();

        RaiseItemsCountUpdated();
    }

    /// <summary>As the taker: strikes an item off the offer and off the giver's pile. Any other item is ignored.</summary>
    protected void TakeFromGiver(ItemToCarry item)
    {
        if (ItemsForAdding.Remove(item))
            CurrentInteractionObject?.OnItemWasGiven(item);
    }

    /// <summary>Whether the kind is the preferred one or, without a preference, the one that the pile already holds.</summary>
    protected bool MatchesPile(TransferableItemType kind) =>
        ItemType != TransferableItemType.None ? kind == ItemType : Items.Count == 0 || kind == Items[0].ItemType;

    protected void RaiseItemsCountUpdated() => OnItemsCountUpdated?.Invoke(CurrentBoxesCount);

    private void BecomeIdle()
    {
        ItemsForAdding.Clear();
        currentAddingItemIndex = -1;
        CurrentInteractionObject = null;
    }
}
