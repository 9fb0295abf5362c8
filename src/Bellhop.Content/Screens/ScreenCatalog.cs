/*
 * Registers builders under string keys, so that the rest of the game can load scenes, the HUD,
 * popups and lettering by name. The Popups table feeds both Register and PopupRows, and both get
 * their keys from KeyOf, so the popup manager asks for the same keys that were registered. The
 * boot scene creates the interface root, whose build reads PopupRows in turn.
 */
using Bellhop.Content.Screens.Developer;
using Bellhop.Content.Screens.Hud;
using Bellhop.Content.Screens.Popups;
using Bellhop.Engine.Canvas;
using Bellhop.Game.Core.Startup;
using Bellhop.Game.UI.Hud;
using Bellhop.Game.UI.Localization;
using Bellhop.Game.UI.Popups;
using Bellhop.Publisher;

namespace Bellhop.Content.Screens;

/// <summary>
/// Everything of the interface that is loaded by key: the first scene, the scene between hotels, the HUD and the popups.
/// </summary>
public static class ScreenCatalog
{
    public const string BootScene = "Boot";
    /// <summary>
    /// Also named by UiRootView in its screen list, so the HUD is registered and requested under
    /// one key.
    /// </summary>
    public const string Hud = "Screens/Hud";
    public const string Localization = "LocalizationData";

    private const string LetteringSet = "Screens/Lettering";

    /// <summary>
    /// A new popup needs one row here. Types must not repeat, since the key is made from the type
    /// alone.
    /// </summary>
    private static readonly (PopupType Type, Func<SceneObject, PopupBase> Build)[] Popups =
    [
        (PopupType.CleanerPopup, StaffPopupView.BuildForCleaners),
        (PopupType.ConciergePopup, StaffPopupView.BuildForReceptionists),
        (PopupType.CustomizeHotelPopup, ShopView.BuildForHotel),
        (PopupType.CustomizeRoomPopup, ShopView.BuildForRooms),
        (PopupType.UpgradeRoomPopup, DeveloperStandView.Build),
        (PopupType.SeveralOptionsPopup, DesignCardsView.Build),
        (PopupType.StarsPopup, LevelUpView.Build),
        (PopupType.OfferPopup, OfferView.Build),
        (PopupType.ClosedZone, LockedZoneView.Build),
        (PopupType.MapPopup, MapView.Build),
        (PopupType.SettingsPopup, SettingsView.Build),
    ];

    internal static IReadOnlyList<PopupManager.PopupByType> PopupRows =>
        [.. Popups.Select(popup => new PopupManager.PopupByType(popup.Type, KeyOf(popup.Type)))];

    public static void Register(AssetCatalog catalog)
    {
        catalog.Add(new Template(BootScene, BuildBootScene));
        // The scene between hotels is empty, but still needs an entry to be loaded by key.
        catalog.Add(new Template(HotelsController.TransitionScene, static _ => { }));
        catalog.Add(new Template<HudScreen>(Hud, HudView.Build));
        foreach (var (type, build) in Popups)
            catalog.Add(new Template<PopupBase>(KeyOf(type), build));

        // The host falls back from font to font by character, so one set serves every language.
        catalog.Add(Localization, () => new LocalizationData
        {
            FontsLocalizationSettings = [new(CorvaneLanguage.English, LetteringSet)],
        });
        // Must use the key that the font settings above refer to.
        catalog.Add(LetteringSet, () => new LocalizedFontSettings(
            [new(FontType.White, TextStyle.Plain), new(FontType.WhiteOutline, TextStyle.Outlined)]));
    }

    /// <summary>
    /// CleanerPopup gives "Popups/CleanerPopup", so renaming an enum member changes its key.
    /// </summary>
    private static string KeyOf(PopupType type) => $"Popups/{type}";

    private static void BuildBootScene(SceneObject scene)
    {
        // A root of its own, because it outlives this scene.
        UiRootView.Template.Instantiate();
        // Added last, so the interface root already exists when Boot joins the scene.
        scene.Add(new Boot());
    }
}
