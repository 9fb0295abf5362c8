using Bellhop.Engine.Canvas;
using Bellhop.Engine.Graphics;

namespace Bellhop.Game.UI.Widgets;

/// <summary>A picture that asks for a preview when pressed, and shakes its magnifier to say so.</summary>
public sealed class ExampleButton : Component
{
    private const float ShakeSeconds = 0.5f;
    private const float ShakeStrength = 1;
    private const int ShakeVibrato = 10;
    private const float ShakeRandomness = 90;

    public event Action<ExampleButton>? Clicked;

    public required Image Sprite { get; init; }

    public required Image MagnifierIcon { get; init; }

    public required Button Button { get; init; }

    public void SetSprite(Sprite? sprite) => Sprite.Sprite = sprite;

    protected override void OnCreate() => Button.Clicked += OnClick;

    protected override void OnDestroy() => Button.Clicked -= OnClick;

    private void OnClick()
    {
        // A shake returns to the scale that it began with, so the last one must end first.
        MagnifierIcon.KillTweens(complete: true);
        MagnifierIcon.Owner.ShakeScale(ShakeSeconds, ShakeStrength, ShakeVibrato, ShakeRandomness, Chance.Decoration);
        Clicked?.Invoke(this);
    }
}
