/*
 * Collects timings, triangle counts and memory use in three stages, from a new hotel through a
 * finished one to starts of the real program. Run calls the stages in order, and each adds to the
 * shared lists of figures and failures through Report or directly. The second and third stages
 * share one temporary folder, so the program starts on what the staged game saved there. A timeout
 * ends the remaining stages but keeps the figures gathered so far. One object is meant for one
 * Run, as the lists are not emptied.
 */
using Bellhop.Desktop.Windowing;
using Bellhop.Game.Core.Progress;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Playtest.Benchmarks;

/// <summary>One run of all measurements, on a real save in a temporary folder.</summary>
public sealed class Benchmark(int seed, TextWriter progress)
{
    /// <summary>
    /// Odd, so that the middle of the sorted start times is a time that was really measured.
    /// </summary>
    private const int Starts = 3;
    private const int HeaviestShown = 12;

    /// <summary>
    /// How long the last start plays on before its peak memory is read.
    /// </summary>
    private static readonly TimeSpan MemoryWatch = TimeSpan.FromSeconds(5);

    private readonly List<Figure> figures = [];
    private readonly List<string> failures = [];

    /// <summary>The path of the desktop program.</summary>
    public required string Program { get; init; }

    /// <summary>Where to save a picture of the busiest view, if anywhere.</summary>
    public string? Picture { get; init; }

    public IReadOnlyList<Figure> Figures => figures;

    /// <returns>What went wrong, which a missed target does not count as.</returns>
    public IReadOnlyList<string> Run()
    {
        var folder = Directory.CreateTempSubdirectory("bellhop-bench-");
        try
        {
            MeasureNewHotel();
            MeasureFullHotel(folder);
            MeasureProgram(folder.FullName);
        }
        catch (TimeoutException failure)
        {
            failures.Add(failure.Message);
        }
        finally
        {
            // Works only once nothing holds the files: the staged game and its save are disposed
            // when their stage returns, and ProgramRun waits for the killed process to exit.
            folder.Delete(recursive: true);
        }

        return failures;
    }

    /// <summary>
    /// These figures carry no targets, so they are shown for comparison and can't be over.
    /// </summary>
    private void MeasureNewHotel()
    {
        using var game = new StagedGame(new HeadlessOptions { Seed = seed });
        game.RunUntilPlayable();
        var steps = StepBench.Run(game, keepsStacksFull: false);
        Report("newHotelStepMedianMs", steps.Median);
        Report("newHotelStepP99Ms", steps.P99);
        Report("newHotelStepMaxMs", steps.Max);
        Report("newHotelBytesPerStep", steps.MeanBytes);
        failures.AddRange(game.Log.Errors);
    }

    /// <summary>
    /// The game is disposed before the save folder that it writes to, because using declarations
    /// end in reverse order.
    /// </summary>
    private void MeasureFullHotel(DirectoryInfo folder)
    {
        using var save = new SaveFolder(folder);
        using var game = new StagedGame(new HeadlessOptions { Seed = seed, Medium = save.Medium });
        game.BeginIn(HotelId.Hotel_3);
        game.RunUntilPlayable();
        game.FinishHotel();

        // Comes before MeasureFrames, which leaves for another hotel and later switches the
        // player's bill collecting off.
        var steps = StepBench.Run(game, keepsStacksFull: true);
        Report("stepMedianMs", steps.Median, 0.25);
        Report("stepP99Ms", steps.P99, 1);
        Report("stepMaxMs", steps.Max, 8);
        Report("bytesPerStep", steps.MeanBytes, 1024);

        MeasureFrames(game);
        failures.AddRange([.. game.Log.Errors, .. save.Errors]);
    }

    private void MeasureFrames(StagedGame game)
    {
        // The window opens elsewhere, so that the timed journey has to build and upload all of its hotel's meshes.
        game.TopUpStacks();
        game.BeginJourney(HotelId.Hotel_1);
        game.RunUntilPlayable();
        using var window = GameWindow.Open(WindowSize.Portrait);
        // Gets the first drawing in this window done before the journey is timed.
        window.Draw();

        var frames = new FrameBench(game, window);
        Report("switchMs", frames.Travel(HotelId.Hotel_3), 700);

        // The hotel has just been loaded anew, so guests need time to spread and the stacks need
        // filling again. The draw after it keeps what they bring into view out of the first
        // walking frame.
        game.FillHotel();
        window.Draw();
        // Has to precede GoToBusiestView, which moves the player all over the floor and stops him
        // from collecting bills.
        var walk = frames.Walk();
        Report("walkFrameMedianMs", walk.Median);
        Report("walkFrameP99Ms", walk.P99);
        Report("walkFrameMaxMs", walk.Max);

        GoToBusiestView(game);
        var stand = frames.Stand();
        Report("frameMedianMs", stand.Median, 25);
        Report("frameP99Ms", stand.P99, 40);
        // Only Stand updates frames.Most, so these counts must be read after it.
        Report("triangles", frames.Most.Triangles, 60_000);
        Report("shadowTriangles", frames.Most.ShadowTriangles);
        Report("drawCalls", frames.Most.DrawCalls, 300);
        if (Picture is not null)
            window.SaveScreenshot(Picture);
    }

    /// <summary>
    /// Moves the player to the place with the most triangles in view and lists the meshes that
    /// weigh most there.
    /// </summary>
    private void GoToBusiestView(StagedGame game)
    {
        var search = new BusiestView(game);
        // StandAt also switches off bill collecting, so the stacks that FillHotel tops up stay
        // full throughout the search.
        search.StandAt(game.Hotel.SpawnPlayerPosition.Position);
        game.FillHotel();
        var place = search.Find();
        // Find leaves the player at the last place it tried, which need not be the best one.
        search.StandAt(place);

        progress.WriteLine(
            $"The busiest of {search.PlacesTried} views is from x {place.X:0.0}, z {place.Z:0.0}. Its heaviest meshes:");
        // Ranks a mesh by all its copies together: 10 copies of 500 triangles come before a single
        // one of 3000.
        var heaviest = BusiestView.InView()
            .GroupBy(renderer => renderer.Mesh)
            .OrderByDescending(copies => copies.Key.TriangleCount * copies.Count())
            .Take(HeaviestShown);
        foreach (var copies in heaviest)
            progress.WriteLine($"{copies.Count(),6} x {copies.Key.TriangleCount,-6}{copies.First().Owner.Path}");
    }

    private void MeasureProgram(string folder)
    {
        // The list makes the starts happen once, one after another; without it, each of the three
        // queries below would start the program again. Only the last start gets time to play, the
        // others are killed as soon as they are playable.
        var runs = Enumerable.Range(1, Starts)
            .Select(start => ProgramRun.Measure(Program, folder, playing: start == Starts ? MemoryWatch : TimeSpan.Zero))
            .ToList();
        // Index 3 / 2 = 1 of the sorted times is the median: 2100, 1500 and 1800 give 1800.
        Report("startMs", runs.Select(run => run.StartMs).Order().ElementAt(Starts / 2), 2000);
        Report("peakMb", runs.Max(run => run.PeakMb), 400);
        failures.AddRange(runs.SelectMany(run => run.Errors));
    }

    /// <summary>
    /// Stores the figure and prints it at once, so progress shows even if a later stage times out.
    /// </summary>
    private void Report(string name, double value, double? target = null)
    {
        figures.Add(new Figure(name, value, target));
        progress.WriteLine(figures[^1]);
    }
}
