using System.Diagnostics;
using Bellhop.Content;
using Bellhop.Desktop.Launch;
using Bellhop.Game.Core.Progress;
using Bellhop.Playtest.Benchmarks;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Playtest.Kills;

/// <summary>
/// Kills the real desktop program at random moments, also while it loads, and checks that each start finds the progress
/// that the one before it left on disk.
/// </summary>
public sealed class SuddenKills(int seed, TextWriter progress)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>The longest life of one start; most kills then fall after the hotel is playable, some before.</summary>
    private const double LongestLifeSeconds = 12;

    private readonly Random chance = new(seed);
    private readonly List<string> failures = [];

    public required string Program { get; init; }

    public int Kills { get; private set; }

    public int KilledWhileLoading { get; private set; }

    public IReadOnlyList<string> Run(int times)
    {
        var folder = Directory.CreateTempSubdirectory("bellhop-kills-");
        try
        {
            PrepareStaffedHotel(folder);
            var before = StoredProgress.Read(folder.FullName);
            for (var kill = 1; kill <= times && failures.Count == 0; kill++)
            {
                KillOnce(folder.FullName);
                var after = StoredProgress.Read(folder.FullName);
                if (before.LossIn(after) is { } loss)
                    failures.Add($"After kill {kill}, {loss}.");
                progress.WriteLine($"Kill {kill}: {after.Purchases} purchases, ${after.Wealth:0}.");
                before = after;
            }

            // The last start must still be a whole game, not only a file that parses.
            ProgramRun.Measure(Program, folder.FullName, TimeSpan.Zero).Errors.ToList().ForEach(failures.Add);
        }
        catch (Exception failure) when (failure is IOException or TimeoutException)
        {
            failures.Add(failure.Message);
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        return failures;
    }

    /// <summary>A built and staffed inn earns by itself, so that each start has new money to keep.</summary>
    private void PrepareStaffedHotel(DirectoryInfo folder)
    {
        using var save = new SaveFolder(folder);
        using var game = new StagedGame(new HeadlessOptions { Seed = seed, Medium = save.Medium });
        game.BeginIn(HotelId.Hotel_1);
        game.RunUntilPlayable();
        game.BuildEverything();
        game.Run(60);
        failures.AddRange([.. game.Log.Errors, .. save.Errors]);
    }

    private void KillOnce(string folder)
    {
        var logPath = Path.Combine(folder, FileLog.Name);
        File.Delete(logPath);
        var life = TimeSpan.FromSeconds(chance.NextDouble() * LongestLifeSeconds);

        var watch = Stopwatch.StartNew();
        using var process = Process.Start(Program, ["--data-dir", folder, "--size", "540x960", "--language", "en"]);
        var wasPlayable = false;
        while (watch.Elapsed < life && !process.HasExited)
        {
            wasPlayable |= ProgramRun.Read(logPath).Contains(GameLaunch.PlayableMessage);
            Thread.Sleep(10);
        }

        process.Kill();
        process.WaitForExit();
        Kills++;

        var log = ProgramRun.Read(logPath);
        wasPlayable |= log.Contains(GameLaunch.PlayableMessage);
        if (!wasPlayable)
            KilledWhileLoading++;
        if (watch.Elapsed < life)
            failures.Add($"The program ended by itself after {watch.Elapsed.TotalSeconds:0.0} s.\n{log}");
        failures.AddRange(log.Split('\n').Where(line => FileLog.IsError(line) || line.Contains("unreadable")));
        if (watch.Elapsed > Patience)
            failures.Add("The program took too long to start.");
    }
}
