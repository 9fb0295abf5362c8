namespace Bellhop.Game.Operations.Characters.Carrying;

/// <summary>
/// A holder that wants fixed amounts of certain kinds or, without targets, as much of one kind as it has room for.
/// An item counts as received from the moment it takes off.
/// </summary>
public sealed class TargetAmountHolder : ItemsHolderBase, IItemsDemand
{
    /// <summary>The wanted amounts, each kind at most once.</summary>
    public List<ItemAmountInfo> TargetItemsInfo { get; init; } = [];

    /// <summary>The capacity when there are no targets.</summary>
    public int MaxItemsAmount { get; init; }

    /// <summary>Whether landed items are hidden.</summary>
    public bool DisableItemsOnFlightEnd { get; init; } = true;

    /// <summary>Adds targets, and from now on accepts only what targets ask for.</summary>
    public void SetTargetItems(IEnumerable<KeyValuePair<TransferableItemType, int>> amounts)
    {
        foreach (var (kind, amount) in amounts)
            TargetItemsInfo.Add(new ItemAmountInfo(kind, amount));

        AddItemCondition = IsTargetOpen;
    }

    /// <summary>Whether every target is met, which holds without any.</summary>
    public bool IsFilled()
    {
        foreach (var target in TargetItemsInfo)
        {
            if (Missing(target) > 0)
                return false;
        }

        return true;
    }

    /// <summary>What is missing of each target, met ones included; without targets, the free room, if there is any.</summary>
    public OrderedDictionary<TransferableItemType, int> GetItemsLeft()
    {
        OrderedDictionary<TransferableItemType, int> left = [];
        foreach (var target in TargetItemsInfo)
            left[target.Type] = Missing(target);

        if (TargetItemsInfo.Count == 0 && CurrentBoxesCount < MaxItemsAmount)
            left[ItemType] = MaxItemsAmount - CurrentBoxesCount;

        return left;
    }

    public int AmountWanted(TransferableItemType kind) =>
        TargetItemsInfo.Count == 0 && kind == ItemType ? Math.Max(0, MaxItemsAmount - CurrentBoxesCount) : Missing(kind);

    /// <summary>Also drops the targets. A holder that had any accepts nothing until it is given new ones.</summary>
    public override void ClearItems()
    {
        base.ClearItems();
        TargetItemsInfo.Clear();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        AddItemCondition = TargetItemsInfo.Count > 0 ? IsTargetOpen : HasRoomFor;
    }

    protected override void OnItemFlightEnded(ItemToCarry item)
    {
        item.Owner.Active = !DisableItemsOnFlightEnd;
        base.OnItemFlightEnded(item);
    }

    private bool IsTargetOpen(TransferableItemType kind) => Missing(kind) > 0;

    private bool HasRoomFor(TransferableItemType kind) => CurrentBoxesCount < MaxItemsAmount && MatchesPile(kind);

    private int Missing(TransferableItemType kind)
    {
        foreach (var target in TargetItemsInfo)
        {
            if (target.Type == kind)
                return Missing(target);
        }

        return 0;
    }

    private int Missing(ItemAmountInfo target)
    {
        var missing = target.Amount;
        foreach (var item in Items)
        {
            if (item.ItemType == target.Type)
                missing--;
        }

        return missing;
    }

    /// <summary>The wanted amount of one kind.</summary>
    public readonly record struct ItemAmountInfo(TransferableItemType Type, int Amount);
}
