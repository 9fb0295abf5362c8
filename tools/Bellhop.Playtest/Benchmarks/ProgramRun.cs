using System.Diagnostics;
using Bellhop.Content;
using Bellhop.Desktop.Launch;

namespace Bellhop.Playtest.Benchmarks;

/// <summary>What one start of the real desktop program took, as seen from outside its process.</summary>
/// <param name="StartMs">From before the process exists until its log says that the hotel is playable.</param>
/// <param name="PeakMb">The most resident memory up to the end of the run.</param>
/// <param name="Errors">The errors that it logged.</param>
public sealed record ProgramRun(double StartMs, double PeakMb, IReadOnlyList<string> Errors)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static string BuiltProgram =>
        Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Bellhop.Desktop.exe" : "Bellhop.Desktop");

    /// <summary>Starts the program on a data folder, lets it play for a while and kills it.</summary>
    /// <exception cref="TimeoutException">It ended or hung before the hotel was playable.</exception>
    public static ProgramRun Measure(string program, string folder, TimeSpan playing)
    {
        var logPath = Path.Combine(folder, FileLog.Name);
        File.Delete(logPath);

        var watch = Stopwatch.StartNew();
        using var process = Process.Start(program, ["--data-dir", folder, "--size", "540x960", "--language", "en"]);
        try
        {
            for (; !Read(logPath).Contains(GameLaunch.PlayableMessage); Thread.Sleep(5))
            {
                if (process.HasExited || watch.Elapsed > Patience)
                    throw new TimeoutException($"The program reached no playable hotel.\n{Read(logPath)}");
            }

            var startMs = watch.Elapsed.TotalMilliseconds;
            if (process.WaitForExit(playing))
                throw new TimeoutException($"The program ended by itself.\n{Read(logPath)}");

            process.Refresh();
            var errors = Read(logPath).Split('\n').Where(FileLog.IsError).ToList();
            return new ProgramRun(startMs, process.PeakWorkingSet64 / (1024.0 * 1024), errors);
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    /// <summary>A log as it stands, also while the program still writes it.</summary>
    public static string Read(string path)
    {
        if (!File.Exists(path))
            return "";

        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
