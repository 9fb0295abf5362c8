/*
 * Each call builds a new option, so commands that use the same one do not share an instance.
 */
using System.CommandLine;

namespace Bellhop.Playtest.Commands;

/// <summary>The options that mean the same in every command that has them.</summary>
public static class SharedOptions
{
    public static Option<int> Seed() => new("--seed")
    {
        Description = "Decides all chance, so that a run can be repeated.",
        DefaultValueFactory = _ => 1,
    };

    public static Option<double?> Minutes()
    {
        var minutes = new Option<double?>("--minutes") { Description = "Stop after this many game minutes." };
        minutes.Validators.Add(given =>
        {
            // Looks at the raw text, not the number: -5 and even -0 are refused, while an absent
            // option has no token and stays null.
            if (given.Tokens is [var token] && token.Value.StartsWith('-'))
                given.AddError("--minutes cannot be negative.");
        });
        return minutes;
    }

    public static Option<DirectoryInfo?> DataFolder() => new("--data-dir")
    {
        Description = "Continue the save in this folder, and leave it there. Without it no file is touched.",
    };
}
