using Bellhop.Game.UI.Widgets;

namespace Bellhop.Game.UI.StaffPopups;

/// <summary>Lists the workers of one kind, to hire them.</summary>
public sealed class HireStaffTab : StaffTab
{
    private readonly List<BuyItem> items = [];

    public required SceneObject ItemsHolder { get; init; }

    public required Template<BuyItem> ItemTemplate { get; init; }

    public IReadOnlyList<BuyItem> Items => items;

    protected override void CreateRows(StaffFamily family)
    {
        ItemsHolder.DestroyChildren();
        items.Clear();
        foreach (var (id, cost) in family.Prices)
        {
            var row = ItemTemplate.Instantiate(ItemsHolder);
            Sell(row, id, family.RowName, () => family.Hire(id));
            row.SetPrice(cost.ToPriceString(useZero: false));
            items.Add(row);
        }
    }

    protected override void UpdateRows(StaffFamily family)
    {
        foreach (var row in items)
        {
            row.SetActiveState(!family.IsHired(row.Id));
            row.SetInteractableButton(family.IsAvailable(row.Id) && family.CanAfford(family.PriceOf(row.Id)));
        }
    }
}
