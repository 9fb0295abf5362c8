namespace Bellhop.Game.UI.Hud;

/// <summary>A span of time that runs out, as a notification shows it.</summary>
/// <param name="wrapsAtHour">Whether the minutes start again from 0 after an hour, as the boosters show them.</param>
public sealed class Countdown(float duration, bool wrapsAtHour = true)
{
    private readonly float duration = duration;
    private int shownSeconds = -1;
    private string shownText = "";

    public float TimeLeft { get; set; } = duration;

    public bool IsOver => TimeLeft <= 0;

    /// <summary>The part that is left, from 1 to 0.</summary>
    public float GetProgress() => duration > 0 ? Scalar.Clamp01(TimeLeft / duration) : 0;

    /// <summary>Minutes and seconds, as 02:05. Asked on every frame, so rebuilt only when it changes.</summary>
    public string GetText()
    {
        var seconds = Math.Max(0, (int)MathF.Round(TimeLeft));
        if (seconds != shownSeconds)
        {
            var minutes = wrapsAtHour ? seconds / 60 % 60 : seconds / 60;
            (shownSeconds, shownText) = (seconds, $"{minutes:00}:{seconds % 60:00}");
        }

        return shownText;
    }

    public void Advance(float seconds) => TimeLeft -= seconds;
}
