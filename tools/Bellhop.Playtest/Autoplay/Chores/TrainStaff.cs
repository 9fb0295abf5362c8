/*
 * Offers at most one improvement for each staff family that is hired and has a stand in the hotel.
 * Propose compares the costs with a budget and picks the row to buy, and Training joins the moves
 * that open the popup with those of Pay, which switches to the upgrade tab and taps that row.
 */
using Bellhop.Game.Hotels.Zones;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.StaffPopups;
using Bellhop.Game.UI.Widgets;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Playtest.Autoplay.Chores;

/// <summary>Buys the staff popups' improvements once they cost less than the next item does.</summary>
public sealed class TrainStaff : IChore
{
    public IEnumerable<Errand> Propose(Visit visit)
    {
        var hotel = visit.Hotel;
        (PopupType Popup, StaffFamily Family, bool IsHired)[] families =
        [
            (PopupType.ConciergePopup, new ConciergeFamily(visit.Session), hotel.Reception?.Upgrader.IsUnlocked == true),
            (PopupType.CleanerPopup, new CleanerFamily(visit.Session), hotel.CleaningManager?.Cleaners.Count > 1),
        ];

        // With 500 in the wallet and the next item at 300, up to 300 may be spent. With nothing
        // left to save for, the budget is 0.
        var budget = Math.Min(visit.Data.Dollars(), Buy.Wish(visit)?.Price() ?? 0);
        foreach (var (popup, family, _) in families.Where(entry => entry.IsHired))
        {
            if (visit.StandOf(popup) is not { } stand)
                continue;

            // Money collecting comes first, but when it is beyond the budget the faster work is
            // still considered.
            if (!family.CollectsMoney && family.CollectMoneyCost.MaxValue() <= budget)
                yield return Training(visit, stand, tab => tab.CollectMoneyBtn);
            else if (!family.IsFastest && family.FasterCost.MaxValue() <= budget)
                yield return Training(visit, stand, tab => tab.FastBtn);
        }
    }

    private static Errand Training(Visit visit, StandZone stand, Func<UpgradeStaffTab, BuyItem> row) =>
        new("train staff at", stand, Urgency.Purchase + 1, visit.Open<StaffPopup>(stand).Concat(Pay(row)))
        {
            Popup = stand.PopupType,
        };

    private static IEnumerable<Move> Pay(Func<UpgradeStaffTab, BuyItem> row)
    {
        // This is reached only after the opening moves have run, so the popup can be looked up
        // here. If it is not open, the script just ends.
        if (Visit.Popup<StaffPopup>() is not { } popup)
            yield break;

        yield return Move.Linger(1);
        yield return Move.Tap(popup.Tabs.Data.First(tab => tab.Content == popup.UpgradeTab).Button.Button);
        yield return Move.Linger(0.6f);
        yield return Move.Tap(row(popup.UpgradeTab).Button.Button);
        yield return Move.Linger(0.6f);
    }
}
