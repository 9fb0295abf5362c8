/*
 * Plays one seeded game with a Monkey in it and sums up the outcome as a MonkeyReport. Watchers
 * are attached before the game first runs; then come the disturbed turns, a calm spell in which
 * DemandProgress expects the autoplayer to get somewhere, and the optional round trips. A broken
 * invariant or a timeout ends this sequence early but still yields a report. PurchaseCounter
 * serves as the clock throughout, besides counting what was bought.
 */
using Bellhop.Game.Core.Progress;
using Bellhop.Playtest.Hosting;
using Bellhop.Playtest.Watchers;

namespace Bellhop.Playtest.Monkeys;

/// <summary>One run of the monkey under the eyes of all the watchers.</summary>
public static class MonkeyRun
{
    private const int RecoveryMinutes = 15;

    /// <summary>One seed in so many makes no journey and no restart at first, for what only shows in a long stay.</summary>
    private const int PatientSeeds = 4;

    /// <summary>
    /// With the usual 30 minutes, a patient seed may travel or restart once 1260 of its 1800
    /// seconds have passed.
    /// </summary>
    private const double PatientShare = 0.7;

    public static MonkeyReport Run(MonkeyPlan plan)
    {
        using var game = new HeadlessGame(new HeadlessOptions
        {
            Seed = plan.Seed,
            Medium = plan.Medium,
            Pacing = new() { InterstitialIntervalSec = 45 },
            OnLaunched = plan.OnLaunched,
        });
        // No reference is kept, since nothing is asked of these watchers later; they must exist
        // before the first step to see the whole run.
        _ = (Invariants.Watch(game), new PopupWatcher(game), new CreepWatcher(game));
        var purchases = new PurchaseCounter(game);
        var monkey = new Monkey(game, plan.Seed);

        SortedDictionary<string, int> disturbances = [];
        monkey.Disturbing += name =>
        {
            disturbances[name] = disturbances.GetValueOrDefault(name) + 1;
            plan.Progress.WriteLine($@"{TimeSpan.FromSeconds(purchases.Seconds):h\:mm\:ss} {name}");
        };

        List<string> failures = [];
        RoundTripFigures? journeys = null;
        try
        {
            game.RunUntilPlayable();
            var seconds = plan.Minutes * 60;
            // Seeds divisible by PatientSeeds, such as 4 and 8, are the patient ones. Time is
            // checked only between turns, so the last turn may run past the limit.
            while (purchases.Seconds < seconds)
                monkey.TakeTurn(mayEndStay: plan.Seed % PatientSeeds != 0 || purchases.Seconds > seconds * PatientShare);

            // Disturbances can leave an odd window size or ad supply behind, which would make the
            // demand for progress unfair.
            monkey.CalmDown();
            DemandProgress(game, monkey, purchases);
            journeys = plan.Journeys > 0 ? RoundTrips.Make(game, plan.Journeys) : null;
        }
        catch (Exception failure) when (failure is BrokenInvariantException or TimeoutException)
        {
            // Whatever was left to do is skipped, so Journeys stays null. Exceptions of other
            // types are not caught and leave Run without a report.
            failures.Add(failure.Message);
        }

        // Quitting saves and settles, and can go wrong like anything else.
        game.Log.TakeErrors();
        // Ended before the report is built, so that the log read there includes the errors of
        // shutting down.
        game.Engine.Dispose();
        return new MonkeyReport
        {
            Seed = plan.Seed,
            GameMinutes = Math.Round(purchases.Seconds / 60, 1),
            Disturbances = disturbances,
            Purchases = purchases.Count,
            Journeys = journeys,
            Failures = [.. failures, .. game.Log.Errors],
        };
    }

    /// <summary>Left in peace, the autoplayer buys something; or earns something, once there is nothing left to buy.</summary>
    private static void DemandProgress(HeadlessGame game, Monkey monkey, PurchaseCounter purchases)
    {
        game.RunUntilPlayable();
        // Both baselines are taken once the game is playable, so progress made during the
        // disturbances does not count.
        var (bought, dollars) = (purchases.Count, game.Data.Dollars());
        if (monkey.PlayUntil(() => game.IsPlayable && (purchases.Count > bought || HasEarnedAtTheEnd()), RecoveryMinutes * 60))
            return;

        // The message below reads the current hotel, so one has to be up before it is put
        // together.
        game.RunUntilPlayable();
        throw new BrokenInvariantException(
            $"The autoplayer made no progress in {RecoveryMinutes} minutes in {game.Hotel.Id}, "
            + $"with {game.Data.Dollars()} dollars, {game.Hotel.ItemsForSale().Count()} items for sale "
            + $"and the tutorial at {game.Hotel.Tutorial.CurrentStep}");

        // Money counts only in Hotel_3 and only when that hotel is finished; anywhere else nothing
        // but a purchase will do.
        bool HasEarnedAtTheEnd() =>
            game.Hotel.Id == HotelId.Hotel_3 && game.Data.Dollars() > dollars && game.Session.IsHotelFinished();
    }
}
