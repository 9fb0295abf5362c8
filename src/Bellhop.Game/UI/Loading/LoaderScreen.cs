using Bellhop.Engine.Canvas;
using Bellhop.Engine.Input;
using Bellhop.Game.Core.Startup;
using Bellhop.Game.UI.Screens;

namespace Bellhop.Game.UI.Loading;

/// <summary>
/// The picture and bar that cover the game while it starts or changes hotels. It is only ever faded, never released.
/// </summary>
public sealed class LoaderScreen : ScreenBase
{
    private const float FinalFillSeconds = 0.2f;

    private Action? onHidden;
    private Tween? transition;

    public required Image LoaderImage { get; init; }

    /// <summary>The picture's own size, which the canvas is scaled to cover the screen with.</summary>
    public required Vector2 PictureSize { get; init; }

    public required LayoutElement LayoutElement { get; init; }

    public required ScreenCanvas Canvas { get; init; }

    public required LoaderBarHandler BarHandler { get; init; }

    public required float FadeDuration { get; init; }

    public Ease FadeCurve { get; init; }

    /// <summary>Fades the screen in, unless it is to be there at once.</summary>
    public void Initialize(bool isImmediate, Action? onShown, Action? onHidden = null)
    {
        this.onHidden = onHidden;
        if (isImmediate)
        {
            onShown?.Invoke();
            return;
        }

        CanvasGroup.Alpha = 0;
        CanvasGroup.FadeTo(1, FadeDuration).Unscaled().OnComplete(() => onShown?.Invoke());
    }

    public override void OnShow()
    {
        transition?.Kill();
        CanvasGroup.CatchesPointer = true;
        LoaderImage.Owner.Active = true;
        LoaderImage.Color = Color.White;
        LayoutElement.PreferredWidth = PictureSize.X;
        LayoutElement.PreferredHeight = PictureSize.Y;
        CoverScreen();
        BarHandler.Initialize(static () => HotelsController.CurrentState);
    }

    public override void OnHide()
    {
        var fillSeconds = BarHandler.Percent < LoaderBarHandler.SceneEnd ? FinalFillSeconds : 0;
        BarHandler.ForceFillBar(fillSeconds);
        transition?.Kill();
        transition = Tweens.Delay(this, fillSeconds, FadeOut).Unscaled();
    }

    // The window can be resized in the middle of a load.
    protected override void OnUpdate() => CoverScreen();

    private void CoverScreen() => Canvas.FixedScale = Math.Max(Screen.Width / PictureSize.X, Screen.Height / PictureSize.Y);

    private void FadeOut()
    {
        CanvasGroup.CatchesPointer = false;
        if (FadeDuration > 0)
            transition = CanvasGroup.FadeTo(0, FadeDuration, FadeCurve).OnComplete(FinishHiding);
        else
            FinishHiding();
    }

    private void FinishHiding()
    {
        CanvasGroup.Alpha = 0;
        onHidden?.Invoke();
        base.OnHide();
    }
}
