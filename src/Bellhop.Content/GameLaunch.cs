using Bellhop.Content.Screens;
using Bellhop.Game.Core.Developer;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Core.Startup;
using Bellhop.Game.UI.Hud;
using Bellhop.Game.UI.Root;
using Bellhop.Publisher.Offline;

namespace Bellhop.Content;

/// <summary>A game that has been set going: the one way that the program, the playtest tool and the tests start it.</summary>
public sealed record GameLaunch(GameEngine Engine, OfflinePublisher Publisher)
{
    /// <summary>What the program logs once the first playable frame is on the screen.</summary>
    public const string PlayableMessage = "The hotel is playable.";

    /// <summary>Whether a hotel has started, with its HUD up and no loading screen over it.</summary>
    public static bool IsPlayable =>
        HotelsController.CurrentState == HotelsController.LoadState.None
        && ServiceLocator<GameSession>.Get() is { Hotel.IsInitialized: true }
        && UIController.Instance.ScreenManager is { ActiveScreen: HudScreen, LoaderScreen.CanvasGroup.Alpha: 0 };

    /// <summary>Whether a hotel is being loaded behind a loading screen that hides everything.</summary>
    public static bool IsLoadingUnseen =>
        HotelsController.CurrentState is HotelsController.LoadState.SceneLoad or HotelsController.LoadState.Init
        && UIController.Instance.ScreenManager.LoaderScreen.CanvasGroup.Alpha == 1;

    /// <summary>
    /// Creates the calling thread's engine over the game's content and opens the first scene. It needs no window.
    /// </summary>
    public static GameLaunch Start(EngineSettings settings, OfflinePublisherSettings publisherSettings, bool isDeveloper)
    {
        var launch = Prepare(settings, publisherSettings, isDeveloper);
        launch.Open();
        return launch;
    }

    /// <summary>The engine and the publisher with no scene open yet, for a host that hears the whole start-up.</summary>
    public static GameLaunch Prepare(EngineSettings settings, OfflinePublisherSettings publisherSettings, bool isDeveloper)
    {
        var engine = new GameEngine(settings with { Assets = GameContent.CreateCatalog() });
        var publisher = OfflinePublisher.Install(publisherSettings);
        if (isDeveloper)
            GameEngine.Provide(new DeveloperMode());

        return new GameLaunch(engine, publisher);
    }

    /// <summary>Opens the first scene. The start-up begins as its objects are created, before this returns.</summary>
    public void Open() => SceneLoader.Open(ScreenCatalog.BootScene);
}
