namespace Bellhop.Game.UI.Hud;

/// <summary>A span of time that runs out, as a notification shows it.</summary>
public sealed class Countdown(float duration)
{
    private readonly float duration = duration;
    private int shownSeconds = -1;
    private string shownText = "";

    public float TimeLeft { get; set; } = duration;

    public bool IsOver => TimeLeft <= 0;

    /// <summary>The part that is left, from 1 to 0.</summary>
    public float GetProgress() => duration > 0 ? Scalar.Clamp01(TimeLeft / duration) : 0;

    /// <summary>Minutes within the hour and seconds, as 02:05. Asked on every frame, so rebuilt only when it changes.</summary>
    public string GetText()
    {
        var seconds = Math.Max(0, (int)MathF.Round(TimeLeft));
        if (seconds != shownSeconds)
            (shownSeconds, shownText) = (seconds, $"{seconds / 60 % 60:00}:{seconds % 60:00}");
        return shownText;
    }

    public void Advance(float seconds) => TimeLeft -= seconds;
}
