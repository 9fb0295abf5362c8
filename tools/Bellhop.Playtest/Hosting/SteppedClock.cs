namespace Bellhop.Playtest.Hosting;

/// <summary>A wall clock that moves only when it is told to, and keeps its date from one start of the game to the next.</summary>
public sealed class SteppedClock : TimeProvider
{
    private DateTimeOffset now = new(2025, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan span) => now += span;
}
