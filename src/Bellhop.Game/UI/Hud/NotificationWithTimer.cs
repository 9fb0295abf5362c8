using Bellhop.Engine.Canvas;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Core.Events;
using Bellhop.Game.UI.Localization;
using Bellhop.Game.UI.Widgets;

namespace Bellhop.Game.UI.Hud;

/// <summary>A tile that slides in from the side of the screen and counts something down.</summary>
public sealed class NotificationWithTimer : Component
{
    private const float ColorChangeSeconds = 0.25f;

    private Func<float>? getProgressFunc;
    private Func<string>? getTimeFunc;
    private Action? onClicked;
    private Tween? changeColorTween;
    private Tween? slide;
    private Vector2 hiddenButtonPosition;

    /// <summary>Raised when the tile has slid out.</summary>
    public event Action<NotificationWithTimer>? OnDeinitialize;

    public HudScreen.NotificationType Type { get; init; }

    public required Image Icon { get; init; }

    public LocalizedText? TimerText { get; init; }

    public Image? ProgressBar { get; init; }

    public required Button Button { get; init; }

    public bool ChangeProgressBarColor { get; init; }

    /// <summary>At least two bands, by falling percent; the last reaches down to 0.</summary>
    public IReadOnlyList<ColorByFillProgress> ColorSettings { get; init; } = [];

    /// <summary>Plays <see cref="BounceAnimation"/> in the last colour band.</summary>
    public bool UseBounceOnTimeEnd { get; init; }

    public LoopingAnimation? BounceAnimation { get; init; }

    /// <summary>What slides. It hides to the left if its anchored x is positive, else to the right.</summary>
    public required CanvasRect AnimationRoot { get; init; }

    public required float AppearTime { get; init; }

    public Ease AppearCurve { get; init; }

    /// <summary>The bus of the hotel that the tile belongs to.</summary>
    public GameEventSystem? Events { get; private set; }

    /// <summary>Whether a press does anything.</summary>
    public bool IsClickable => onClicked is not null;

    /// <summary>Slides the tile in. No icon and a clear colour each keep what the template has.</summary>
    public void Initialize(
        GameEventSystem events,
        Func<float>? getProgress,
        Func<string>? getTimeFunc,
        Action? onClicked,
        Sprite? icon,
        Color progressColor)
    {
        (Events, getProgressFunc, this.getTimeFunc, this.onClicked) = (events, getProgress, getTimeFunc, onClicked);
        if (UseBounceOnTimeEnd)
            BounceAnimation?.Pause();
        if (icon is not null)
            Icon.Sprite = icon;
        if (progressColor != Color.Clear)
            ProgressBar?.Color = progressColor;
        Refresh();

        var shown = AnimationRoot.AnchorOffset;
        hiddenButtonPosition = shown with { X = AnimationRoot.ActualSize.X * (shown.X < 0 ? 1 : -1) };
        AnimationRoot.AnchorOffset = hiddenButtonPosition;
        slide = AnimationRoot.SlideTo(shown, AppearTime, AppearCurve);
    }

    /// <summary>Slides the tile out. What it counted is over, so from now on it neither asks for its time nor answers.</summary>
    public void Deinitialize()
    {
        (getProgressFunc, getTimeFunc, onClicked) = (null, null, null);
        slide?.Kill();
        slide = AnimationRoot.SlideTo(hiddenButtonPosition, AppearTime, AppearCurve)
            .OnComplete(() => OnDeinitialize?.Invoke(this));
    }

    /// <summary>Slides the tile out and then destroys it.</summary>
    public void Dismiss()
    {
        OnDeinitialize += static tile => tile.Owner.Destroy();
        Deinitialize();
    }

    protected override void OnEnable() => Button.Clicked += OnClick;

    protected override void OnDisable() => Button.Clicked -= OnClick;

    protected override void OnUpdate() => Refresh();

    private void OnClick() => onClicked?.Invoke();

    private void Refresh()
    {
        if (getTimeFunc is not null)
            TimerText?.SetValue(getTimeFunc());
        if (ProgressBar is null || getProgressFunc is null)
            return;

        ProgressBar.Fill = getProgressFunc();
        if (ChangeProgressBarColor)
            CheckBarColor(ProgressBar);
    }

    private void CheckBarColor(Image bar)
    {
        if (changeColorTween is { IsRunning: true })
            return;

        var band = 0;
        while (band < ColorSettings.Count - 1 && ColorSettings[band].Percent > bar.Fill)
            band++;
        if (bar.Color == ColorSettings[band].Color)
            return;

        changeColorTween = bar.ColorTo(ColorSettings[band].Color, ColorChangeSeconds);
        if (UseBounceOnTimeEnd && band == ColorSettings.Count - 1)
            BounceAnimation?.Play();
    }

    /// <summary>The bar's colour from a progress upwards.</summary>
    public sealed record ColorByFillProgress(Color Color, float Percent);
}
