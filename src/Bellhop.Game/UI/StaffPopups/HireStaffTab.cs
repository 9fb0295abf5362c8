/*
 * Builds one row per entry of the family's price list, then redraws the rows from the family's
 * current answers on each update. A press goes to the family's Hire, which checks the vacancy and
 * the money again.
 */
using Bellhop.Engine.Graphics;
using Bellhop.Game.UI.Widgets;

namespace Bellhop.Game.UI.StaffPopups;

/// <summary>Lists the workers of one kind, to hire them.</summary>
public sealed class HireStaffTab : StaffTab
{
    private readonly List<BuyItem> items = [];

    public required SceneObject ItemsHolder { get; init; }

    public required Template<BuyItem> ItemTemplate { get; init; }

    public required Sprite Portrait { get; init; }

    /// <summary>Replaces the portrait of a worker whom no money can hire yet.</summary>
    public required Sprite LockedIcon { get; init; }

    public IReadOnlyList<BuyItem> Items => items;

    protected override void CreateRows(StaffFamily family)
    {
        ItemsHolder.DestroyChildren();
        items.Clear();
        foreach (var (id, _) in family.Prices)
        {
            var row = ItemTemplate.Instantiate(ItemsHolder);
            Sell(row, id, family.RowName, () => family.Hire(id));
            items.Add(row);
        }
    }

    protected override void UpdateRows(StaffFamily family)
    {
        foreach (var row in items)
        {
            // The price can be below the listed one: with 500 listed and 120 left on the pay zone,
            // the row asks 120. PriceOf throws for an id that the price list lacks.
            var (isHired, isAvailable, price) = (family.IsHired(row.Id), family.IsAvailable(row.Id), family.PriceOf(row.Id));
            row.SetActiveState(!isHired);
            // A hired worker is no longer available, so isHired is tested as well; otherwise the
            // row would show the locked icon.
            row.SetIcon(isHired || isAvailable ? Portrait : LockedIcon);
            row.SetPrice(price.ToPriceString(useZero: false));
            row.SetInteractableButton(isAvailable && family.CanAfford(price));
        }
    }
}
