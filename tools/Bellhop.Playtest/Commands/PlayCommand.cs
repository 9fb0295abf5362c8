/*
 * Builds a PlayPlan from the options, lets Playthrough carry it out and prints the report. The
 * failures of the run and the errors of the save folder, if one was given, are joined into one
 * list for the verdict. An IOException on the way is turned into a failed verdict instead of
 * escaping.
 */
using System.CommandLine;
using Bellhop.Game.Core.Progress;
using Bellhop.Playtest.Hosting;
using Bellhop.Playtest.Playthroughs;

namespace Bellhop.Playtest.Commands;

/// <summary>Lets the autoplayer play the game without a window, and reports how far it came and how long that took.</summary>
public sealed class PlayCommand : Command
{
    private readonly Option<int> seed = SharedOptions.Seed();
    /// <summary>
    /// Passed on as null when left out, where the monkey command puts in its usual length.
    /// </summary>
    private readonly Option<double?> minutes = SharedOptions.Minutes();
    private readonly Option<DirectoryInfo?> dataFolder = SharedOptions.DataFolder();
    private readonly Option<bool> ads = new("--ads") { Description = "Take every offer, where otherwise every ad is declined." };
    private readonly Option<bool> verbose = new("--verbose") { Description = "Print every errand of the autoplayer." };

    private readonly Option<HotelId> until = new("--until")
    {
        Description = "Stop when this hotel is finished.",
        DefaultValueFactory = _ => HotelId.Hotel_3,
    };

    public PlayCommand() : base("play", "Play through the hotels with the pointer alone, as a player does.")
    {
        // Checks the text itself, so other names and plain numbers are refused before they are
        // turned into a HotelId. A further hotel has to be added here before it can be chosen.
        until.AcceptOnlyFromAmong(nameof(HotelId.Hotel_1), nameof(HotelId.Hotel_2), nameof(HotelId.Hotel_3));
        foreach (var option in (Option[])[seed, until, minutes, ads, dataFolder, verbose])
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        var plan = new PlayPlan
        {
            Seed = arguments.GetValue(seed),
            LastHotel = arguments.GetValue(until),
            Minutes = arguments.GetValue(minutes),
            TakesAds = arguments.GetValue(ads),
            Progress = Console.Out,
            IsVerbose = arguments.GetValue(verbose),
        };

        try
        {
            // Stays open until the verdict is printed, since the game saves through its medium and
            // its errors are read last.
            using var folder = arguments.GetValue(dataFolder) is { } path ? new SaveFolder(path) : null;
            // The copy differs from the plan only in its medium, which is null without a data
            // folder.
            var report = Playthrough.Run(plan with { Medium = folder?.Medium });
            return Verdict.Print(report, [.. report.Failures, .. folder?.Errors ?? []]);
        }
        catch (IOException problem)
        {
            // There is no report to print after such an error, so Completed is stated as false
            // here.
            return Verdict.Print(new { Completed = false }, [problem.Message]);
        }
    }
}
