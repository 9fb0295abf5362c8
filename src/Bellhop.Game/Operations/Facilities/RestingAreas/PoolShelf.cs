using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Facilities.Storage;

namespace Bellhop.Game.Operations.Facilities.RestingAreas;

/// <summary>A resting area's shelf, on which each delivered pack unfolds into several items.</summary>
public sealed class PoolShelf : ItemsHolderBase, IItemsDemand
{
    private ItemMaker maker = null!;

    /// <summary>One place per item, in the order they are filled.</summary>
    public required IReadOnlyList<SceneObject> Places { get; init; }

    /// <summary>Shown while the shelf has room.</summary>
    public required SceneObject InteractionIndicator { get; init; }

    /// <summary>The kind of the shelf's area, as its alerts name it.</summary>
    public UpgradeEventType ZoneAnalyticsType { get; set; }

    /// <summary>The items that a pack yields beyond itself.</summary>
    public int ItemsGeneratedByOneItem { get; set; }

    public int MaxItemsCount => Places.Count;

    private int FreePlaces => MaxItemsCount - CurrentBoxesCount;

    /// <summary>The whole packs that the shelf has room for.</summary>
    public int AmountWanted(TransferableItemType kind) => kind == ItemType ? FreePlaces / (ItemsGeneratedByOneItem + 1) : 0;

    public Dictionary<TransferableItemType, int> GetItemsToFill() => new() { [ItemType] = AmountWanted(ItemType) };

    public override void ForceAddItems(IReadOnlyList<ItemToCarry> items)
    {
        base.ForceAddItems(items);
        foreach (var item in items)
            PutInPlace(item);

        ShowRoom();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        maker = new ItemMaker(this, ItemType);
        AddItemCondition = kind => kind == ItemType && FreePlaces > 0 && maker.IsReady;
    }

    protected override void OnItemStartedFlight(ItemToCarry item)
    {
        base.OnItemStartedFlight(item);
        Session.ClearAlert(ZoneAnalyticsType, LastHolderType == ItemsHolderType.Player, isSpecial: true);

        for (var copies = Math.Min(FreePlaces, ItemsGeneratedByOneItem); copies > 0; copies--)
        {
            var copy = maker.Make(ItemsRoot);
            copy.Owner.Active = false;
            Items.Add(copy);
            ItemsInTransition.Add(copy);
        }

        RaiseItemsCountUpdated();
        ShowRoom();
    }

    /// <summary>The pack has come down on the shelf itself; now it and everything still arriving are laid out.</summary>
    protected override void OnItemFlightEnded(ItemToCarry item)
    {
        item.KillTweens();
        foreach (var arriving in ItemsInTransition)
            PutInPlace(arriving);

        // The copies have no flight of their own that could end; other packs finish theirs.
        ItemsInTransition.RemoveAll(static arriving => !arriving.Owner.IsTweening());
        base.OnItemFlightEnded(item);
    }

    protected override void OnItemWasGiven(ItemToCarry item)
    {
        base.OnItemWasGiven(item);
        ShowRoom();
    }

    private void PutInPlace(ItemToCarry item)
    {
        var place = Places[Items.IndexOf(item)];
        item.Owner.Active = true;
        (item.Owner.Position, item.Owner.Rotation) = (place.Position, place.Rotation);
    }

    private void ShowRoom() => InteractionIndicator.Active = FreePlaces > 0;
}
