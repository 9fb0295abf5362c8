/*
 * Builds a single popup that can present an offer in four layouts. The layouts are containers in
 * the same spot under the picture, and OfferPopup receives them as separate roots with the texts
 * inside them. The veil and the panel are passed separately, and the panel has a CanvasGroup of
 * its own, so the content can fade and slide independently of the background.
 */
using Bellhop.Content.Screens.Widgets;
using Bellhop.Engine.Canvas;
using Bellhop.Game.Monetization.Offers;
using Bellhop.Game.UI.Localization;
using Bellhop.Game.UI.Popups;

namespace Bellhop.Content.Screens.Popups;

/// <summary>The one popup of every offer: its picture in the spotlight, what it gives, for how long, and the ad button.</summary>
public static class OfferView
{
    public static OfferPopup Build(SceneObject root)
    {
        var veil = root.AddVeil();
        var panel = root.AddPlate(UiSprites.Panel, Box.Sized(940, 1110, y: -20));
        var stage = panel.AddPlate(UiSprites.CardViolet, Box.Sized(840, 520).Top(116));
        stage.AddRays(Box.Square(640, y: 5), Color.White);
        // Empty until a sprite is set through Icon. The bob is on the picture's own object, so the
        // rays and sparkles stay still.
        var icon = stage.AddPicture(null, Box.Sized(520, 400));
        icon.Owner.Bob(14, 1.1f);
        stage.AddSparkle(60, -300, 150);
        stage.AddSparkle(40, -260, -130);
        stage.AddSparkle(50, 300, 90);

        // Hangs 26 units below the stage and ends at 662 in the panel, which leaves 28 before the
        // reward area at 690.
        var time = stage.AddPicture(UiSprites.Pill, Box.Sized(270, 76, x: 16).Bottom(-26)).Owner;
        time.AddPicture(UiSprites.Clock, Box.Square(100, y: 4).Left(-34));

        // Common to the four layouts. It ends at 860, and the ad button starts at 1110 - 64 - 156
        // = 890, so there are 30 units to spare.
        var gain = Box.Sized(840, 170).Top(690);
        var money = panel.AddRow("Money", gain, 16);
        money.AddPicture(UiSprites.Cash, Box.Square(150));
        var sentence = panel.AddRow("Money in words", gain, 20);
        sentence.AddPicture(UiSprites.Cash, Box.Square(130));
        var figureFirst = panel.AddRow("Figure first", gain, 20);

        // The figure is the first line of one offer and the second of another, so both lines look alike.
        var twoLines = panel.AddColumn("Two lines", gain, 0);

        // RewardText follows the order of the four roots above it: short, long, text in front,
        // text at the back. RewardAdditionText covers the last two alone, so its index 0 goes with
        // RewardText index 2. The initializer also creates these texts in written order, which is
        // what puts each figure ahead of its addition; swapping the two properties would reverse
        // them on screen.
        return root.Add(new OfferPopup
        {
            PopupType = PopupType.OfferPopup,
            CanvasGroup = root.Add(new CanvasGroup()),
            Background = veil,
            Content = panel.Get<CanvasRect>(),
            ContentCanvasGroup = panel.Add(new CanvasGroup()),
            OfferText = panel.AddTitle(LocalizationKeys.None),
            CloseButton = panel.AddCloseButton(),
            Icon = icon,
            TimeObject = time,
            TimeText = time.AddText(LocalizationKeys.soft_boost_popup_time, 42, Box.Inside(70, 4, 20, 6)),
            RewardRootShort = money,
            RewardRootLong = sentence,
            RewardRootPlainTextFront = figureFirst,
            RewardRootPlainTextBackLong = twoLines,
            RewardText =
            [
                money.AddText(110, Box.Sized(560, 160)).Hugging().Colored(Dialogs.Highlight),
                sentence.AddText(48, Box.Sized(600, 160)).Hugging().InInk().Wrapping(),
                figureFirst.AddText(110, Box.Sized(260, 160)).Hugging().Colored(Dialogs.Highlight),
                twoLines.AddText(64, Box.Sized(760, 85)).Colored(Dialogs.Highlight),
            ],
            RewardAdditionText =
            [
                figureFirst.AddText(64, Box.Sized(490, 160)).Hugging().InInk().Wrapping(),
                twoLines.AddText(64, Box.Sized(760, 85)).Colored(Dialogs.Highlight),
            ],
            Button = new AdButton(Box.Sized(560, 156).Bottom(64)) { Caption = LocalizationKeys.button_get }.AddTo(panel),
            FadeDuration = 0.2f,
            ContentOffset = 160,
            ContentShowDuration = 0.35f,
            ContentShowDelay = 0.05f,
            ContentShowCurve = Ease.OutBack,
            FadeCurve = Ease.OutQuad,
        });
    }
}
