/*
 * Once a second, the time is charged to the unfinished hotel's tally, and the items of the hotel
 * being visited are compared with the levels seen before to find purchases. Time and purchases can
 * therefore go to different tallies while the player is back in a finished hotel. Figures reads
 * the tallies at any moment, whereas the check for progress runs only when it is called.
 */
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Hotels;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Playtest.Watchers;

/// <summary>Keeps the figures of each hotel: its time, its purchases and the waits between them.</summary>
public sealed class PaceWatcher(HeadlessGame game) : Watcher(game)
{
    private const int StuckSeconds = 15 * 60;

    private readonly OrderedDictionary<HotelId, Tally> tallies = [];
    private Tally? unfinished;
    private HotelId lastSeen;
    private double lastProgress;

    /// <summary>A line about a purchase, a level or an arrival.</summary>
    public event Action<string>? Noted;

    /// <summary>Whether a hotel has been seen finished, or a later one has been reached.</summary>
    public bool HasFinished(HotelId hotel) => lastSeen > hotel || tallies.GetValueOrDefault(hotel)?.Figures.Completed == true;

    public IReadOnlyList<HotelFigures> Figures() =>
    [
        .. tallies.Values
            .Select(tally => tally.Figures with { GameMinutes = Math.Round(tally.Seconds / 60.0, 1) })
            .OrderBy(figures => figures.Hotel),
    ];

    /// <summary>For a game that is being played in earnest: fails once nothing has been bought for a long time.</summary>
    public void DemandProgress()
    {
        // Only purchases with a price move lastProgress, and a gap of exactly 900 seconds still
        // passes.
        if (Seconds - lastProgress <= StuckSeconds)
            return;

        var forSale = Game.Hotel.ItemsForSale().Select(item => $"{item.LinkedObject.Id} for {item.Price()}");
        Fail($"nothing was bought for {StuckSeconds / 60} minutes in {lastSeen}, with {Game.Data.Dollars()} dollars, "
            + $"{Game.Data.CurrentHotel.StartsCount} stars and the tutorial at {Game.Hotel.Tutorial.CurrentStep}. "
            + $"For sale: {string.Join(", ", forSale.DefaultIfEmpty("nothing"))}");
    }

    protected override void OnSecond(Hotel hotel)
    {
        // Completion is read on arrival, so that a hotel found finished is not charged for time
        // below.
        if (!tallies.TryGetValue(hotel.Id, out var tally))
            tallies[hotel.Id] = tally = new Tally { Figures = new(hotel.Id) { Completed = Game.Session.IsHotelFinished() } };
        if (lastSeen != hotel.Id)
            Noted?.Invoke($"arrived in {lastSeen = hotel.Id} with {Game.Data.Dollars()} dollars");

        // In a finished hotel the earlier unfinished one stays in place and is charged for the
        // errand.
        if (!tally.Figures.Completed)
            unfinished = tally;
        // The second is added before stock is taken, so a purchase found now has it in its wait.
        unfinished?.PassSecond();
        TakeStock(tally);
        if (unfinished is { Figures.Completed: true })
            unfinished = null;
    }

    private void TakeStock(Tally tally)
    {
        var items = Game.Session.PricedItems().ToList();
        foreach (var (item, costs) in items)
        {
            // The first sight of an item only records its level, so what was owned on arrival is
            // no purchase. A rise from level 2 to 3 is news, priced at Costs[2]; a free level is
            // skipped. Two levels gained within one second count as one purchase, at the price of
            // the last.
            var isNews = tally.Levels.TryGetValue(costs.Id, out var known) && item.Level > known;
            tally.Levels[costs.Id] = item.Level;
            if (!isNews || costs.Costs[item.Level - 1] is not { IsZero: false } paid)
                continue;

            Noted?.Invoke($"bought {costs.Id} level {item.Level} for {paid.MaxValue()} after {tally.Wait} s");
            tally.CountPurchase();
            lastProgress = Seconds;
        }

        var level = Game.Data.HotelLevel + 1;
        if (level > tally.Figures.Level)
            Noted?.Invoke($"{tally.Figures.Hotel} is at level {level}");

        tally.Figures = tally.Figures with
        {
            Completed = Game.Session.IsHotelFinished(),
            Level = level,
            Items = items.Count,
            ItemsBought = items.Count(priced => priced.Item.IsFullyUpgraded),
        };
    }

    private sealed class Tally
    {
        public required HotelFigures Figures { get; set; }

        public Dictionary<string, int> Levels { get; } = [];

        public int Seconds { get; private set; }

        /// <summary>Seconds since the last purchase.</summary>
        public int Wait { get; private set; }

        /// <summary>
        /// The longest wait is raised every second and not at a purchase, so one still running at
        /// the end counts. Purchases after 40 and 100 seconds give waits of 40 and 60.
        /// </summary>
        public void PassSecond()
        {
            Seconds++;
            Figures = Figures with { LongestWaitSeconds = Math.Max(Figures.LongestWaitSeconds, ++Wait) };
        }

        public void CountPurchase()
        {
            Wait = 0;
            Figures = Figures with { FirstPurchaseSeconds = Figures.FirstPurchaseSeconds ?? Seconds };
        }
    }
}
