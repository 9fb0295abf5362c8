using System.Runtime.CompilerServices;

namespace Bellhop.Engine.Async;

/// <summary>Something a <see cref="Routine"/> can await. It is dropped without a word when its owner is destroyed.</summary>
public readonly struct Wait : INotifyCompletion
{
    /// <summary>Keeps a delay of a whole number of steps from taking one more through rounding.</summary>
    private const double Slack = 1e-6;

    private readonly Func<bool>? condition;
    private readonly long earliestFrame;
    private readonly double dueTime;
    private readonly bool isRealTime;

    private Wait(ILifetime owner, WaitPoint point, int frames, Func<bool>? condition = null, float seconds = 0, bool real = false)
    {
        (Owner, Point, this.condition, isRealTime) = (owner, point, condition, real);
        earliestFrame = Time.Frame + frames;
        dueTime = (real ? Time.RealNow : Time.Now) + seconds - Slack;
    }

    /// <summary>A condition that already holds does not cost a frame.</summary>
    public bool IsCompleted => condition is not null && !Owner.IsDestroyed && condition();

    internal ILifetime Owner { get; }

    internal WaitPoint Point { get; }

    public static Wait NextFrame(ILifetime owner) => new(owner, WaitPoint.AfterUpdate, frames: 1);

    /// <summary>The end of this frame, or of the next one when asked for at the end of this one.</summary>
    public static Wait EndOfFrame(ILifetime owner) => new(owner, WaitPoint.EndOfFrame, frames: 0);

    /// <summary>Asks the condition now, and then once a frame.</summary>
    public static Wait Until(ILifetime owner, Func<bool> condition) => new(owner, WaitPoint.AfterUpdate, frames: 0, condition);

    /// <summary>Seconds of game time.</summary>
    public static Wait Delay(ILifetime owner, float seconds) => new(owner, WaitPoint.AfterUpdate, frames: 1, seconds: seconds);

    public static Wait RealDelay(ILifetime owner, float seconds) =>
        new(owner, WaitPoint.AfterUpdate, frames: 1, seconds: seconds, real: true);

    public Wait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => GameEngine.Current.Waits.Add(this, continuation);

    public void GetResult()
    {
    }

    internal static Wait ForLoad(ILifetime owner) => new(owner, WaitPoint.Loads, frames: 1);

    internal bool IsDue(FrameClock clock) =>
        clock.Frame >= earliestFrame && (isRealTime ? clock.RealNow : clock.Now) >= dueTime && (condition?.Invoke() ?? true);
}
