/*
 * Fills a row with two full-size looks, offered and owned, and returns a BuyItem that holds both.
 * Owned starts hidden. The portrait belongs to the row itself, so it shows in either state.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Graphics;
using Bellhop.Game.UI.Localization;
using Bellhop.Game.UI.Widgets;

namespace Bellhop.Content.Screens.Widgets;

/// <summary>A card in a list: a picture, a name and a price, or a tick once it is had.</summary>
public static class BuyRow
{
    public const float Width = 860;
    public const float Height = 172;

    /// <summary>Fills an element of the row's size.</summary>
    public static BuyItem Build(SceneObject row, Sprite icon)
    {
        // The name spans 176 to 566 of the 860 width, between the portrait, which ends at 150, and
        // the end box, which starts at 580.
        var nameBox = Box.Sized(390, 130, y: 5).Left(176);
        var endBox = Box.Sized(256, 112, y: 4).Right(24);
        var offered = row.AddPlate(UiSprites.Card, Box.Whole);
        var owned = row.AddPlate(UiSprites.CardGreen, Box.Whole).Hidden();
        // Takes the price button's place; tick, gap and text fill it exactly: 64 + 6 + 186 = 256.
        var note = owned.AddRow("Owned", endBox, 6);
        note.AddPicture(UiSprites.Tick, Box.Square(64));
        note.AddText(LocalizationKeys.staff_popup_hired, 42, Box.Sized(186, 70)).InInk().Hugging();

        var portrait = row.AddPicture(UiSprites.Rounded, Box.Square(128, y: 5).Left(22), Palette.Sky.Lighter(0.6f)).Owner;
        return row.Add(new BuyItem
        {
            ActiveState = offered,
            InactiveState = owned,
            Icon = portrait.AddPicture(icon, Box.Square(116)),
            NameText = AddName(offered),
            NameTextInactive = AddName(owned),
            Button = offered.AddPriceButton(endBox),
        });

        // Runs once per look, so a caller that changes the name's style must change both labels.
        Label AddName(SceneObject look) => look.AddText(44, nameBox).InInk().Wrapping().Aligned(Alignment.Left).Text;
    }
}
