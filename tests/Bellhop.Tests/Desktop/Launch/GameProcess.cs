using System.Diagnostics;
using Bellhop.Content;
using Bellhop.Desktop.Launch;

namespace Bellhop.Tests.Desktop.Launch;

/// <summary>The real desktop program, started on a data folder. Disposing it kills whatever still runs.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly Task<string> output, errors;
    private readonly string logPath;
    private readonly int earlierLogLength;

    /// <param name="folder">The data folder.</param>
    /// <param name="options">The rest of the command line.</param>
    /// <param name="environment">Settings of the form NAME=value.</param>
    public GameProcess(string folder, string[] options, params string[] environment)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The program is started and signalled with Linux's tools.");
        logPath = Path.Combine(folder, FileLog.Name);
        earlierLogLength = Log.Length;

        // A shell has its background jobs ignore Ctrl+C, and their children inherit that.
        var program = Path.Combine(AppContext.BaseDirectory, "Bellhop.Desktop.dll");
        string[] arguments = ["--default-signal", .. environment, "dotnet", program, "--data-dir", folder, .. options];
        var start = new ProcessStartInfo("env", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        process = Process.Start(start)!;
        output = process.StandardOutput.ReadToEndAsync();
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>What this run has logged so far.</summary>
    public string Log => File.Exists(logPath) ? File.ReadAllText(logPath)[earlierLogLength..] : "";

    public IEnumerable<string> LoggedErrors => Log.Split('\n').Where(FileLog.IsError);

    public string Output => output.Result;

    public string[] ErrorLines => errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Starts the game in a small window and waits until its hotel is playable.</summary>
    /// <param name="folder">The data folder.</param>
    /// <param name="environment">Settings of the form NAME=value.</param>
    public static GameProcess Play(string folder, params string[] environment)
    {
        Display.Require();
        var game = new GameProcess(folder, ["--size", "270x480"], environment);
        game.WaitUntil(() => game.Log.Contains(GameLaunch.PlayableMessage));
        Assert.Contains("The game is running in a window of 270x480.", game.Log);
        return game;
    }

    public void WaitUntil(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (process.HasExited || waited.Elapsed > Patience)
            {
                process.Kill();
                Assert.Fail($"The game ended or hung.\n{errors.Result}\n{Log}");
            }
        }
    }

    /// <summary>Sends a signal by its name and returns the exit code.</summary>
    public int Stop(string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {signal} {process.Id}"]);
        return WaitForExit();
    }

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"The game is still running.\n{Log}");
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
