/*
 * Feeds StepClock ten seconds of hand-set time in frames of various lengths and compares the total
 * of its steps.
 */
using Bellhop.Desktop.Launch;

namespace Bellhop.Tests.Desktop.Launch;

public sealed class StepClockTests
{
    /// <summary>
    /// Ten seconds hold 600 steps, 60 a second. Frames of 1000 ms make only ten calls, each capped
    /// at MostStepsAtOnce.
    /// </summary>
    [Theory]
    [InlineData(1, 600)]
    [InlineData(7, 600)]
    [InlineData(50, 600)]
    [InlineData(1000, 10 * StepClock.MostStepsAtOnce)]
    public void TenSecondsHoldTheSameStepsAtAnyFrameRateThatCanCatchUp(int frameMilliseconds, int expected)
    {
        var time = new ManualTime();
        var clock = new StepClock(time);
        var steps = 0;
        while ((time.Milliseconds += frameMilliseconds) <= 10_000)
            steps += clock.TakeSteps();

        Assert.InRange(steps, expected - 1, expected);
    }

    private sealed class ManualTime : TimeProvider
    {
        public long Milliseconds { get; set; }

        /// <summary>
        /// At this frequency one timestamp unit is one millisecond.
        /// </summary>
        public override long TimestampFrequency => 1000;

        public override long GetTimestamp() => Milliseconds;
    }
}
