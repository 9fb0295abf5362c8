/*
 * Checks the loader's progress bar, whether the loader stops presses, and the fade over the whole
 * screen. The tests use a bare interface without a running hotel: they call the loader or the fade
 * directly, step time, and read the percentage, the alpha or whatever a press at the screen's
 * centre would hit.
 */
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Input;
using Bellhop.Game.UI.Loading;
using Bellhop.Game.UI.Screens;
using static Bellhop.Game.Core.Startup.HotelsController;

namespace Bellhop.Tests.Game.UI.Loading;

public sealed class LoaderTests : IDisposable
{
    private readonly TestInterface ui = new();

    private LoaderScreen Loader => ui.Root.ScreenManager.LoaderScreen;

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// The waits of thirty seconds show where a phase ends: the bar holds at 0.4 or 0.95 for as
    /// long as the phase does not change. Without a phase it stays at zero.
    /// </summary>
    [Theory]
    [InlineData(LoadState.Corvane, 1, 0.1f)]
    [InlineData(LoadState.Corvane, 30, 0.4f)]
    [InlineData(LoadState.SceneLoad, 2, 0.5f)]
    [InlineData(LoadState.SceneLoad, 30, 0.95f)]
    [InlineData(LoadState.Init, 2, 0.8f)]
    [InlineData(LoadState.None, 2, 0)]
    public void TheBarHurriesToItsPhaseCrawlsThroughItAndWaitsAtItsEnd(LoadState phase, float seconds, float expected)
    {
        Loader.BarHandler.Initialize(() => phase);
        ui.Test.Run(seconds);

        Assert.Equal(expected, Loader.BarHandler.Percent, tolerance: 0.01f);
    }

    [Fact]
    public void OnceFadedItLetsPressesThroughAndShownAgainItStopsThem()
    {
        var screens = ui.Root.ScreenManager;
        screens.CloseScreen(ScreenType.Loader);
        ui.Test.Run(1);
        // Once the loader has faded, a press at the centre reaches the input manager; while it is
        // shown, the same point has no receiver.
        Assert.Equal(ui.Root.InputManager.Owner, ScreenQueries.HitAt(Screen.Size / 2).Receiver);

        // A fade-out that is still due must not take the new showing away.
        screens.CloseScreen(ScreenType.Loader);
        screens.Show(ScreenType.Loader, _ => Loader.Initialize(isImmediate: false, onShown: null));
        ui.Test.Run(1);
        Assert.Equal(1, Loader.CanvasGroup.Alpha);
        Assert.Null(ScreenQueries.HitAt(Screen.Size / 2).Receiver);
    }

    [Fact]
    public void TheFadeCoversTheScreenAndClearsItAgainWhileTimeStandsStill()
    {
        var (fade, calls) = (ui.Root.Fade, new List<(float, bool)>());
        // With the time scale at zero, the fades can finish only if they run on unscaled time.
        Time.Scale = 0;

        ui.Root.ShowFade(0.5f, () => calls.Add((fade.Alpha, fade.IsActive)));
        ui.Test.Step(40);
        ui.Root.HideFade(0.5f, () => calls.Add((fade.Alpha, fade.IsActive)));
        ui.Test.Step(40);

        // Each callback must come once, and after its fade is complete: fully opaque and active,
        // then clear and inactive.
        Assert.Equal([(1, true), (0, false)], calls);
    }
}
