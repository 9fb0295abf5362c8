/*
 * Gathers dollar changes into one open run per place and reports a run once its place has been
 * quiet. Add extends a run and restarts its timer; Advance counts down, sends and removes. With a
 * balance of 100, two bills of 5 at 0 and 0.3 seconds go out at about 0.8 as one income of 10 on
 * 100.
 */
using Bellhop.Game.Core.Economy;
using Bellhop.Publisher;

namespace Bellhop.Game.Monetization.Reporting;

/// <summary>Sums dollar changes per place, so that a stream of single bills is reported as one income or outcome.</summary>
internal sealed class MoneyRuns
{
    private readonly List<Analytics.MoneyAnalyticsInfo> runs = [];

    public void Add(CurrencyChangeEvent change)
    {
        var run = RunOf(change);
        // Gains and losses at one place offset each other: +10 and -4 leave an income of 6.
        run.ChangingAmount += change.Amount;
        run.Timer = Analytics.TimeToStopMoneyFlow;
    }

    public void Advance(float seconds)
    {
        foreach (var run in runs)
        {
            run.Timer -= seconds;
            if (run.Timer <= 0)
                Send(run);
        }

        // Removal waits until the loop is over, as a list must not change while it is enumerated.
        // The condition matches the one for sending, so no run is sent twice.
        runs.RemoveAll(static run => run.Timer <= 0);
    }

    private static void Send(Analytics.MoneyAnalyticsInfo run)
    {
        var amount = (int)MathF.Abs(run.ChangingAmount);
        if (run.ChangingAmount > 0)
            PublisherSdk.Analytics.SoftIncome(amount, (int)run.AmountOnStart, run.Place);
        else
            PublisherSdk.Analytics.SoftOutcome(amount, (int)run.AmountOnStart, run.Place);
    }

    private Analytics.MoneyAnalyticsInfo RunOf(CurrencyChangeEvent change)
    {
        foreach (var run in runs)
        {
            if (run.Place == change.Place)
                return run;
        }

        runs.Add(new Analytics.MoneyAnalyticsInfo(change.Place, change.AmountBefore));
        return runs[^1];
    }
}
