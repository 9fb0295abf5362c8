/*
 * Reads a seed, a number of kills and a program path, hands them to SuddenKills and prints its
 * counts with its failures. The number that Verdict.Print returns becomes the exit code.
 */
using System.CommandLine;
using Bellhop.Playtest.Benchmarks;
using Bellhop.Playtest.Kills;

namespace Bellhop.Playtest.Commands;

/// <summary>Kills the real program again and again, and fails if any start loses what the one before it kept.</summary>
public sealed class KillsCommand : Command
{
    private readonly Option<int> seed = SharedOptions.Seed();

    private readonly Option<int> times = new("--times")
    {
        Description = "How many times to start and kill the program.",
        DefaultValueFactory = _ => 50,
    };

    private readonly Option<FileInfo> program = new("--program")
    {
        Description = "The desktop program to kill; by default the one built beside this tool.",
    };

    public KillsCommand() : base("kills", "Kill the desktop program at random moments and check its progress. Needs a display.")
    {
        // A path that doesn't exist is refused while parsing, before anything is started.
        foreach (var option in (Option[])[seed, times, program.AcceptExistingOnly()])
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        // Without the option, the program built beside this tool is used, just as for the bench
        // command.
        var kills = new SuddenKills(arguments.GetValue(seed), Console.Out)
        {
            Program = arguments.GetValue(program)?.FullName ?? ProgramRun.BuiltProgram,
        };
        var failures = kills.Run(arguments.GetValue(times));
        // Both counts are read after Run has returned, so they cover the whole series.
        return Verdict.Print(new { kills.Kills, kills.KilledWhileLoading }, failures);
    }
}
