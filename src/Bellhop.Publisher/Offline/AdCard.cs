using System.Globalization;
using Bellhop.Engine.Canvas;

namespace Bellhop.Publisher.Offline;

/// <summary>The placeholder for an ad. Game time stands still until its countdown ends or the player closes it.</summary>
public sealed class AdCard : Component
{
    private float timeScaleBefore;
    private long firstFrame;

    /// <summary>Raised once, with game time running again; true if the countdown ran out.</summary>
    internal event Action<bool>? Closed;

    public required bool IsRewarded { get; init; }

    public required float Seconds { get; init; }

    public required Button CloseButton { get; init; }

    public required Label Countdown { get; init; }

    public required Image Ring { get; init; }

    protected override void OnCreate()
    {
        timeScaleBefore = Time.Scale;
        Time.Scale = 0;
        firstFrame = Time.Frame;
        CloseButton.Clicked += () => Close(wasWatched: false);
        Show(Seconds);
    }

    protected override void OnUpdate()
    {
        var left = Seconds - (Time.Frame - firstFrame) * Time.UnscaledDelta;
        if (left > 0)
            Show(left);
        else
            Close(wasWatched: true);
    }

    private void Show(float secondsLeft)
    {
        Countdown.Text = ((int)MathF.Ceiling(secondsLeft)).ToString(CultureInfo.InvariantCulture);
        Ring.Fill = 1 - secondsLeft / Seconds;
    }

    private void Close(bool wasWatched)
    {
        Owner.Active = false;
        Owner.Destroy();
        Time.Scale = timeScaleBefore;
        Closed?.Invoke(wasWatched);
    }
}
