/*
 * Makes the countdown tiles through one Build method, which the four templates call with their own
 * plate, pointer behaviour and, for Vip, notification type. A tile nests root, slider, bouncer and
 * button: the slider is handed over as AnimationRoot and the bouncer carries the pulse, so the two
 * movements act on different objects. HudView passes the templates on and supplies the column they
 * go into.
 */
using Bellhop.Content.Kit;
using Bellhop.Content.Screens.Widgets;
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Graphics;
using Bellhop.Game.UI.Hud;

namespace Bellhop.Content.Screens.Hud;

/// <summary>
/// The countdown tiles at the right of the HUD. Those that want a press wear an ad badge; the others let it through.
/// </summary>
public static class NotificationView
{
    public const float Width = 170;

    /// <summary>
    /// The one template that names its type; the others leave it at the enum's default.
    /// </summary>
    public static readonly Template<NotificationWithTimer> Vip =
        new("VIP", root => Build(root, UiSprites.ButtonGold, isOffer: true, HudScreen.NotificationType.Vip));

    public static readonly Template<NotificationWithTimer> BoosterOffered =
        new("Booster offered", root => Build(root, UiSprites.ButtonPurple, isOffer: true));

    public static readonly Template<NotificationWithTimer> BoosterRunning =
        new("Booster running", root => Build(root, UiSprites.ButtonTeal, isOffer: false));

    public static readonly Template<NotificationWithTimer> Ride =
        new("Ride", root => Build(root, UiSprites.ButtonBlue, isOffer: false));

    private const float Height = 200;

    private static NotificationWithTimer Build(
        SceneObject root, Sprite plate, bool isOffer, HudScreen.NotificationType type = default)
    {
        root.WithSize(Width, Height).Add(new CanvasGroup { CatchesPointer = isOffer });

        // The slider hides by its own width, so it reaches far enough to the left to take the badge off the screen too.
        var slider = root.AddElement(
            "Slider", Anchors.Right, new Vector2(-30, 0), new Vector2(Width + 60, Height), new Vector2(1, 0.5f));
        // Flush with the slider's right edge, which leaves 60 units free on the left; the ad badge
        // sticks out by 22 of them.
        var bouncer = slider.AddBox("Bouncer", Box.Sized(Width, Height).Right(0));
        var button = bouncer.AddButton("Tile", plate, Box.Whole);
        var tile = button.Owner;
        var icon = tile.AddPicture(UiSprites.Crown, Box.Square(108).Top(8));
        var groove = tile.AddPicture(UiSprites.Round, Box.Sized(134, 22).Bottom(24), Palette.Ink).Owner;
        if (isOffer)
            tile.AddPicture(UiSprites.Ad, Box.Square(62).Top(-18).Left(-22));

        // The colour settings run downwards, 0.5, 0.2 and 0, from Money through Gold to Coral;
        // keep a new step in that order. The bar lies 4 units inside the 134 by 22 groove.
        return root.Add(new NotificationWithTimer
        {
            Type = type,
            Button = button,
            Icon = icon,
            TimerText = tile.AddText(36, Box.Sized(150, 50).Bottom(44)),
            ProgressBar = groove.AddPicture(UiSprites.Round, Box.Inside(4, 4), Palette.Money),
            ChangeProgressBarColor = true,
            ColorSettings = [new(Palette.Money, 0.5f), new(Palette.Gold, 0.2f), new(Palette.Coral, 0)],
            UseBounceOnTimeEnd = true,
            BounceAnimation = bouncer.Pulse(1.08f, 0.3f),
            AnimationRoot = slider.Get<CanvasRect>(),
            AppearTime = 0.4f,
            AppearCurve = Ease.OutBack,
        });
    }
}
