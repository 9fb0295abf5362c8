/*
 * Keeps the time of a run by counting steps; GameEngine.Step calls Advance before anything else,
 * so all systems of a step read the same values.
 */
namespace Bellhop.Engine;

/// <summary>Counts steps and the scaled and unscaled time they add up to.</summary>
internal sealed class FrameClock(TimeProvider? wallClock)
{
    private static readonly DateTime SteppedEpoch = new(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; } = GameEngine.StepSeconds;

    public double Now { get; private set; }

    /// <summary>
    /// Derived from the count, so rounding never piles up: frame 90 gives 1.5 seconds.
    /// </summary>
    public double RealNow => Frame / 60.0;

    public long Frame { get; private set; }

    public DateTime UtcNow => wallClock?.GetUtcNow().UtcDateTime ?? SteppedEpoch.AddSeconds(RealNow);

    public void Advance()
    {
        Frame++;
        Delta = GameEngine.StepSeconds * Scale;
        Now += Scale / 60.0;
    }
}
