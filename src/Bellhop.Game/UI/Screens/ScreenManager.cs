using Bellhop.Game.UI.Loading;
using Bellhop.Game.UI.Root;

namespace Bellhop.Game.UI.Screens;

/// <summary>Keeps one screen up at a time, and the loading screen over it while the game loads.</summary>
public sealed class ScreenManager : Component
{
    public required SceneObject Root { get; init; }

    /// <summary>The parent of screens that are drawn above the others.</summary>
    public required SceneObject OverlayRoot { get; init; }

    public required IReadOnlyList<ScreenByType> Screens { get; init; }

    public required LoaderScreen LoaderScreen { get; init; }

    /// <summary>The screen that is up. Never the loading screen.</summary>
    public ScreenBase? ActiveScreen { get; private set; }

    /// <summary>
    /// Shows a screen. The loading screen is there at once; any other replaces the active one on a later frame.
    /// </summary>
    public void Show(ScreenType type, Action<ScreenBase>? screenOpenAction, bool isOverlay = false)
    {
        if (type == ScreenType.Loader)
        {
            LoaderScreen.Owner.Active = true;
            LoaderScreen.OnShow();
            screenOpenAction?.Invoke(LoaderScreen);
            return;
        }

        if (LoaderScreen.Owner.Active)
            CloseScreen(ScreenType.Loader);
        CloseLastScreen();

        if (Screens.FirstOrDefault(row => row.Type == type) is { } row)
            Create(row.Template, isOverlay ? OverlayRoot : Root, screenOpenAction).Detach();
        else
            Log.Error($"Missing screen of type {type}");
    }

    public void CloseScreen(ScreenType type)
    {
        if (type == ScreenType.Loader)
            LoaderScreen.OnHide();
        else if (ActiveScreen?.ScreenType == type)
            ActiveScreen.OnHide();
    }

    public void CloseLastScreen() => ActiveScreen?.OnHide();

    private async Routine Create(string template, SceneObject parent, Action<ScreenBase>? openAction)
    {
        var screen = await Spawn<ScreenBase>(template, parent);
        screen.OnClose += Release;
        ActiveScreen = screen;
        screen.OnShow();
        openAction?.Invoke(screen);
    }

    private void Release(UiItemBase screen)
    {
        screen.OnClose -= Release;
        screen.Owner.Destroy();
        if (ActiveScreen == screen)
            ActiveScreen = null;
    }

    /// <summary>The asset key of one screen's template.</summary>
    public sealed record ScreenByType(ScreenType Type, string Template);
}
