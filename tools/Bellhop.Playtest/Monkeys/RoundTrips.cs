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

    /// <summary>
    /// A VIP, a ride or a dirty room can fill one whole stay, so a hotel is judged by the quietest of its last few stays.
    /// </summary>
    private const int StaysJudged = 3;

    /// <summary>Less than a leak of one per journey adds up to in fifty.</summary>
    private static readonly Population Slack = new(Objects: 40, Tweens: 10, Waits: 10, Listeners: 10);

    /// <exception cref="BrokenInvariantException">Something crept.</exception>
    public static RoundTripFigures Make(HeadlessGame game, int changes)
    {
        var hotels = game.Data.GetUnlockedHotels();
        Dictionary<HotelId, List<Population>> stays = [];
        List<WeakReference> left = [];
        Population first = default, last = default;
        for (var change = 0; change < changes; change++)
        {
            var hotel = hotels[change % hotels.Count];
            left.Add(new WeakReference(game.Hotel));
            game.BeginJourney(hotel);
            game.RunUntilPlayable();

            // The walks under way differ from one moment to the next, so a stay counts by its quietest moment.
            var stay = Population.WithoutGuests(game.Hotel);
            for (var second = 0; second < StaySeconds; second++)
            {
                game.Run(1);
                stay = stay.Least(Population.WithoutGuests(game.Hotel));
            }

            var hotelStays = stays.TryGetValue(hotel, out var known) ? known : stays[hotel] = [];
            hotelStays.Add(stay);
            (first, last) = (hotelStays[0], hotelStays.TakeLast(StaysJudged).Aggregate((a, b) => a.Least(b)));
            if (hotelStays.Count > StaysJudged && last.Exceeds(first + Slack))
                throw new BrokenInvariantException($"Over {change} journeys, {hotel} crept from {first} to {last}");
        }

        GC.Collect();
        var lingering = left.Count(hotel => hotel.IsAlive);
        return lingering > MostLingeringHotels
            ? throw new BrokenInvariantException($"Of {changes} hotels that were left, {lingering} are still in memory")
            : new RoundTripFigures(changes, first, last, lingering);
    }
}
