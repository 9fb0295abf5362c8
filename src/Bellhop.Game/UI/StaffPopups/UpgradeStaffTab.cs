using Bellhop.Game.Core.Economy;
using Bellhop.Game.UI.Localization;
using Bellhop.Game.UI.Widgets;

namespace Bellhop.Game.UI.StaffPopups;

/// <summary>Sells the two upgrades of one kind of staff. A row goes when there is nothing left to buy in it.</summary>
public sealed class UpgradeStaffTab : StaffTab
{
    public required BuyItem FastBtn { get; init; }

    public required BuyItem CollectMoneyBtn { get; init; }

    /// <summary>Shown in place of the rows once both are gone.</summary>
    public SceneObject? AllBoughtNote { get; init; }

    protected override void CreateRows(StaffFamily family)
    {
        Sell(FastBtn, 0, LocalizationKeys.staff_popup_faster, family.BuyFaster);
        Sell(CollectMoneyBtn, 0, LocalizationKeys.staff_popup_collect_money, family.BuyCollectMoney);
    }

    protected override void UpdateRows(StaffFamily family)
    {
        Offer(FastBtn, family.FasterCost, family.IsFastest);
        Offer(CollectMoneyBtn, family.CollectMoneyCost, family.CollectsMoney);
        AllBoughtNote?.Active = family.IsFastest && family.CollectsMoney;

        void Offer(BuyItem row, Cost cost, bool isSoldOut)
        {
            row.Owner.Active = !isSoldOut;
            row.SetPrice(cost.ToPriceString(useZero: false));
            row.SetInteractableButton(family.CanAfford(cost));
        }
    }
}
