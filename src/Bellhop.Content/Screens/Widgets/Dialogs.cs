using Bellhop.Engine.Canvas;
using Bellhop.Game.UI.Localization;
using Bellhop.Game.UI.TabGroups;

namespace Bellhop.Content.Screens.Widgets;

/// <summary>What popups have in common: the veil behind, the ribbon on top, the close button and the tabs.</summary>
public static class Dialogs
{
    /// <summary>The colour of the figure that a text is about.</summary>
    public static readonly Color Highlight = Color.Hex(0xFFE066);

    /// <summary>Dims the game behind a popup and keeps presses from it.</summary>
    public static Image AddVeil(this SceneObject popup) => popup.AddPlate(UiSprites.Veil, Box.Inside(-8, -8)).Get<Image>();

    public static LocalizedText AddRibbon(this SceneObject parent, LocalizationKeys title, Box box)
    {
        var ribbon = parent.AddPicture(UiSprites.Ribbon, box);
        var scale = box.Size.Y / 160;
        ribbon.SliceScale = scale;
        return ribbon.Owner.AddText(title, 66 * scale, Box.Inside(84 * scale, 12 * scale, 84 * scale, 40 * scale));
    }

    /// <summary>A title that lies across the top edge of a panel and leaves its corner to the close button.</summary>
    public static LocalizedText AddTitle(this SceneObject panel, LocalizationKeys title, float width = 700) =>
        panel.AddRibbon(title, Box.Sized(width, 160).Top(-64));

    public static Button AddCloseButton(this SceneObject panel) =>
        panel.AddIconButton("Close", UiSprites.ButtonCoral, UiSprites.Close, Box.Square(108).Top(-30).Right(-18));

    /// <summary>A tab's button, still without its caption or icon.</summary>
    public static TabBtn AddTab(this SceneObject row, string name, Box box)
    {
        var button = row.AddButton(name, UiSprites.ButtonBlue, box);
        return button.Owner.Add(new TabBtn
        {
            Button = button,
            Image = button.Owner.Get<Image>(),
            ActiveTexture = UiSprites.ButtonGold,
            InactiveTexture = UiSprites.ButtonBlue,
        });
    }
}
