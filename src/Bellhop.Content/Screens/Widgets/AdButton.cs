/*
 * Describes a rewarded button as a record and builds it on request. AddTo creates the plate and a
 * centred row, fills it from left to right with sign, words and bill, and hands the parts to a
 * RewardedButton that switches between them. Sizes derive from the box, so one description suits
 * buttons of different heights.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Canvas;
using Bellhop.Game.Monetization.Advertising;
using Bellhop.Game.UI.Localization;

namespace Bellhop.Content.Screens.Widgets;

/// <summary>
/// The purple button that grants something for an ad or a ticket: a sign, then any of a caption, an amount and a bill.
/// </summary>
public sealed record AdButton(Box Box)
{
    /// <summary>
    /// Serves both as the row's spacing and in the width sum of AddWords, which must agree.
    /// </summary>
    private const float Gap = 8;

    public LocalizationKeys Caption { get; init; }

    public bool ShowsAmount { get; init; }

    public bool ShowsBill { get; init; }

    /// <summary>Where the way to decline fades in, beside the button; none if there is no such way.</summary>
    public Box? NoThanks { get; init; }

    public RewardedButton AddTo(SceneObject parent)
    {
        var button = parent.AddButton("Watch ad", UiSprites.ButtonPurple, Box);
        var row = button.Owner.AddRow("Face", Buttons.Face, Gap);
        var icon = Box.Size.Y * 0.54f;
        // The ready sign and the spinner share this fixed slot, so swapping them does not shift
        // the words.
        var slot = row.AddBox("Sign", Box.Square(icon));
        var sign = slot.AddBox("Ready", Box.Whole);
        var amounts = AddWords(row, icon);
        if (ShowsBill)
            row.AddPicture(UiSprites.Cash, Box.Square(icon));

        // Added to the parent, not the button, so its box is measured in the parent. Without a
        // place, the button and its group both stay null.
        var noThanks = NoThanks is { } place ? AddNoThanks(parent, place) : null;
        return button.Owner.Add(new RewardedButton
        {
            Button = button,
            Image = button.Owner.Get<Image>(),
            ActiveStateSprite = UiSprites.ButtonPurple,
            DeactiveStateSprite = UiSprites.ButtonGray,
            RewardTexts = amounts,
            DefaultSign = sign,
            DefaultRoot = sign.AddPicture(UiSprites.Ad, Box.Whole).Owner,
            TicketsRoot = sign.AddPicture(UiSprites.Ticket, Box.Whole).Owner.Hidden(),
            LoadingSign = slot.AddPicture(UiSprites.Spinner, Box.Whole).Owner.Hidden(),
            ShouldUseNoThanks = noThanks is not null,
            NoThanksButton = noThanks,
            NoThanksGroup = noThanks?.Owner.Add(new CanvasGroup { Alpha = 0 }),
            NoThanksShowDelay = 1.2f,
        });
    }

    private static Button AddNoThanks(SceneObject parent, Box box)
    {
        var element = parent.AddBox("No thanks", box);
        element.AddText(LocalizationKeys.button_no_thanks, 50, Box.Whole).Colored(Palette.Cream);
        return element.MakePressable();
    }

    private List<LocalizedText> AddWords(SceneObject row, float icon)
    {
        var size = Buttons.CaptionSize(Box);
        var height = Box.Size.Y - 25;
        // Takes off 36 for the margins, and an icon and gap for the sign and again for the bill. A
        // 520 by 140 button with a bill has icons of 75.6, leaving 520 - 36 - 2 * 83.6 = 316.8.
        var width = Box.Size.X - 36 - (icon + Gap) * (ShowsBill ? 2 : 1);
        // An amount alone gets the whole width; beside a caption it gets 36% and the caption the
        // rest.
        var amountWidth = !ShowsAmount ? 0 : Caption == LocalizationKeys.None ? width : width * 0.36f;
        if (Caption != LocalizationKeys.None)
            row.AddText(Caption, size, Box.Sized(width - amountWidth, height)).Hugging();
        // Without an amount the list is empty, not null.
        return ShowsAmount ? [row.AddText(size, Box.Sized(amountWidth, height)).Hugging().Colored(Dialogs.Highlight)] : [];
    }
}
