using Bellhop.Engine.Canvas;
using Bellhop.Engine.Graphics;
using static Bellhop.Game.Core.Startup.HotelsController;

namespace Bellhop.Game.UI.Loading;

/// <summary>
/// The loading bar and the figure that runs along it. The bar crawls through the share of the phase that is running, hurries
/// when it is behind and waits when it is ahead.
/// </summary>
public sealed class LoaderBarHandler : Component
{
    public const float CorvaneRefPercent = 0.4f;
    public const float ScenePercent = 0.55f;
    public const float InitPercent = 0.05f;
    public const float SceneEnd = CorvaneRefPercent + ScenePercent;

    private const float DistanceToSwitchIcon = 0.025f;
    private const float CrawlSeconds = 10;
    private const float HurrySeconds = 2.5f;

    private Func<LoadState>? getState;
    private Tween? forcedFill;
    private float previousPercent;

    public required Image FillImage { get; init; }

    /// <summary>The running figure, which alternates between <see cref="State1"/> and <see cref="State2"/>.</summary>
    public required Image CleanerIcon { get; init; }

    public required Sprite State1 { get; init; }

    public required Sprite State2 { get; init; }

    /// <summary>Carries the figure. Its parent's rectangle is the bar.</summary>
    public required CanvasRect MovingIcon { get; init; }

    /// <summary>The progress shown, from 0 to 1.</summary>
    public float Percent { get; private set; }

    public void Initialize(Func<LoadState> getState)
    {
        forcedFill?.Kill();
        this.getState = getState;
        previousPercent = 0;
        CleanerIcon.Sprite = State1;
        UpdateFillBar(0);
    }

    /// <summary>Stops following the phases and runs to the end in the given time.</summary>
    public void ForceFillBar(float time)
    {
        getState = null;
        forcedFill?.Kill();
        forcedFill = Tweens.Value(this, Percent, 1, time, UpdateFillBar).Unscaled();
    }

    protected override void OnUpdate()
    {
        if (getState is null)
            return;

        var (start, end) = getState() switch
        {
            LoadState.Corvane => (0, CorvaneRefPercent),
            LoadState.SceneLoad => (CorvaneRefPercent, SceneEnd),
            LoadState.Init => (SceneEnd, SceneEnd + InitPercent),
            _ => (0f, 0f),
        };
        var fillSpeed = Percent < start ? HurrySeconds : CrawlSeconds;
        UpdateFillBar(Percent < end ? Percent + Time.Delta / fillSpeed : Percent);
    }

    private void UpdateFillBar(float percent)
    {
        Percent = percent;
        FillImage.Fill = percent;
        var barWidth = Placement.Of(MovingIcon.Owner.Parent!).Area.Size.X;
        MovingIcon.AnchorOffset = MovingIcon.AnchorOffset with { X = percent * barWidth };
        if (percent - previousPercent < DistanceToSwitchIcon)
            return;

        previousPercent = percent;
        CleanerIcon.Sprite = CleanerIcon.Sprite == State1 ? State2 : State1;
    }
}
