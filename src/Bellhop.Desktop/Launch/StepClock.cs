namespace Bellhop.Desktop.Launch;

/// <summary>Counts the fixed steps that real time has made due.</summary>
public sealed class StepClock(TimeProvider time)
{
    /// <summary>After a longer stall the rest is forgiven, so that a slow machine slows the game and never locks it up.</summary>
    public const int MostStepsAtOnce = 5;

    private long lastRead = time.GetTimestamp();
    private double owed;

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
