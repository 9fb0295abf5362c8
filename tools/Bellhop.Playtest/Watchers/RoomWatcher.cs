/*
 * Keeps a ledger of which guest holds which room, fed by check-in and leave events, and separately
 * counts the guests at the bed of each busy room. OnEvent runs inside the game, so it only notes a
 * conflict in letTwice, and the next OnSecond raises the failure. Entering a hotel empties the
 * ledger.
 */
using Bellhop.Game.Core.Events;
using Bellhop.Game.Hotels;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Operations.Characters.Guests;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Playtest.Watchers;

/// <summary>No room has two guests, neither in the books nor in the bed.</summary>
public sealed class RoomWatcher(HeadlessGame game) : Watcher(game)
{
    private const int SecondsBetweenRounds = 2;
    private const float BedReach = 0.5f;

    private readonly Dictionary<Room, Customer> tenants = [];
    private Room? letTwice;

    protected override void OnHotelEntered() => tenants.Clear();

    protected override void OnEvent(IEvent evt)
    {
        // TryAdd fails when the room still has a tenant and leaves that first tenant in place.
        if (evt is ServeCustomerCompleteEvent checkIn && !tenants.TryAdd(checkIn.ChosenRoom, checkIn.Customer))
            letTwice = checkIn.ChosenRoom;

        // A VIP does not check in, and is only heard of on leaving.
        if (evt is CustomerLeaveRoomEvent leave && tenants.Remove(leave.Apart, out var tenant) && tenant != leave.Customer)
            letTwice = leave.Apart;
    }

    protected override void OnSecond(Hotel hotel)
    {
        if (letTwice is not null)
            Fail($"{letTwice.Id} was given to two guests");
        // Seconds is whole here, so beds are checked on even seconds.
        if ((int)Seconds % SecondsBetweenRounds != 0)
            return;

        var guests = hotel.Owner.AllInChildren<Customer>(includeInactive: false);
        foreach (var room in hotel.Rooms.UnlockedApartments.Where(room => room.CurrentState == Apartment.ApartmentState.Busy))
        {
            if (guests.Count(guest => guest.Position.FloorDistanceTo(room.BedPosition) < BedReach) > 1)
                Fail($"two guests share the bed of {room.Id}");
        }
    }
}
