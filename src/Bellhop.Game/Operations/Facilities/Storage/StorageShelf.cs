using Bellhop.Game.Operations.Characters.Carrying;

namespace Bellhop.Game.Operations.Facilities.Storage;

/// <summary>An endless source of one kind of item: it makes a new one for each that a taker standing at it takes.</summary>
public sealed class StorageShelf : ItemsHolderBase
{
    private ItemMaker maker = null!;
    private float? secondsToNextItem;

    /// <summary>The key of an item kind's template.</summary>
    public static string ItemPath(TransferableItemType type) => $"Assets/_Prefabs/Hotel/StorageItems/{type}.prefab";

    /// <summary>True only when the item was really taken, so that a full pile at the shelf blocks nobody else.</summary>
    public override bool TryGiveBoxes(ItemsHolderBase holder)
    {
        var wasOffered = base.TryGiveBoxes(holder);
        if (Items.Count > 0)
            return false;

        if (IsInitialized && PossibleTargetsForItems.Contains(holder))
            secondsToNextItem ??= TransferData.LongDelayBetweenItemsAdd;

        return wasOffered;
    }

    public override void OnExitPileTrigger(ItemsHolderBase holder)
    {
        if (holder == CurrentInteractionObject && PossibleTargetsForItems.Count <= 1)
            secondsToNextItem = null;

        base.OnExitPileTrigger(holder);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        maker = new ItemMaker(this, ItemType);
    }

    protected override void OnUpdate()
    {
        secondsToNextItem -= Time.Delta;
        if (secondsToNextItem <= 0 && maker.IsReady)
        {
            secondsToNextItem = null;
            Items.Add(maker.Make(ItemsRoot));
        }

        base.OnUpdate();
    }
}
