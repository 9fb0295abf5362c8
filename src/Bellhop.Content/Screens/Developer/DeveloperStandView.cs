/*
 * Builds the developer's popup under the given root and returns its component, wired to the
 * purchase row, canvas group and close button created here. The row is the same BuyRow widget,
 * filled with fixed texts.
 */
using Bellhop.Content.Screens.Widgets;
using Bellhop.Engine.Canvas;
using Bellhop.Game.UI.Developer;
using Bellhop.Game.UI.Localization;
using Bellhop.Game.UI.Popups;

namespace Bellhop.Content.Screens.Developer;

/// <summary>The popup of the developer's stand. Players never see it, so it is in English only.</summary>
public static class DeveloperStandView
{
    public static UpgradeRoomPopup Build(SceneObject root)
    {
        var panel = root.AddPlate(UiSprites.Panel, Box.Sized(950, 350).Bottom(160));
        panel.Add(new PopIn());
        // The title gets no localization key, and its text is then set directly.
        panel.AddTitle(LocalizationKeys.None).SetValue("Developer");
        var item = BuyRow.Build(panel.AddBox("Level", Box.Sized(BuyRow.Width, BuyRow.Height).Bottom(56)), UiSprites.Star);
        item.SetName("Next hotel level");
        item.SetPrice("Free");

        return root.Add(new UpgradeRoomPopup
        {
            PopupType = PopupType.UpgradeRoomPopup,
            CanvasGroup = root.Add(new CanvasGroup()),
            Item = item,
            CloseButton = panel.AddCloseButton(),
        });
    }
}
