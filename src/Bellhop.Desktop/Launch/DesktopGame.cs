/*
 * Runs one session and turns its outcome into an exit code. Run takes the folder lock before it
 * opens the log and the saves, and holds it until they are done with. Play builds the window, the
 * sound and the engine, and stays in the game loop until that ends. Its using declarations unwind
 * in reverse, so the engine has shut down by the time Run checks the saves. An exception on the
 * way is logged, reported on stderr and answered with code 1.
 */
using System.Globalization;
using Bellhop.Content;
using Bellhop.Desktop.Audio;
using Bellhop.Desktop.Canvas;
using Bellhop.Desktop.Windowing;
using Bellhop.Engine.Graphics;
using Bellhop.Engine.Preferences;
using Microsoft.Extensions.Logging;

namespace Bellhop.Desktop.Launch;

/// <summary>One run of the game on the desktop, from taking the data folder to the last write.</summary>
internal static class DesktopGame
{
    private const int Failure = 1;

    /// <returns>The process's exit code.</returns>
    public static int Run(LaunchOptions options)
    {
        // Declared before the lock, so it is disposed after it and still covers the shutdown.
        using var signals = new QuitSignals();
        using var folderLock = TryLock(options.DataFolder);
        // TryLock has already told the user why. There is no log yet to write to.
        if (folderLock is null)
            return Failure;

        var log = new FileLog(options.DataFolder, options.IsDeveloper ? LogLevel.Debug : LogLevel.Information);
        try
        {
            var saves = new FileMedium(options.DataFolder, log);
            Play(options, saves, log, signals);
            // Has to wait until Play returns, since disposing of the engine there does the last
            // writes. Throwing sends lost progress down the same path as a crash, so it is logged
            // and the exit code is not 0.
            if (saves.IsBehind)
                throw new IOException("The latest progress could not be saved.");

            log.LogInformation("The game has ended.");
            return 0;
        }
        catch (Exception failure)
        {
            log.LogCritical(failure, "The game cannot go on.");
            var logPath = Path.Combine(options.DataFolder, FileLog.Name);
            // Stderr gets one line, the log the whole exception.
            Console.Error.WriteLine($"Bellhop has stopped: {failure.Message.ReplaceLineEndings(" ")} See {logPath}.");
            return Failure;
        }
    }

    /// <summary>
    /// Turns a refused lock into a message and null. Exceptions other than IOException pass through
    /// to the caller of Run.
    /// </summary>
    private static DataFolderLock? TryLock(string folder)
    {
        try
        {
            return DataFolderLock.Acquire(folder);
        }
        catch (IOException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return null;
        }
    }

    private static void Play(LaunchOptions options, IPreferenceMedium saves, ILogger log, QuitSignals signals)
    {
        var preferences = new PreferenceStore(saves);
        Rehearsal.Begin(preferences.Values);

        // Settled before the window opens, as the fonts need none.
        var language = ChooseLanguage(options.Language, log);
        using var window = GameWindow.Open(options.Size, waitsForDisplay: true);
        using var speakers = new Speakers(log);

        var settings = new EngineSettings
        {
            Seed = Random.Shared.Next(),
            Clock = TimeProvider.System,
            Preferences = preferences,
            Logger = log,
        };
        var publisher = GameContent.PublisherSettings with { DataFolder = options.DataFolder, Language = language.Language };

        // Disposed first, so that everything is written before a device gets the chance to hang.
        using var engine = GameLaunch.Start(settings, publisher, options.IsDeveloper).Engine;
        window.ReportSize();
        window.SetIcon(new Sprite("ui/bell"));
        new GameLoop(engine, window, speakers).Run(() => signals.IsRaised);
    }

    private static GameLanguage ChooseLanguage(GameLanguage? asked, ILogger log)
    {
        // The option wins over the system's language, and English stands in if that is not one of
        // the game's.
        var language = asked ?? GameLanguage.Find(CultureInfo.CurrentUICulture.TwoLetterISOLanguageName) ?? GameLanguage.English;
        using var fonts = new SystemFonts { Language = language.Language };
        // Korean on a machine without a Korean font, for example, would show as empty boxes, so
        // the sample is tried first.
        if (fonts.CanDraw(language.Sample))
            return language;

        log.LogWarning("No installed font can draw {Language}, so the game is in English.", language.Language);
        return GameLanguage.English;
    }
}
