using Bellhop.Game.UI.Map;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.Shop;
using Bellhop.Game.UI.StaffPopups;
using Bellhop.Game.UI.Widgets;
using Bellhop.Publisher;

namespace Bellhop.Playtest.Autoplay.Chores;

/// <summary>
/// Seeks out, once in each hotel, the ads that never offer themselves: those of the staff popup, the shop and the map, and the
/// one that comes to a player who has put the game down.
/// </summary>
public sealed class TryAdButtons : IChore
{
    private const float AdSeconds = 2;

    // The first level is busy enough with the tutorial.
    public IEnumerable<Errand> Propose(Visit visit) =>
        visit.Data.HotelLevel == 0 ? [] : Errands(visit).Select(errand => errand with { IsOneOff = true });

    private static IEnumerable<Errand> Errands(Visit visit)
    {
        if (visit.StandOf(PopupType.CleanerPopup) is { } staff)
        {
            var script = visit.Open<StaffPopup>(staff).Concat(Watch<StaffPopup>(popup => popup.RwButton));
            yield return new Errand("ask for money at", staff, Urgency.Offer, script) { Popup = staff.PopupType };
        }

        if (visit.StandOf(PopupType.CustomizeHotelPopup) is { } shop)
        {
            var script = visit.Open<CustomizePopup>(shop).Concat(Watch<CustomizePopup>(LockedLook));
            yield return new Errand("unlock a look at", shop, Urgency.Offer, script) { Popup = shop.PopupType };
        }

        if (visit.Hud.MapButton is { IsNotificationShown: true, LastNotifier: var earner } map)
        {
            var script = Travel.OpenMap(visit)
                .Concat(Watch<MapPopup>(popup => popup.Slots.First(slot => slot.HotelId == earner).RwButton));
            yield return new Errand("collect income by", map, Urgency.Offer, script) { Popup = PopupType.MapPopup };
        }

        var handsOff = Move.Linger(PublisherSdk.Config.InactivitySec + 1);
        yield return new Errand("take a break in", visit.Hotel, Urgency.Journey, [handsOff]);
    }

    private static SimpleButton? LockedLook(CustomizePopup shop) =>
        (shop.Tabs.ActiveTab as CustomizeTabContent)?.Items
            .FirstOrDefault(item => item.CurrentState == ShopItem.ItemState.Lock)?.UnlockButton;

    private static IEnumerable<Move> Watch<T>(Func<T, SimpleButton?> adButton) where T : PopupBase
    {
        yield return Move.Linger(1);
        if (Visit.Popup<T>() is not { } popup || adButton(popup) is not { } button)
            yield break;

        yield return Move.Tap(button.Button);
        yield return Move.Linger(AdSeconds);
    }
}
