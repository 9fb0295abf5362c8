using System.Runtime.CompilerServices;

namespace Bellhop.Playtest.Hosting;

/// <summary>An engine that its host steps by hand, for a time or until something has happened.</summary>
public abstract class SteppedRun
{
    /// <summary>All that was logged, across restarts.</summary>
    public RecordingLogger Log { get; } = new();

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
            StepOnce();
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / GameEngine.StepSeconds));

    /// <summary>Steps until the condition holds, and says whether it did in time.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        var end = Time.RealNow + seconds;
        while (!condition())
        {
            if (Time.RealNow >= end)
                return false;

            Step();
        }

        return true;
    }

    /// <exception cref="TimeoutException">The condition did not come true in time.</exception>
    public void RunUntil(
        Func<bool> condition, float seconds = 60, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        if (TryRunUntil(condition, seconds))
            return;

        throw new TimeoutException($"Still waiting after {seconds} s for {awaited}\n{string.Join('\n', Log.Errors.Take(5))}");
    }

    protected abstract void StepOnce();
}
