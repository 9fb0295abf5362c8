/*
 * Turns the command line into a Benchmark, runs it and prints its figures as one report. Progress
 * lines go to the console during the run, and the report follows with the rounded figures by name
 * and the list of those over target. Only the failures that Run returns are handed on as such.
 */
using System.CommandLine;
using Bellhop.Playtest.Benchmarks;

namespace Bellhop.Playtest.Commands;

/// <summary>Measures the game at its largest, and prints each figure beside its target.</summary>
public sealed class BenchCommand : Command
{
    private readonly Option<int> seed = SharedOptions.Seed();

    private readonly Option<FileInfo> program = new("--program")
    {
        Description = "The desktop program whose start and memory are measured; by default the one built beside this tool.",
    };

    private readonly Option<FileInfo?> picture = new("--picture") { Description = "Save the busiest view as this PNG file." };

    public BenchCommand() : base("bench", "Measure steps, frames, loading and memory in the finished Hotel_3. Needs a display.")
    {
        // Only the program has to exist already; the picture is a file yet to be written.
        foreach (var option in (Option[])[seed, program.AcceptExistingOnly(), picture])
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        var benchmark = new Benchmark(arguments.GetValue(seed), Console.Out)
        {
            Program = arguments.GetValue(program)?.FullName ?? ProgramRun.BuiltProgram,
            Picture = arguments.GetValue(picture)?.FullName,
        };
        // Must come before the report, as it fills Figures.
        var failures = benchmark.Run();

        // Times depend on the machine, so a missed target is reported but fails nothing.
        var report = benchmark.Figures.ToDictionary(figure => figure.Name, object (figure) => figure.Rounded);
        // Judged on unrounded values, so a figure can be listed although its rounded value equals
        // the target. Figure names must be unique, or building the dictionary above throws.
        report["overTarget"] = benchmark.Figures.Where(figure => figure.IsOverTarget).Select(figure => figure.Name).ToList();
        return Verdict.Print(report, failures);
    }
}
