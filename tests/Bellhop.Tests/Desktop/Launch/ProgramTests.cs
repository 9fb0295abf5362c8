/*
 * Runs the real program through GameProcess and judges it from outside, by its exit code, error
 * lines, log and the files it leaves. Each test case gets a temporary root of its own, and the
 * data folder below it is not created beforehand, so a refused start can be shown to leave nothing
 * behind. The tests hold their games with using, which kills them before Dispose deletes the root.
 * An exit code of 2 means a bad option, 1 a failed start or save, and 0 an orderly end.
 */
using System.Text.Json;

namespace Bellhop.Tests.Desktop.Launch;

public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// The number 7 under "kept" lets a test recognise this snapshot after the game has read it and
    /// written it again.
    /// </summary>
    private const string Kept = """{"ints":{"kept":7},"floats":{},"strings":{}}""";

    private readonly string root = Directory.CreateTempSubdirectory("bellhop-").FullName;

    private string Folder => Path.Combine(root, "data");

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// The sizes cover a missing height, a zero width, a number too large for 32 bits and no value
    /// at all. For an unknown language the error line must list the known ones.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--size 540", "--size")]
    [InlineData("--size 0x960", "--size")]
    [InlineData("--size 540x99999999999", "--size")]
    [InlineData("--size", "--size")]
    [InlineData("--language xx", "en, ru")]
    public void ABadOptionGetsOneLineAndTouchesNoFile(string options, string mentioned)
    {
        using var game = new GameProcess(Folder, options.Split(' '));

        Assert.Equal(2, game.WaitForExit());
        Assert.Contains(mentioned, Assert.Single(game.ErrorLines));
        // Even the data folder itself must not have been created.
        Assert.Empty(Directory.GetFileSystemEntries(root));
    }

    [Fact]
    public void HelpListsTheOptionsWithoutStartingTheGame()
    {
        using var game = new GameProcess(Folder, ["--help"]);

        Assert.Equal(0, game.WaitForExit());
        Assert.All(["--data-dir", "--size", "--language", "--developer"], option => Assert.Contains(option, game.Output));
        Assert.Empty(Directory.GetFileSystemEntries(root));
    }

    [Fact]
    public void ADataFolderThatCannotBeWrittenGetsOneLine()
    {
        // A file at the folder's path makes creating the folder fail whatever rights the user has.
        File.WriteAllText(Folder, "a file in the folder's place");
        using var game = new GameProcess(Folder, []);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("cannot be written", Assert.Single(game.ErrorLines));
    }

    [Theory]
    [InlineData("DISPLAY=", "no display")]
    [InlineData("DISPLAY=:9876", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE=2.1", "OpenGL 3.3")]
    public void WithoutAWindowThereIsOneLineAndNoCrash(string setting, string reason)
    {
        // The DISPLAY cases take the display away themselves and so run anywhere, but the OpenGL
        // case must reach a real display before its version can be found too low.
        if (!setting.StartsWith("DISPLAY", StringComparison.Ordinal))
            Display.Require();
        // The last two settings choose Mesa's software renderer, without which the version
        // override would do nothing on a machine with another driver.
        using var game = new GameProcess(Folder, [], setting, "LIBGL_ALWAYS_SOFTWARE=1", "__GLX_VENDOR_LIBRARY_NAME=mesa");

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.ErrorLines));
    }

    [Fact]
    public void ALanguageThatNoFontCanDrawGivesWayToEnglish()
    {
        Display.Require();
        // A font configuration that names no folders leaves the program without fonts. Play has no
        // parameter for further options, so this test checks for the display and waits by itself.
        var noFonts = Path.Combine(root, "fonts.conf");
        File.WriteAllText(noFonts, "<fontconfig/>");

        using var game = new GameProcess(Folder, ["--language", "ja", "--size", "270x480"], $"FONTCONFIG_FILE={noFonts}");
        game.WaitUntil(() => game.Log.Contains("The game is running"));

        Assert.Contains("No installed font can draw Japanese, so the game is in English.", game.Log);
    }

    [Fact]
    public void ASecondGameOnOneFolderIsRefusedUntilTheFirstIsKilled()
    {
        using var first = GameProcess.Play(Folder);
        using var second = new GameProcess(Folder, []);
        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.ErrorLines));

        // KILL gives the first game no chance to clean up, so the third start shows that the claim
        // on the folder ends with its process. Stop returns only once that process is gone.
        first.Stop("KILL");
        using var third = GameProcess.Play(Folder);
        Assert.Equal(0, third.Stop("TERM"));
        Assert.Empty(third.LoggedErrors);
    }

    [Fact]
    public void WithoutAnAudioDeviceTheGamePlaysSilently()
    {
        // Each sound system that could offer a device is pointed at nothing.
        using var game = GameProcess.Play(
            Folder, $"ALSA_CONFIG_PATH={root}/none.conf", $"PULSE_SERVER=unix:{root}/none", "JACK_NO_START_SERVER=1");

        Assert.Equal(0, game.Stop("TERM"));
        Assert.Contains("No audio device was found, so the game is silent.", game.Log);
        Assert.Empty(game.LoggedErrors);
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void ASignalEndsTheGameInGoodOrder(string signal)
    {
        using var game = GameProcess.Play(Folder);
        // A playable game may not have reported its loading yet, so the signal waits for that
        // report too.
        game.WaitUntil(IsHotelOpen);

        Assert.Equal(0, game.Stop(signal));
        Assert.EndsWith("The game has ended.\n", game.Log);
        Assert.Empty(game.LoggedErrors);
        Assert.Contains("LastTimeGameSaved", File.ReadAllText(Path.Combine(Folder, "prefs.json")));
    }

    [Fact]
    public void ALastWriteThatFailsIsToldAndLeavesTheEarlierSnapshotWhole()
    {
        // A folder with the temporary file's name makes a write through that name fail, while
        // prefs.json itself can still be read.
        Directory.CreateDirectory(Path.Combine(Folder, "prefs.json.tmp"));
        File.WriteAllText(Path.Combine(Folder, "prefs.json"), Kept);
        using var game = GameProcess.Play(Folder);
        game.WaitUntil(IsHotelOpen);

        Assert.Equal(1, game.Stop("TERM"));
        Assert.Contains(game.ErrorLines, line => line.Contains("could not be saved"));
        Assert.Equal(Kept, File.ReadAllText(Path.Combine(Folder, "prefs.json")));
    }

    [Fact]
    public void DamagedFilesAreLoggedAndTheGameStartsFromThePreviousWrite()
    {
        Directory.CreateDirectory(Folder);
        // The first 20 characters stop right after the quote that opens "floats", which is not
        // valid JSON, while the backup beside it is whole.
        File.WriteAllText(Path.Combine(Folder, "prefs.json"), Kept[..20]);
        File.WriteAllText(Path.Combine(Folder, "prefs.json.bak"), Kept);
        File.WriteAllText(Path.Combine(Folder, "remote-config.json"), "not json");

        using var game = GameProcess.Play(Folder);
        Assert.Equal(0, game.Stop("TERM"));

        Assert.Contains("prefs.json is unreadable", game.Log);
        Assert.Contains("remote-config.json", game.Log);
        Assert.All(game.LoggedErrors, line => Assert.Matches("prefs.json|remote-config.json", line));
        Assert.Equal(Kept[..20], File.ReadAllText(Path.Combine(Folder, "prefs.json.unreadable-1")));

        // The newest snapshot is prefs.json if it exists, otherwise the backup. Finding 7 there
        // shows that the backup's content survived the run.
        var latest = ((string[])["prefs.json", "prefs.json.bak"]).Select(name => Path.Combine(Folder, name)).First(File.Exists);
        using var stored = JsonDocument.Parse(File.ReadAllText(latest));
        Assert.Equal(7, stored.RootElement.GetProperty("ints").GetProperty("kept").GetInt32());
    }

    /// <summary>
    /// Gives false while the report file does not exist yet, so WaitUntil can poll it from the
    /// start.
    /// </summary>
    private bool IsHotelOpen()
    {
        var reports = Path.Combine(Folder, "analytics.jsonl");
        return File.Exists(reports) && File.ReadAllText(reports).Contains("ApplicationLoaded");
    }
}
