using Bellhop.Engine.Preferences;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Playtest.Monkeys;

/// <summary>What a monkey is let loose on, and for how long.</summary>
public sealed record MonkeyPlan
{
    public const double UsualMinutes = 30;

    public int Seed { get; init; } = 1;

    /// <summary>Game minutes of disturbed play, before the closing checks.</summary>
    public double Minutes { get; init; } = UsualMinutes;

    /// <summary>Changes of hotel in a row at the end, over which nothing may creep.</summary>
    public int Journeys { get; init; }

    /// <summary>The save to continue; without one, a new player's.</summary>
    public IPreferenceMedium? Medium { get; init; }

    /// <summary>Gets a line for each disturbance.</summary>
    public TextWriter Progress { get; init; } = TextWriter.Null;

    /// <summary>Runs at every start of the game.</summary>
    public Action<HeadlessGame>? OnLaunched { get; init; }
}
