using System.Diagnostics;
using Bellhop.Desktop.Windowing;
using Bellhop.Engine.Input;

namespace Bellhop.Tests.Desktop.Windowing;

[Collection(nameof(GameWindow))]
public sealed class WindowInputTests
{
    /// <summary>Each command's events arrive between two polls, as they would in a slow frame.</summary>
    [Theory]
    [InlineData("click 1", 1)]
    [InlineData("click 1,click 1", 2)]
    [InlineData("mousedown 1,mouseup 1", 1)]
    [InlineData("mousedown 3,mouseup 3,click 4", 0)]
    [InlineData("key Escape", 0)]
    public void EachPressOfTheLeftButtonIsOneTouchHoweverShortAndEscapeClosesNothing(string commands, int expected)
    {
        Display.Require();
        Assert.SkipUnless(File.Exists("/usr/bin/xdotool"), "This test sends its clicks with xdotool.");
        using var test = new TestEngine();
        using var window = GameWindow.Open(new WindowSize(200, 200));
        var input = new WindowInput();
        input.Poll(test.Engine);

        var (touches, wasPressed) = (0, false);
        foreach (var command in commands.Split(','))
        {
            var toWindow = command.Replace(" ", " --window %1 ");
            using var sender = Process.Start("xdotool", $"search --all --pid {Environment.ProcessId} --name Bellhop {toWindow}");
            sender.WaitForExit();
            for (var step = 0; step < 4; step++)
            {
                window.Draw();
                input.Poll(test.Engine);
                test.Step();
                touches += Pointer.IsPressed && !wasPressed ? 1 : 0;
                wasPressed = Pointer.IsPressed;
            }
        }

        Assert.Equal((expected, false, false), (touches, Pointer.IsPressed, input.IsCloseAsked));
    }
}
