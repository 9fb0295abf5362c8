/*
 * Grows and shrinks a sign whose state lives wholly in its scene object. The struct holds only
 * references, so a caller can make a new one for each call.
 */
using System.Globalization;
using Bellhop.Engine.Canvas;
using Bellhop.Game.Hotels.Zones;

namespace Bellhop.Game.Hotels.Designs;

/// <summary>The sign that names the hotel level which a pay zone waits for. An item may have none.</summary>
internal readonly struct LockedSign(SceneObject? root, Label? levelText)
{
    private const float GrowSeconds = 0.25f;
    private const float ShrinkSeconds = 0.2f;

    public void Show(int shownLevel, bool isImmediate)
    {
        if (root is null)
            return;

        levelText?.Text = shownLevel.ToString(CultureInfo.InvariantCulture);
        root.Find<LockedZone>()?.TargetScore = shownLevel;
        // A shrink still running from Hide would otherwise switch the sign off after it was shown
        // again.
        root.KillTweens();
        root.Active = true;
        root.LocalScale = isImmediate ? Vector3.One : Vector3.Zero;
        if (!isImmediate)
            root.ScaleTo(Vector3.One, GrowSeconds, Ease.OutBack);
    }

    public void Hide()
    {
        // The pattern copies the root into a local, because a lambda in a struct cannot capture a
        // primary constructor parameter. A missing or inactive sign needs no shrinking.
        if (root is not { Active: true } sign)
            return;

        sign.KillTweens();
        sign.ScaleTo(Vector3.Zero, ShrinkSeconds, Ease.Linear).OnComplete(() => sign.Active = false);
    }
}
