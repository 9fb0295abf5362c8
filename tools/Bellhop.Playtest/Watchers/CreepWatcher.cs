using Bellhop.Game.Core.Progress;
using Bellhop.Game.Hotels;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Playtest.Watchers;

/// <summary>
/// The counts of objects, tweens, listeners and waiting routines do not creep. They swing with the bustle, so each is taken
/// at its lowest over a while, and compared with the first such figure of the same hotel since the game was started.
/// </summary>
public sealed class CreepWatcher(HeadlessGame game) : Watcher(game)
{
    private const int SecondsBetweenSamples = 15;
    private const int SamplesPerFigure = 6;

    // A finished Pine Peak's waits, less the most that its guests may hold, swing by up to 50 over half an hour.
    private static readonly Population Slack = new(Objects: 200, Tweens: 30, Waits: 60, Listeners: 40);
    private static readonly Population PerPurchase = new(Objects: 12, Tweens: 1, Waits: 1, Listeners: 3);

    private readonly Dictionary<HotelId, (Population Figure, int Purchases)> firstFigures = [];
    private readonly List<Population> samples = [];

    protected override void OnLaunched() => firstFigures.Clear();

    protected override void OnHotelEntered() => samples.Clear();

    protected override void OnSecond(Hotel hotel)
    {
        if ((int)Seconds % SecondsBetweenSamples != 0)
            return;

        samples.Add(Population.WithoutGuests(hotel));
        if (samples.Count < SamplesPerFigure)
            return;

        var figure = samples.Aggregate((a, b) => a.Least(b));
        var purchases = hotel.Upgraders.Values.Sum(item => item.Level);
        samples.Clear();
        firstFigures.TryAdd(hotel.Id, (figure, purchases));

        var first = firstFigures[hotel.Id];
        if (figure.Exceeds(first.Figure + Slack + PerPurchase * (purchases - first.Purchases)))
            Fail($"{hotel.Id} crept from {first.Figure} to {figure} over {purchases - first.Purchases} purchases");
    }
}
