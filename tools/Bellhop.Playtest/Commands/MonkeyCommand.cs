/*
 * Builds a MonkeyPlan from the options, runs it and prints the report with the failures of the run
 * and of the save folder. With a data folder the run uses that folder's medium, and otherwise it
 * gets none.
 */
using System.CommandLine;
using Bellhop.Playtest.Hosting;
using Bellhop.Playtest.Monkeys;

namespace Bellhop.Playtest.Commands;

/// <summary>Plays the game roughly, and fails at the first thing that is lost, stuck or logged as an error.</summary>
public sealed class MonkeyCommand : Command
{
    private readonly Option<int> seed = SharedOptions.Seed();
    private readonly Option<double?> minutes = SharedOptions.Minutes();
    private readonly Option<DirectoryInfo?> dataFolder = SharedOptions.DataFolder();
    /// <summary>
    /// Zero when left out.
    /// </summary>
    private readonly Option<int> journeys = new("--journeys") { Description = "End with this many changes of hotel in a row." };

    public MonkeyCommand() : base("monkey", "Mix the autoplayer with stray input, failing ads, journeys and restarts.")
    {
        foreach (var option in (Option[])[seed, minutes, dataFolder, journeys])
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        var plan = new MonkeyPlan
        {
            Seed = arguments.GetValue(seed),
            Minutes = arguments.GetValue(minutes) ?? MonkeyPlan.UsualMinutes,
            Journeys = arguments.GetValue(journeys),
            Progress = Console.Out,
        };

        try
        {
            // Opened inside the try, so that an IOException from opening the folder, from the run
            // or from closing it ends in a verdict.
            using var folder = arguments.GetValue(dataFolder) is { } path ? new SaveFolder(path) : null;
            var report = MonkeyRun.Run(plan with { Medium = folder?.Medium });
            // Without a folder there are no save errors to add, hence the empty list.
            return Verdict.Print(report, [.. report.Failures, .. folder?.Errors ?? []]);
        }
        catch (IOException problem)
        {
            // No report exists at this point, so the seed is given alone to let the run be
            // repeated.
            return Verdict.Print(new { plan.Seed }, [problem.Message]);
        }
    }
}
