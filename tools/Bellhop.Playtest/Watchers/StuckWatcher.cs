/*
 * Every five seconds of play, notes where guests, workers and cars are, and fails once one has
 * kept its place for more than 180 seconds. OnSecond opens a round in standstills, then gathers
 * the movers: guests less those WaitingForService excuses, the workers WorkersWithWork yields, and
 * the cars.
 */
using Bellhop.Game.Hotels;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Operations.Characters.Guests;
using Bellhop.Game.Operations.Facilities;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Playtest.Watchers;

/// <summary>
/// No guest, car or worker stands still for good. Waiting for service does not count where nobody has been hired to give it,
/// because the player is free never to come.
/// </summary>
public sealed class StuckWatcher(HeadlessGame game) : Watcher(game)
{
    private const int SecondsBetweenRounds = 5;
    private const int LongestStandstill = 180;

    private readonly Durations<Component, Vector3> standstills = new();

    /// <summary>Whether all staff is hired, so that every queue has to move too.</summary>
    public bool IsFullyStaffed { get; init; }

    protected override void OnSecond(Hotel hotel)
    {
        if ((int)Seconds % SecondsBetweenRounds != 0)
            return;

        standstills.BeginRound(Seconds);
        var excused = IsFullyStaffed ? [] : WaitingForService(hotel).ToHashSet();
        var guests = hotel.Owner.AllInChildren<Customer>(includeInactive: false).Except(excused);
        // Cars count only where a parker is present; otherwise, or without any parking, the list
        // is empty.
        var cars = hotel.Parking is { Parker.Parker: not null } parking ? parking.Cars : [];
        foreach (var mover in guests.Concat(WorkersWithWork(hotel)).Concat(cars))
        {
            if (standstills.Note(mover, mover.Position) > LongestStandstill)
                Fail($"{mover.Owner.Path} has stood at {mover.Position:F1} for over {LongestStandstill} s");
        }
    }

    private static IEnumerable<Customer> WaitingForService(Hotel hotel)
    {
        // A facility the hotel lacks gives a null queue, which the SelectMany below turns into no
        // guests.
        GuestQueue?[] queues =
        [
            .. hotel.Reception?.Desks.Select(desk => desk.Queue) ?? [],
            .. hotel.CabinRooms().Select(room => room.Queue),
            hotel.Pool?.Queue, hotel.Firezone?.Queue, hotel.Bar?.Queue, hotel.Restaurant?.Queue,
        ];
        // Seated guests are excused like queued ones; OfType drops the null of a table without a
        // customer.
        var seated = hotel.Restaurant?.Tables.Select(table => table.Customer) ?? [];
        return queues.SelectMany(queue => queue?.Guests ?? []).Concat(seated.OfType<Customer>());
    }

    /// <summary>
    /// An idle worker may stand still for good, so each is yielded only while there is something to
    /// do.
    /// </summary>
    private static IEnumerable<Component> WorkersWithWork(Hotel hotel)
    {
        foreach (var hallway in hotel.Rooms.Hallways)
        {
            // A room being cleaned still counts as work, so a cleaner frozen halfway through the
            // job is caught too.
            if (hallway.CleanerBase?.Upgrader.Worker is { } cleaner
                && hallway.Apartments.Any(room => room.IsDirty || room.IsCleaning))
            {
                yield return cleaner;
            }
        }

        foreach (var area in hotel.RestAreas())
        {
            if (area.PoolCleaner.Upgrader.Worker is { } cleaner
                && area.SunBeds.Any(place => place.CurrentState == Apartment.ApartmentState.Dirty))
            {
                yield return cleaner;
            }
        }

        foreach (var supplier in hotel.SupplyManager?.Suppliers ?? [])
        {
            if (supplier.TargetsToSupply.Any(request => request.IsDue))
                yield return supplier;
        }

        if (hotel.Restaurant?.WaiterBase.Waiter is { Targets.Count: > 0 } waiter)
            yield return waiter;
    }
}
