/*
 * Proposes one errand for each dirty room and each dirty sun bed, and prices it by what the place
 * earns and by whether a cleaner is there to do it. Both kinds go through Scrubbing, which
 * estimates the work, and Scrub, which walks from spot to spot. Scrubbing takes the first spot as
 * the destination, so a place needs at least one.
 */
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Operations.Facilities.Cleaning;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Playtest.Autoplay.Chores;

/// <summary>Cleans rooms and rest places, above all those that no cleaner will come to.</summary>
public sealed class Clean : IChore
{
    private const float SecondsPerSpot = 2.5f;

    /// <summary>Doing a cleaner's work only brings the next guest a little earlier.</summary>
    private const float ShareWhenStaffed = 0.3f;

    public IEnumerable<Errand> Propose(Visit visit)
    {
        var rooms = visit.Hotel.Rooms.UnlockedApartments;
        var freeRooms = rooms.Count(room => room.IsFree);
        foreach (var room in rooms.Where(room => room.IsDirty))
        {
            var isStaffed = room.ApartmentZone?.CleanerBase?.Upgrader.IsUnlocked == true;
            // The more rooms are free, the less one more is worth: a night of 100 counts 50 with 2
            // rooms free, and 15 if a cleaner is hired too.
            var dollars = visit.WorthOfNight(room) * (isStaffed ? ShareWhenStaffed : 1) / (1 + freeRooms / 2f);
            yield return Scrubbing(visit, room, room.GetCleaningZones(), dollars) with { IsMoot = () => !room.IsDirty };
        }

        foreach (var area in visit.Hotel.RestAreas())
        {
            var dollars = Carry.RewardOf(visit, area) * (area.PoolCleaner.Upgrader.IsUnlocked ? ShareWhenStaffed / 2 : 0.5f);
            foreach (var place in area.SunBeds.Where(place => place.CurrentState == Apartment.ApartmentState.Dirty))
                yield return Scrubbing(visit, place, place.CleaningZones, dollars);
        }
    }

    private static Errand Scrubbing(Visit visit, Component subject, IReadOnlyList<CleaningZone> spots, float dollars)
    {
        // Counts at least one spot, so the work time never drops to zero.
        var seconds = SecondsPerSpot * Math.Max(1, spots.Count(spot => !spot.IsReady));
        return new Errand("clean", subject, visit.Worth(dollars, spots[0].TargetPoint, seconds), Scrub(visit, spots));
    }

    private static IEnumerable<Move> Scrub(Visit visit, IReadOnlyList<CleaningZone> spots)
    {
        var left = spots.ToList();
        // The nearest spot is chosen anew from where the player stands after each one. Taking it
        // off the list first means that no spot is visited twice and the loop must end.
        while (left.Where(spot => !spot.IsReady).MinBy(spot => spot.TargetPoint.FloorDistanceTo(visit.Position)) is { } next)
        {
            left.Remove(next);
            yield return visit.WalkTo(next.TargetPoint);
            yield return Move.Await(() => next.IsReady, seconds: 12);
        }
    }
}
