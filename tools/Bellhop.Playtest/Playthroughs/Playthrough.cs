/*
 * Plays one seeded game with the Autoplayer until the last hotel asked for is finished, the time
 * is up or something breaks, and reports on it. PaceWatcher is the clock, decides when a hotel is
 * finished and demands progress after every step. Failures are collected rather than thrown, so
 * that a run that broke off still gives its figures.
 */
using Bellhop.Playtest.Autoplay;
using Bellhop.Playtest.Hosting;
using Bellhop.Playtest.Watchers;

namespace Bellhop.Playtest.Playthroughs;

/// <summary>One run of the autoplayer under the eyes of all the watchers.</summary>
public static class Playthrough
{
    public static PlayReport Run(PlayPlan plan)
    {
        // With the pacing that ships, so that interstitials interrupt the autoplayer as they do a player.
        using var game = new HeadlessGame(new HeadlessOptions { Seed = plan.Seed, Medium = plan.Medium, Pacing = new() });
        var pace = new PaceWatcher(game);
        var ads = new AdWatcher(game);
        Invariants.Watch(game);

        var player = new Autoplayer(game, plan.Seed, plan.TakesAds);
        var errandsGivenUp = 0;
        pace.Noted += Print;
        player.ErrandGivenUp += errand =>
        {
            // Counted whether or not the plan is verbose, since the report needs the number.
            errandsGivenUp++;
            Print($"gave up: {errand}, at {game.Hotel.PlayerCharacter.Position:F1}");
        };
        if (plan.IsVerbose)
            player.ErrandBegun += errand => Print($"  {errand}");

        List<string> failures = [];
        try
        {
            game.RunUntilPlayable();
            // Without Minutes the limit overflows to infinity, so that only finishing the hotel or
            // a failure ends the loop.
            while (!pace.HasFinished(plan.LastHotel) && pace.Seconds < (plan.Minutes ?? double.MaxValue) * 60)
            {
                // The player acts on the state the last step left, and pace judges after the new
                // step.
                player.Act();
                game.Step();
                pace.DemandProgress();
            }
        }
        catch (Exception failure) when (failure is BrokenInvariantException or TimeoutException)
        {
            failures.Add(failure.Message);
        }

        // Built while the engine still runs, because the hash and the figures are taken from the
        // live game. Failures are added after it has shut down, when the log is complete.
        var report = new PlayReport
        {
            Seed = plan.Seed,
            Completed = pace.HasFinished(plan.LastHotel),
            GameMinutes = Math.Round(pace.Seconds / 60, 1),
            StateHash = game.IsPlayable ? WorldHash.Of(game) : null,
            Hotels = pace.Figures(),
            ErrandsGivenUp = errandsGivenUp,
            Ads = plan.TakesAds ? ads.Figures() : null,
        };

        // Quitting saves and settles, and can go wrong like anything else.
        game.Log.TakeErrors();
        game.Engine.Dispose();
        return report with { Failures = [.. failures, .. game.Log.Errors] };

        void Print(string line) => plan.Progress.WriteLine($@"{TimeSpan.FromSeconds(pace.Seconds):h\:mm\:ss} {line}");
    }
}
