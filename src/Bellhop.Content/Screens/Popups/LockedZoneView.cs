/*
 * Builds the bubble for a locked zone, made of a card, a tail, a numbered star and a lock, and
 * gives it to ClosedZonePopup. The root has no size and marks a point; the bubble hangs from it by
 * its bottom centre and is what gets animated.
 */
using Bellhop.Content.Screens.Widgets;
using Bellhop.Engine.Canvas;
using Bellhop.Game.UI.LockedZones;
using Bellhop.Game.UI.Popups;

namespace Bellhop.Content.Screens.Popups;

/// <summary>The speech bubble over a locked zone.</summary>
public static class LockedZoneView
{
    public static ClosedZonePopup Build(SceneObject root)
    {
        // The tail's tip is the point that sticks to the zone, and that the bubble grows from.
        var bubble = root.WithSize(0, 0)
            .AddElement("Bubble", Anchors.Center, Vector2.Zero, new Vector2(600, 214), new Vector2(0.5f, 0));
        // Stops 34 units above the bubble's foot; the tail is 44 high, so it overlaps the card by
        // 10 and leaves no gap.
        var card = bubble.AddPlate(UiSprites.Card, Box.Inside(0, 0, 0, 34));
        bubble.AddPicture(UiSprites.Tail, Box.Sized(64, 44).Bottom(0));
        var level = card.AddNumberedStar(Box.Square(150, y: 10).Left(16));
        card.AddPicture(UiSprites.Lock, Box.Square(68).Left(112).Bottom(18));

        return root.Add(new ClosedZonePopup
        {
            PopupType = PopupType.ClosedZone,
            CanvasGroup = root.Add(new CanvasGroup { CatchesPointer = false }),
            AnimationRoot = bubble,
            StarsNumberText = level,
            StarsAmountText = card.AddText(42, Box.Inside(190, 14, 24, 26)).InInk().Wrapping(),
            ShowDuration = 0.3f,
            HideDuration = 0.12f,
            ShowEase = Ease.OutBack,
        });
    }
}
