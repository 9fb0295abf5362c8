using System.Diagnostics;
using Bellhop.Desktop.Windowing;
using Bellhop.Engine.Input;

namespace Bellhop.Tests.Desktop.Windowing;

[Collection(nameof(FocusSensitive))]
public sealed class WindowInputTests
{
    /// <summary>
    /// Each command's events arrive between two polls, as they would in a slow frame. The window starts with the focus, and
    /// "unfocus" gives it away, as a program that opens its window meanwhile does.
    /// </summary>
    [Theory]
    [InlineData("click 1", 1, 0)]
    [InlineData("click 1,click 1", 2, 0)]
    [InlineData("mousedown 1,mouseup 1", 1, 0)]
    [InlineData("mousedown 3,mouseup 3,click 4", 0, 1)]
    [InlineData("mousedown 1,unfocus,mouseup 1", 1, 0)]
    [InlineData("mousedown 3,mousedown 1,unfocus,mouseup 1,mouseup 3,click 1", 2, 1)]
    [InlineData("mousedown 2,unfocus,mouseup 2,click 1", 1, 0)]
    [InlineData("unfocus,click 1,mousedown 1,mouseup 1", 2, 0)]
    [InlineData("key Escape", 0, 0)]
    public void EachPressOfTheLeftButtonIsOneTouchHoweverShortTheRightOneIsNoneAndEscapeClosesNothing(
        string commands, int expected, int expectedRightPresses)
    {
        Display.Require();
        Assert.SkipUnless(File.Exists("/usr/bin/xdotool"), "This test sends its clicks with xdotool.");
        using var test = new TestEngine();
        using var window = GameWindow.Open(new WindowSize(200, 200));
        var id = FindWindow();
        Send($"windowfocus {id}");
        var input = new WindowInput();
        input.Poll(test.Engine);

        var (touches, wasPressed, rightPresses, wasRightHeld) = (0, false, 0, false);
        foreach (var command in commands.Split(','))
        {
            var toWindow = command.Replace(" ", $" --window {id} ");
            Send(command == "unfocus" ? "search --maxdepth 0 --name .* windowfocus %1" : toWindow);
            for (var step = 0; step < 4; step++)
            {
                window.Draw();
                input.Poll(test.Engine);
                test.Step();
                touches += Pointer.IsPressed && !wasPressed ? 1 : 0;
                rightPresses += Pointer.IsSecondaryHeld && !wasRightHeld ? 1 : 0;
                (wasPressed, wasRightHeld) = (Pointer.IsPressed, Pointer.IsSecondaryHeld);
            }
        }

        Assert.Equal(
            (expected, false, expectedRightPresses, false, false),
            (touches, Pointer.IsPressed, rightPresses, Pointer.IsSecondaryHeld, input.IsCloseAsked));
    }

    /// <summary>
    /// Looks for the window once. A search fails when another program's window closes while it looks through them all, as
    /// the games that other tests start do; sending to the window itself does not look at the others.
    /// </summary>
    private static string FindWindow()
    {
        for (var tries = 1; ; tries++)
        {
            var (exitCode, output, errors) = Run($"search --all --pid {Environment.ProcessId} --name Bellhop");
            Assert.True(exitCode == 0 || tries < 5, $"xdotool found no window.\n{errors}");
            if (exitCode == 0)
                return Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        }
    }

    private static void Send(string arguments)
    {
        var (exitCode, _, errors) = Run(arguments);
        Assert.True(exitCode == 0, $"xdotool {arguments} failed.\n{errors}");
    }

    private static (int ExitCode, string Output, string Errors) Run(string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var sender = Process.Start(start)!;
        var errors = sender.StandardError.ReadToEndAsync();
        var output = sender.StandardOutput.ReadToEnd();
        sender.WaitForExit();
        return (sender.ExitCode, output, errors.Result);
    }
}
