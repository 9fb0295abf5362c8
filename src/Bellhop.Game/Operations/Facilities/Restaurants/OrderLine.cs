using Bellhop.Engine.Canvas;
using Bellhop.Engine.Graphics;
using Bellhop.Game.UI.Localization;

namespace Bellhop.Game.Operations.Facilities.Restaurants;

/// <summary>One dish of an order bubble and how many of it are missing.</summary>
public sealed class OrderLine : Component
{
    private const float PunchScale = 2;
    private const float PunchSeconds = 0.3f;

    private int? amount;

    public required Image Icon { get; init; }

    public required LocalizedText Text { get; init; }

    /// <summary>The easing of the punch at a changed amount. It must end where it began, at 0.</summary>
    public Func<float, float> ScaleCurve { get; init; } = static time => 0.35f * MathF.Sin(time * MathF.PI);

    /// <summary>Shows the amount and, on the first call only, the icon.</summary>
    public void Init(Sprite? icon, int newAmount)
    {
        Text.SetValue(FormattableString.Invariant($"x{newAmount}"));
        if (amount is null)
            Icon.Sprite = icon ?? Icon.Sprite;
        else if (amount != newAmount)
            Punch();

        amount = newAmount;
    }

    public void Hide(Action complete)
    {
        Owner.KillTweens(complete: true);
        complete();
    }

    private void Punch()
    {
        Owner.KillTweens(complete: true);
        Tweens.Property(
            Owner, this, static _ => 0f, static (line, time) => line.ShowPunch(time), float.Lerp, 1f, PunchSeconds, Ease.Linear);
    }

    private void ShowPunch(float time) => Owner.LocalScale = new Vector3(float.Lerp(1, PunchScale, ScaleCurve(time)));
}
