/*
 * Fills Holder with one ShopItem per catalogue entry of its target and item type, the first time
 * the page's state is updated. Later updates keep those cells and only tell each whether its item
 * is in use. Customization and purchase events trigger the same update, and disabling the page
 * makes the cells undo their previews.
 */
using Bellhop.Game.Core.Events;
using Bellhop.Game.Hotels.Customization;
using Bellhop.Game.UI.TabGroups;

namespace Bellhop.Game.UI.Shop;

/// <summary>The shop's page for one kind of item. No preview outlives it.</summary>
public sealed class CustomizeTabContent : TabContent
{
    private readonly List<ShopItem> items = [];
    private bool isInitialized;

    public required SceneObject Holder { get; init; }

    public required Template<ShopItem> ItemTemplate { get; init; }

    public required CustomizeTargetType TargetType { get; init; }

    public required CustomizationItemType ItemType { get; init; }

    public IReadOnlyList<ShopItem> Items => items;

    /// <summary>Builds a cell for each item of the catalogue.</summary>
    public void Initialize()
    {
        isInitialized = true;
        Holder.DestroyChildren();
        items.Clear();
        foreach (var data in Session?.Hotel.Customizator.GetCustomizeData(TargetType, ItemType) ?? [])
        {
            var cell = ItemTemplate.Instantiate(Holder);
            cell.Initialize(TargetType, data);
            items.Add(cell);
        }
    }

    public override void UpdateState()
    {
        if (!isInitialized)
            Initialize();

        // With no used item on record the id falls back to 0, so a cell whose item has id 0 is
        // then the one marked as in use.
        var usedId = Session?.GameData.CurrentHotel.GetUsedCustomize(TargetType, ItemType)?.Id ?? 0;
        foreach (var cell in items)
            cell.UpdateState(cell.Id == usedId);
    }

    protected override void OnGameEvent(IEvent evt)
    {
        if (evt is CustomizeEvent or BuyCustomizeEvent)
            UpdateState();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var cell in items)
            cell.RevertPreview();
    }
}
