/*
 * Builds the popup for choosing a room design and the template for its cards. Build sets out the
 * level, the ribbon and an empty row, then gives SeveralOptionsPopup the row as CellsRoot and Card
 * as CellTemplate. BuildCard makes one card that carries the parts of both its plain and its
 * ad-funded form, with LookIn supplying the colours and sprites for each.
 */
using Bellhop.Content.Kit;
using Bellhop.Content.Screens.Widgets;
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Graphics;
using Bellhop.Game.UI.Localization;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.RoomDesigns;

namespace Bellhop.Content.Screens.Popups;

/// <summary>The design choice: a title above and a hand of cards below, with the room itself left in view between them.</summary>
public static class DesignCardsView
{
    private static readonly Template<PopupOptionCell> Card = new("Design card", BuildCard);

    public static SeveralOptionsPopup Build(SceneObject root)
    {
        // The bellhop stays put while the camera is on the room.
        root.Add(new Image { Color = Color.Clear });
        // Made before the ribbon, which covers its top 50 units: the pill starts at 146 and the
        // ribbon ends at 36 + 160 = 196.
        var level = root.AddPicture(UiSprites.Pill, Box.Sized(380, 92).Top(146)).Owner;
        root.AddRibbon(LocalizationKeys.room_upgrade_popup_header, Box.Sized(900, 160).Top(36));

        // The row is 1040 wide, enough for three cards: 3 × 320 + 2 × 28 = 1016. A fourth would
        // need 1364.
        return root.Add(new SeveralOptionsPopup
        {
            PopupType = PopupType.SeveralOptionsPopup,
            CanvasGroup = root.Add(new CanvasGroup()),
            LevelNumber = level.AddText(LocalizationKeys.ui_level, 44, Box.Inside(30, 18, 30, 10)).Colored(Dialogs.Highlight),
            CellTemplate = Card,
            CellsRoot = root.AddRow("Cards", Box.Sized(1040, 500).Bottom(44), 28).Get<CanvasRect>(),
            ShowDuration = 0.25f,
            ShiftDuration = 0.45f,
            HideDuration = 0.25f,
            ShiftCurve = Ease.OutBack,
            StartShift = 420,
        });
    }

    private static PopupOptionCell BuildCard(SceneObject root)
    {
        // Made before the card so that it lies behind, showing as a rim 14 units wide. The outer
        // halo adds 5 more and is not handed to the cell; the pulse moves both halos and leaves
        // the card still.
        var selection = root.WithSize(320, 500).AddBox("Selection", Box.Inside(-14, -14));
        selection.AddPicture(UiSprites.Halo, Box.Inside(-5, -5));
        var selectionImage = selection.AddPicture(UiSprites.Halo, Box.Whole);
        selection.Pulse(1.015f, 0.5f);

        var card = root.AddPlate(UiSprites.CardBlue, Box.Whole);
        var picture = card.AddBox("Preview", Box.Sized(280, 262).Top(20));
        picture.AddPicture(UiSprites.Rounded, Box.Whole);
        // Starts with no sprite; the picture has to be set through the cell's Icon.
        var icon = picture.AddPicture(null, Box.Inside(6, 6));
        var lensBack = picture.AddPicture(UiSprites.Round, Box.Square(64).Top(8).Right(8));

        var stars = card.AddPicture(UiSprites.Round, Box.Sized(120, 56).Top(298).Left(28));
        stars.Owner.AddPicture(UiSprites.Star, Box.Square(64, y: 2).Left(-18));
        // The space is tight: the stars pill ends at 28 + 120 = 148, and the cash picture, hanging
        // 16 out of its own pill, starts at 152.
        var money = card.AddPicture(UiSprites.Round, Box.Sized(136, 56).Top(298).Right(16));
        money.Owner.AddPicture(UiSprites.Cash, Box.Square(58).Left(-16));
        // Shared by the figures in both pills. The left inset of 42 is where the cash picture ends
        // (58 - 16).
        var figure = Box.Inside(42, 2, 8, 2);
        var take = Box.Sized(280, 108).Bottom(26);

        // The two star counts share one box and the two buttons another, so the plain and the
        // ad-funded versions lie on top of each other.
        return root.Add(new PopupOptionCell
        {
            SelectedRoot = selection,
            SelectionImage = selectionImage,
            FillImage = card.Get<Image>(),
            Icon = icon,
            ImageButton = picture.MakePressable(),
            LensBack = lensBack,
            LensImage = lensBack.Owner.AddPicture(UiSprites.Lens, Box.Square(46)),
            StarsBack = stars,
            MoneyBack = money,
            StarsCount = stars.Owner.AddText(36, figure),
            RwStarsCount = stars.Owner.AddText(36, figure).Colored(Dialogs.Highlight),
            MoneyCount = money.Owner.AddText(36, figure),
            OkButton = card.AddTextButton(LocalizationKeys.button_get, UiSprites.ButtonGreen, take),
            RwButton = new AdButton(take) { Caption = LocalizationKeys.button_free }.AddTo(card),
            DefaultLook = LookIn(Palette.Sky, UiSprites.CardBlue, UiSprites.ChipBlue),
            RwLook = LookIn(Palette.Violet, UiSprites.CardPurple, UiSprites.ChipPurple),
        });
    }

    /// <summary>
    /// The chip is passed twice, so both places that take one get the same sprite; white and the
    /// outlined text style are common to the two looks.
    /// </summary>
    private static PopupOptionCell.Look LookIn(Color color, Sprite card, Sprite chip) =>
        new(Color.White, color, card, chip, chip, TextStyle.Outlined);
}
