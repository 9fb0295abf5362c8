/*
 * Proposes at most one journey: onward when the hotel is finished and the next one is unlocked, or
 * else back to an earlier hotel that the map button announces. Both are built by Journey, which
 * opens the map by elevator or button and then lets Choose tap the destination's slot and wait for
 * the loading to begin.
 */
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Startup;
using Bellhop.Game.UI.Map;
using Bellhop.Game.UI.Popups;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Playtest.Autoplay.Chores;

/// <summary>Moves on from a finished hotel, and once in each later one goes back for what an earlier one has earned.</summary>
public sealed class Travel : IChore
{
    /// <summary>Opens the map by the HUD's button.</summary>
    public static Move[] OpenMap(Visit visit) =>
        [Move.Tap(visit.Hud.MapButton.Button), Move.Await(() => Visit.Popup<MapPopup>() is not null, seconds: 5)];

    public IEnumerable<Errand> Propose(Visit visit)
    {
        var (hotel, button) = (visit.Hotel, visit.Hud.MapButton);
        var next = hotel.Id + 1;
        if (visit.Data.IsHotelUnlocked(next) && visit.Session.IsHotelFinished())
        {
            var isNewPlace = visit.Data.GetHotelLevel(next) == 0;
            // The elevator leads to the next hotel if that is still at level 0, or if the map
            // button is not active. Otherwise the button is used, and the journey goes to the
            // highest hotel unlocked.
            if (hotel.Elevator is { } elevator && (isNewPlace || !button.IsActive))
                yield return Journey(elevator, visit.Open<MapPopup>(elevator.Zone), next);
            else
                yield return Journey(button, OpenMap(visit), visit.Data.GetUnlockedHotels().Max());
        }
        else if (button.IsNotificationShown && button.LastNotifier < hotel.Id
            && hotel.Tutorial.IsComplete && visit.Data.HotelLevel > 0)
        {
            // Being one-off keeps the player from being called back again and again during the
            // same stay.
            yield return Journey(button, OpenMap(visit), button.LastNotifier) with { IsOneOff = true };
        }
    }

    private static Errand Journey(Component means, IEnumerable<Move> openMap, HotelId destination) =>
        new($"travel to {destination} by", means, Urgency.Journey, openMap.Concat(Choose(destination)))
        {
            Popup = PopupType.MapPopup,
        };

    private static IEnumerable<Move> Choose(HotelId destination)
    {
        // Looked up after the map has been opened, since the script is run lazily. Without a map
        // the script ends, but an open map must have a slot for the destination, or First throws.
        if (Visit.Popup<MapPopup>()?.Slots.First(slot => slot.HotelId == destination) is not { } slot)
            yield break;

        yield return Move.Linger(1);
        yield return Move.Tap(slot.Button.Button);
        // Any state but None shows that the tap has taken effect. If none comes within 5 seconds,
        // the errand is given up.
        yield return Move.Await(() => HotelsController.CurrentState != HotelsController.LoadState.None, seconds: 5);
    }
}
