/*
 * Builds the interface root that outlives the boot scene: a stack of canvases, with one
 * UIController tying them together. Sort orders, not the order of creation, stack the layers:
 * screens 0, popups 10, developer 15, loading 20, overlay 30. The managers receive catalog keys
 * for popups and the HUD, while the loading screen is built here directly.
 */
using Bellhop.Content.Kit;
using Bellhop.Content.Screens.Developer;
using Bellhop.Engine.Canvas;
using Bellhop.Game.Core.Developer;
using Bellhop.Game.Operations.Characters.Input;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.Root;
using Bellhop.Game.UI.Screens;

namespace Bellhop.Content.Screens;

/// <summary>The interface's layers, back to front: the touch surface, the HUD, popups, the loading screen and the fade.</summary>
public static class UiRootView
{
    public static readonly Template<UIController> Template = new("UI", Build);

    /// <summary>What every screen must fit in. An upright window adds height to it, and a wide one width.</summary>
    private static readonly Vector2 SafeArea = new(1080, 1500);

    private static UIController Build(SceneObject root)
    {
        var screens = AddLayer(root, "Screens", 0).Owner;
        var touchSurface = screens.AddChild("Touch surface").Add(new Input2DListener());
        var screensRoot = screens.AddChild("Root");
        var popups = AddLayer(root, "Popups", 10);
        var overlay = AddLayer(root, "Overlay", 30).Owner;
        // Read once during the build, so switching the mode later does not add or remove this
        // layer.
        if (DeveloperMode.IsOn)
            CheatPanelView.Build(AddLayer(root, "Developer", 15).Owner);

        // The initialisers run in written order and add children as they go: the overlay gets its
        // root, then the touch blocker, then the fade. Moving these lines changes that order.
        return root.Add(new UIController
        {
            InputManager = touchSurface,
            UiCamera = screens.Get<ScreenCanvas>(),
            PopupManager = root.Add(
                new PopupManager { Root = popups.Owner, PopupCanvas = popups, Popups = ScreenCatalog.PopupRows }),
            ScreenManager = root.Add(new ScreenManager
            {
                Root = screensRoot,
                OverlayRoot = overlay.AddChild("Root"),
                Screens = [new(ScreenType.Hud, ScreenCatalog.Hud)],
                LoaderScreen = LoadingView.Build(AddLayer(root, "Loading", 20)),
            }),
            TouchBlocker = overlay.AddChild("Touch blocker").Add(new Image { Color = Color.Clear }).Owner,
            Fade = overlay.AddChild("Fade").Add(new Image { Color = Palette.Ink }),
        });
    }

    /// <summary>
    /// One reference size for all layers keeps their elements at the same scale.
    /// </summary>
    private static ScreenCanvas AddLayer(SceneObject root, string name, int order) =>
        root.AddChild(name).Add(new ScreenCanvas { ReferenceSize = SafeArea, SortOrder = order });
}
