/*
 * Offers a single errand at the reception, priced by the free rooms that are left once each level
 * of the desk's upgrader has been credited with two. The script walks to the desk and stays there
 * while guests can still be given a room.
 */
using Bellhop.Game.Operations.Facilities.Receptions;
using Bellhop.Game.Operations.Staff.Concierges;

namespace Bellhop.Playtest.Autoplay.Chores;

/// <summary>Works the desk while rooms are free and the receptionists, if any, cannot keep up.</summary>
public sealed class CheckIn : IChore
{
    private const float SecondsPerGuest = 2.2f;
    private const int MostGuestsInOneGo = 6;
    private const int RoomsPerReceptionist = 2;

    public IEnumerable<Errand> Propose(Visit visit)
    {
        if (visit.Hotel.Reception is not { } reception)
            yield break;

        var hired = reception.Upgrader.Level;
        var free = visit.Hotel.Rooms.UnlockedApartments.Where(room => room.IsFree);
        // At level 1 with 5 free rooms, 3 are left for the player; with 2 or fewer there is no
        // errand.
        var rooms = free.Skip(RoomsPerReceptionist * hired).Take(MostGuestsInOneGo).ToList();
        if (rooms.Count == 0)
            yield break;

        var dollars = rooms.Sum(visit.WorthOfNight) / (1 + hired);
        var urgency = visit.Worth(dollars, reception.Zone.Position, rooms.Count * SecondsPerGuest);
        yield return new Errand("check in at", reception, urgency, WorkTheDesk(visit, reception));
    }

    private static IEnumerable<Move> WorkTheDesk(Visit visit, Reception reception)
    {
        var concierge = visit.Hotel.PlayerCharacter.Owner.Get<Concierge>();
        yield return visit.WalkTo(reception.Zone.Position);
        // Lasts 13.2 seconds at most. A guest still being served keeps the player at the desk even
        // when the last room is taken.
        yield return Move.Linger(
            MostGuestsInOneGo * SecondsPerGuest, until: () => concierge.IsFree && visit.Hotel.Rooms.GetFreeApartment() is null);
    }
}
