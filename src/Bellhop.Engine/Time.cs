namespace Bellhop.Engine;

/// <summary>The game's one source of time. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>Seconds of real time in one step.</summary>
    public const float UnscaledDelta = GameEngine.StepSeconds;

    /// <summary>Seconds of game time in this step.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>How fast game time runs from the next step on; 0 stops it.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>Seconds of game time since the start.</summary>
    public static double Now => Clock.Now;

    /// <summary>Seconds of real time since the start, counted in steps.</summary>
    public static double RealNow => Clock.RealNow;

    public static long Frame => Clock.Frame;

    public static DateTime UtcNow => Clock.UtcNow;

    private static FrameClock Clock => GameEngine.Current.Clock;
}
