/*
 * Checks size and language while the command line is parsed, so that Run starts only with values
 * it can use. Run hands one window to one Photographer, which takes the hotel series, then the
 * interface series, each narrowed by the filter. Files and failures gather there until Verdict
 * turns them into JSON and an exit code.
 */
using System.CommandLine;
using Bellhop.Desktop.Launch;
using Bellhop.Desktop.Windowing;
using Bellhop.Playtest.Screenshots;

namespace Bellhop.Playtest.Commands;

/// <summary>Photographs every hotel, facility, screen and popup, and fails on a text that cannot be read.</summary>
public sealed class ShotsCommand : Command
{
    private readonly Option<DirectoryInfo> folder = new("--out") { Description = "Where the pictures go.", Required = true };
    private readonly Option<string?> only = new("--only") { Description = "Take only the pictures whose name has this text." };

    private readonly Option<string> size = new("--size")
    {
        Description = "The window's size in pixels.",
        HelpName = "WxH",
        DefaultValueFactory = _ => "540x960",
    };

    private readonly Option<string> language = new("--language") { DefaultValueFactory = _ => GameLanguage.English.Code };

    public ShotsCommand() : base("shots", "Take screenshots of every hotel, facility, screen and popup.")
    {
        language.AcceptOnlyFromAmong([.. GameLanguage.All.Select(known => known.Code)]);
        size.Validators.Add(result =>
        {
            // Refusing a null here lets Run parse the same text again without a check.
            if (WindowSize.Parse(result.GetValueOrDefault<string>()) is null)
                result.AddError($"--size takes a size such as 540x960, from {WindowSize.Least} to {WindowSize.Most} a side.");
        });
        foreach (var option in (Option[])[folder, size, language, only])
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        using var window = GameWindow.Open(WindowSize.Parse(arguments.GetRequiredValue(size)));
        // The ! relies on the constructor, which accepts only codes from GameLanguage.All.
        var spoken = GameLanguage.Find(arguments.GetRequiredValue(language))!.Language;
        var photographer = new Photographer(window, arguments.GetRequiredValue(folder), spoken);
        var filter = arguments.GetValue(only) ?? "";
        foreach (var series in HotelShots.All.Concat(InterfaceShots.All))
            photographer.Take(series.Only(filter));

        List<string> failures = [.. photographer.Failures];
        // No file and no failure means that no picture was tried. Without this entry Verdict.Print
        // would get an empty list and return 0, so a mistyped --only would pass.
        if (photographer.Files.Count + failures.Count == 0)
            failures.Add($"No picture's name has '{filter}' in it.");
        return Verdict.Print(new { photographer.Files, photographer.TextProblems }, failures);
    }
}
