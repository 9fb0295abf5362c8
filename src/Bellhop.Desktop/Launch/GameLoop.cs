/*
 * Runs the game on the calling thread in batches: StepClock says how many steps are due, Step runs
 * each of them, and one drawing shows the result. While too few are due, it only polls input and
 * sleeps. Both ways out are tested between batches, so a batch under way is finished first.
 */
using Bellhop.Content;
using Bellhop.Desktop.Audio;
using Bellhop.Desktop.Windowing;

namespace Bellhop.Desktop.Launch;

/// <summary>Steps the engine at its fixed rate, whatever the display does, and draws after each batch of steps.</summary>
internal sealed class GameLoop(GameEngine engine, GameWindow window, Speakers speakers)
{
    private readonly WindowInput input = new();
    private bool hasBeenPlayable;

    /// <summary>Runs until the window is closed or a quit is asked for.</summary>
    public void Run(Func<bool> isQuitAsked)
    {
        window.Draw();
        Log.Info($"The game is running in a window of {window.Size.Width}x{window.Size.Height}.");

        var clock = new StepClock(TimeProvider.System);
        while (!input.IsCloseAsked && !isQuitAsked())
        {
            // If a step took 0.02 s and the target were 30, 1 / 0.6 would round to 2 steps per
            // drawing.
            var stepsPerFrame = (int)MathF.Round(1 / (GameEngine.StepSeconds * Math.Max(1, engine.TargetFrameRate)));
            var steps = clock.TakeSteps(least: stepsPerFrame);
            if (steps == 0)
            {
                input.Poll(engine);
                Thread.Sleep(1);
                continue;
            }

            // Asked anew before each step, as an unseen load may stretch the batch beyond what was
            // due.
            for (var i = 0; StepClock.MayStep(i, steps); i++)
                Step();
            if (!input.IsMinimized)
                window.Draw();
            ReportFirstHotel();
        }
    }

    private void ReportFirstHotel()
    {
        if (hasBeenPlayable || !GameLaunch.IsPlayable)
            return;

        hasBeenPlayable = true;
        Log.Info(GameLaunch.PlayableMessage);
    }

    private void Step()
    {
        input.Poll(engine);
        window.ReportSize();
        engine.Step();
        speakers.Follow();
    }
}
