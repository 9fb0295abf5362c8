using Bellhop.Engine.Canvas;

namespace Bellhop.Game.UI.Widgets;

/// <summary>Shrinks its object under the pointer and lets it spring back.</summary>
public sealed class ButtonScaleBehaviour : Component, IPointerHandler
{
    private Tween? spring;

    public Ease PointerDownEase { get; init; } = Ease.OutSine;

    public float PointerDownDuration { get; init; } = 0.15f;

    public Vector2 PointerDownScale { get; init; } = new(0.9f);

    public Ease PointerUpEase { get; init; } = Ease.OutElastic;

    public float PointerUpDuration { get; init; } = 0.5f;

    public Vector2 PointerUpScale { get; init; } = Vector2.One;

    public void OnPointerDown() => Spring(PointerDownScale, PointerDownDuration, PointerDownEase);

    public void OnPointerUp() => Spring(PointerUpScale, PointerUpDuration, PointerUpEase);

    public void OnPointerExit() => OnPointerUp();

    protected override void OnDestroy() => spring?.Kill();

    // Only its own spring: a button that fades in, such as the way to decline an ad, must not lose its fade to a press.
    private void Spring(Vector2 scale, float seconds, Ease ease)
    {
        spring?.Kill();
        spring = Owner.ScaleTo(new Vector3(scale, scale.X), seconds, ease).Unscaled();
    }
}
