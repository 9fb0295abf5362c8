using Bellhop.Game.Core.Progress;
using Bellhop.Playtest.Hosting;
using Bellhop.Playtest.Watchers;

namespace Bellhop.Playtest.Monkeys;

/// <summary>Goes from hotel to hotel many times over, to see that each is let go of for good.</summary>
public static class RoundTrips
{
    private const float StaySeconds = 8;

    /// <summary>The watchers remember the last ones.</summary>
    private const int MostLingeringHotels = 3;

    /// <summary>Less than a leak of one per journey adds up to in fifty.</summary>
    private static readonly Population Slack = new(Objects: 40, Tweens: 10, Waits: 10, Listeners: 10);

    /// <exception cref="BrokenInvariantException">Something crept.</exception>
    public static RoundTripFigures Make(HeadlessGame game, int changes)
    {
        var hotels = game.Data.GetUnlockedHotels();
        Dictionary<HotelId, Population> firstArrivals = [];
        List<WeakReference> left = [];
        Population first = default, last = default;
        for (var change = 0; change < changes; change++)
        {
            var hotel = hotels[change % hotels.Count];
            left.Add(new WeakReference(game.Hotel));
            game.BeginJourney(hotel);
            game.RunUntilPlayable();

            last = Population.Now();
            firstArrivals.TryAdd(hotel, last);
            first = firstArrivals[hotel];
            if (last.Exceeds(first + Slack))
                throw new BrokenInvariantException($"Over {change} journeys, {hotel} crept from {first} to {last}");

            game.Run(StaySeconds);
        }

        GC.Collect();
        var lingering = left.Count(hotel => hotel.IsAlive);
        return lingering > MostLingeringHotels
            ? throw new BrokenInvariantException($"Of {changes} hotels that were left, {lingering} are still in memory")
            : new RoundTripFigures(changes, first, last, lingering);
    }
}
