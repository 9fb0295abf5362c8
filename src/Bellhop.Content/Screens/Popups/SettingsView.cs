/*
 * Builds the settings popup: a panel with sound, music and vibration switches and a consent
 * button, all handed to SettingsPopup. AddSwitch makes one row and returns its SwitchableButton,
 * using a local function to build the on and off positions over each other.
 */
using Bellhop.Content.Screens.Widgets;
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Graphics;
using Bellhop.Game.UI.Localization;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.Settings;
using Bellhop.Game.UI.Widgets;

namespace Bellhop.Content.Screens.Popups;

/// <summary>The settings: three switches, and under them the consent button.</summary>
public static class SettingsView
{
    /// <summary>
    /// Distance from the top of one row to the next: 146 of row and a gap of 18.
    /// </summary>
    private const float RowPitch = 164;

    public static SettingsPopup Build(SceneObject root)
    {
        root.AddVeil();
        var panel = root.AddPlate(UiSprites.Panel, Box.Sized(880, 860));
        panel.Add(new PopIn());
        panel.AddTitle(LocalizationKeys.settings_popup_header, width: 660);

        // Its top is at 860 - 62 - 116 = 682, and the caption above it starts at 620. The third
        // row ends at 596, so a fourth, starting at 614, would run into the caption unless the
        // panel grew.
        var consent = panel.AddButton("Consent", UiSprites.ButtonBlue, Box.Sized(700, 116).Bottom(62));
        consent.Owner.AddPicture(UiSprites.Shield, Box.Square(74, y: 6).Left(24));
        consent.Owner.AddText(LocalizationKeys.settings_popup_gdpr, 44, Box.Inside(110, 6, 24, 19));
        consent.Owner.AddText(LocalizationKeys.settings_popup_privacy, 38, Box.Sized(700, 56).Top(-62)).InInk();

        return root.Add(new SettingsPopup
        {
            PopupType = PopupType.SettingsPopup,
            CanvasGroup = root.Add(new CanvasGroup()),
            ContentRect = panel.Get<CanvasRect>(),
            SoundButton = AddSwitch(panel, 0, UiSprites.Sound, LocalizationKeys.settings_popup_sound),
            MusicButton = AddSwitch(panel, 1, UiSprites.Music, LocalizationKeys.settings_popup_music),
            VibrationButton = AddSwitch(panel, 2, UiSprites.Vibration, LocalizationKeys.settings_popup_hapric),
            GdprButton = consent,
            CloseButton = panel.AddCloseButton(),
        });
    }

    private static SwitchableButton AddSwitch(SceneObject panel, int index, Sprite icon, LocalizationKeys name)
    {
        // Index counts from zero, so the rows start at 122, 286 and 450.
        var row = panel.AddPlate(UiSprites.Well, Box.Sized(780, 146).Top(122 + index * RowPitch));
        row.AddPicture(icon, Box.Square(100).Left(28));
        row.AddText(name, 52, Box.Sized(380, 110).Left(154)).InInk().Aligned(Alignment.Left);

        var toggle = row.AddBox("Switch", Box.Sized(200, 104).Right(24));
        // The whole switch takes the press, not the knob, and SwitchableButton is added to the
        // same object.
        toggle.MakePressable();
        // A new switch looks on, since the off position alone is hidden.
        return toggle.Add(new SwitchableButton
        {
            EnabledRoot = AddPosition(UiSprites.ButtonGreen, Box.Square(104).Right(0), UiSprites.Tick),
            DisabledRoot = AddPosition(UiSprites.ButtonGray, Box.Square(104).Left(0), UiSprites.Close).Hidden(),
        });

        // Builds one full picture of the switch, track and knob together, so changing state means
        // swapping which root is visible. The knob is 104 wide on a track of 200 and sits at the
        // right for on, at the left for off.
        SceneObject AddPosition(Sprite track, Box knob, Sprite mark)
        {
            var position = toggle.AddPlate(track, Box.Whole);
            position.AddPlate(UiSprites.Card, knob).AddPicture(mark, Box.Square(58, y: 5));
            return position;
        }
    }
}
