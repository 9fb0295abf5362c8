using System.Diagnostics;
using Bellhop.Desktop.Launch;
using Bellhop.Desktop.Rendering;
using Bellhop.Desktop.Windowing;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Startup;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.UI.Root;
using Bellhop.Playtest.Controls;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Playtest.Benchmarks;

/// <summary>Times whole frames as the program makes them: the steps that are due, the drawing and the swap.</summary>
public sealed class FrameBench(StagedGame game, GameWindow window)
{
    private const int WarmUpFrames = 20;
    private const int Frames = 400;

    private StepClock clock = new(TimeProvider.System);

    /// <summary>The most of each kind in any frame of the last <see cref="Stand"/>.</summary>
    public FrameStats Most { get; private set; }

    /// <summary>The milliseconds from the loading screen's covering the old hotel to the first frame of the new one.</summary>
    public double Travel(HotelId destination)
    {
        clock = new StepClock(TimeProvider.System);
        var loader = UIController.Instance.ScreenManager.LoaderScreen;
        game.BeginJourney(destination);

        // Asked after every step, because the work may begin in the middle of a frame's steps.
        var covered = Stopwatch.GetTimestamp();
        void WatchFade() => covered = loader.CanvasGroup.Alpha < 1 ? Stopwatch.GetTimestamp() : covered;
        game.Stepped += WatchFade;
        RunUntil(() => HotelsController.CurrentState == HotelsController.LoadState.None);
        game.Stepped -= WatchFade;

        var elapsed = Stopwatch.GetElapsedTime(covered);
        RunUntil(() => game.IsPlayable);
        return elapsed.TotalMilliseconds;
    }

    /// <summary>Frames of the present view, once what the player's arrival brought into it has been drawn.</summary>
    public Timings Stand()
    {
        for (var i = 0; i < WarmUpFrames; i++)
            Frame(StepsDue());

        var frames = new Timings();
        while (frames.Count < Frames)
        {
            Measure(frames);
            var stats = window.Stats;
            Most = new FrameStats(
                Math.Max(Most.Triangles, stats.Triangles),
                Math.Max(Most.ShadowTriangles, stats.ShadowTriangles),
                Math.Max(Most.DrawCalls, stats.DrawCalls));
        }

        return frames;
    }

    /// <summary>Frames of a walk to the far end of the hotel, on which rooms come into view for the first time.</summary>
    public Timings Walk()
    {
        var walker = new Walker();
        var start = game.Hotel.PlayerCharacter.Position;
        var goal = game.All<Apartment>().Select(room => room.Position).MaxBy(place => Vector3.Distance(place, start));
        var hasArrived = false;
        void Steer() => hasArrived = hasArrived || walker.SteerTo(game.Hotel, goal);

        var frames = new Timings();
        game.Stepped += Steer;
        while (!hasArrived && frames.Count < Frames)
            Measure(frames);
        game.Stepped -= Steer;
        walker.Stop();
        return frames;
    }

    private void RunUntil(Func<bool> condition)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames == Frames)
                throw new TimeoutException("The hotel did not load.");
            Frame(StepsDue());
        }
    }

    private void Measure(Timings frames)
    {
        var steps = StepsDue();
        frames.Measure(() => Frame(steps));
    }

    private int StepsDue()
    {
        int steps;
        while ((steps = clock.TakeSteps()) == 0)
            Thread.Sleep(1);
        return steps;
    }

    private void Frame(int steps)
    {
        for (var i = 0; StepClock.MayStep(i, steps); i++)
            game.Step();
        window.Draw();
    }
}
