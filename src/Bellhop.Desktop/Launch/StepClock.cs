using Bellhop.Content;

namespace Bellhop.Desktop.Launch;

/// <summary>Counts the fixed steps that real time has made due.</summary>
public sealed class StepClock(TimeProvider time)
{
    /// <summary>After a longer stall the rest is forgiven, so that a slow machine slows the game and never locks it up.</summary>
    public const int MostStepsAtOnce = 5;

    /// <summary>A load waits for some forty steps, and need not sit them out in real time.</summary>
    private const int MostStepsWhileLoading = 20;

    private long lastRead = time.GetTimestamp();
    private double owed;

    /// <summary>Whether a frame has room for one more step: those that are due, and more while nobody can see.</summary>
    public static bool MayStep(int taken, int due) =>
        taken < due || (taken < MostStepsWhileLoading && GameLaunch.IsLoadingUnseen);

    /// <summary>Takes the steps that are due, or none while they are fewer than asked for.</summary>
    public int TakeSteps(int least = 1)
    {
        var now = time.GetTimestamp();
        owed = Math.Min(owed + time.GetElapsedTime(lastRead, now).TotalSeconds / GameEngine.StepSeconds, MostStepsAtOnce);
        lastRead = now;

        var steps = owed >= Math.Min(least, MostStepsAtOnce) ? (int)owed : 0;
        owed -= steps;
        return steps;
    }
}
