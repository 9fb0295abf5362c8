/*
 * Keeps four tallies by name: two fed by the publisher's analytics reports, one by its
 * interstitial event and one by the game's own events. The publisher's events are hooked at
 * launch, and nothing here resets the tallies.
 */
using Bellhop.Game.Core.Events;
using Bellhop.Game.Monetization.Transports;
using Bellhop.Playtest.Hosting;
using Bellhop.Publisher.Offline;

namespace Bellhop.Playtest.Watchers;

/// <summary>Counts what the publisher was asked and told, and the rides that were mounted.</summary>
public sealed class AdWatcher(HeadlessGame game) : Watcher(game)
{
    private readonly OrderedDictionary<string, int> granted = [];
    private readonly OrderedDictionary<string, int> asked = [];
    private readonly OrderedDictionary<string, int> ridden = [];
    private readonly OrderedDictionary<string, int> sent = [];

    /// <summary>
    /// Hands out the live dictionaries, not copies, so figures taken earlier go on changing with
    /// later counts.
    /// </summary>
    public AdFigures Figures() => new(granted, asked, ridden, sent);

    protected override void OnLaunched()
    {
        Game.Publisher.Analytics.Reported += OnReport;
        Game.Publisher.Ads.InterstitialAsked += placement => Count(asked, placement);
    }

    protected override void OnEvent(IEvent evt)
    {
        if (evt is TransportStateChangedEvent { WasUsed: true } ride)
            Count(ridden, ride.Info.OfferType.ToString());
    }

    /// <summary>
    /// An unknown name reads as 0, so its first count stores 1.
    /// </summary>
    private static void Count(OrderedDictionary<string, int> counts, string name) =>
        counts[name] = counts.GetValueOrDefault(name) + 1;

    private void OnReport(Report report)
    {
        if (report is { Kind: ReportKind.RewardedWatched, Place: { } placement })
            Count(granted, placement);
        else if (report is { Kind: ReportKind.TutorialStep, Text: { } step })
            Count(sent, step);
    }
}
