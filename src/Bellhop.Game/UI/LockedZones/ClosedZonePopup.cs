/*
 * Pins a popup to a scene object and scales it in and out. The popup manager calls OnShow first,
 * then the opener's action hands the arguments to Initialize, which fills both texts and places
 * the bubble. From then on Follow runs in each late update, and Close leads to OnHide, which
 * shrinks the bubble before the base hide is run.
 */
using Bellhop.Engine.Cameras;
using Bellhop.Engine.Canvas;
using Bellhop.Game.UI.Localization;
using Bellhop.Game.UI.Popups;

namespace Bellhop.Game.UI.LockedZones;

/// <summary>A bubble that sticks to a locked zone and says which hotel level opens it.</summary>
public sealed class ClosedZonePopup : PopupBase
{
    /// <summary>The hint's sentence in English.</summary>
    public const string Text = "REACH LEVEL {0} TO UNLOCK";

    public const LocalizationKeys TextKey = LocalizationKeys.zone_lock_req;

    /// <summary>
    /// Null until Initialize has run, which Follow takes as nothing to track yet.
    /// </summary>
    private ClosedZonePopupData? zone;

    /// <summary>Shows the sentence.</summary>
    public required LocalizedText StarsAmountText { get; init; }

    /// <summary>Shows the level alone.</summary>
    public required LocalizedText StarsNumberText { get; init; }

    public required SceneObject AnimationRoot { get; init; }

    public required float ShowDuration { get; init; }

    public required float HideDuration { get; init; }

    public Ease ShowEase { get; init; }

    /// <summary>
    /// Starts from zero, so the bubble grows from nothing whatever scale its template has.
    /// </summary>
    public override void OnShow()
    {
        AnimationRoot.LocalScale = Vector3.Zero;
        AnimationRoot.ScaleTo(1, ShowDuration, ShowEase);
    }

    public override void Initialize(PopupData data)
    {
        base.Initialize(data);
        zone = (ClosedZonePopupData)data;
        StarsAmountText.SetValue(TextKey, [zone.ScoreGoal]);
        StarsNumberText.SetNumber(zone.ScoreGoal);
        Follow();
    }

    /// <summary>
    /// The growth is killed first, or it would compete with the shrinking if the popup is closed
    /// early. The base hide waits for the tween's completion, so the bubble stays in place until it
    /// has shrunk.
    /// </summary>
    public override void OnHide()
    {
        AnimationRoot.KillTweens();
        AnimationRoot.ScaleTo(0, HideDuration, Ease.Linear).OnComplete(base.OnHide);
    }

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        // Once the target is destroyed the bubble keeps its last position.
        if (zone is null || zone.FollowTarget.IsDestroyed)
            return;

        // The depth of the viewport point is dropped, as the canvas position needs X and Y alone.
        var point = zone.IngameCamera.WorldToViewport(zone.FollowTarget.Position);
        Owner.LocalPosition = new Vector3(zone.Canvas.FromViewport(new Vector2(point.X, point.Y)), 0);
    }

    /// <summary>The arguments of the locked zone's hint.</summary>
    public sealed class ClosedZonePopupData : PopupData
    {
        public required SceneObject FollowTarget { get; init; }

        public required Camera IngameCamera { get; init; }

        public required ScreenCanvas Canvas { get; init; }

        /// <summary>The hotel level to reach, as the player counts.</summary>
        public required int ScoreGoal { get; init; }
    }
}
