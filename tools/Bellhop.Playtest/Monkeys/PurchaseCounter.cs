using Bellhop.Game.Core.Events;
using Bellhop.Game.Monetization.Reporting;
using Bellhop.Playtest.Hosting;
using Bellhop.Playtest.Watchers;

namespace Bellhop.Playtest.Monkeys;

/// <summary>Counts the levels that are bought, through all hotels and restarts.</summary>
internal sealed class PurchaseCounter(HeadlessGame game) : Watcher(game)
{
    public int Count { get; private set; }

    protected override void OnEvent(IEvent evt)
    {
        if (evt is AnalyticsItemUpgrade)
            Count++;
    }
}
