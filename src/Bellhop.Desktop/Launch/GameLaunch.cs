using Bellhop.Content;
using Bellhop.Content.Screens;
using Bellhop.Game.Core.Developer;
using Bellhop.Publisher.Offline;

namespace Bellhop.Desktop.Launch;

/// <summary>A game that has been set going: the one way that the program, the playtest tool and the tests start it.</summary>
public sealed record GameLaunch(GameEngine Engine, OfflinePublisher Publisher)
{
    /// <summary>
    /// Creates the calling thread's engine over the game's content and opens the first scene. It needs no window.
    /// </summary>
    public static GameLaunch Start(EngineSettings settings, OfflinePublisherSettings publisherSettings, bool isDeveloper)
    {
        var engine = new GameEngine(settings with { Assets = GameContent.CreateCatalog() });
        var publisher = OfflinePublisher.Install(publisherSettings);
        if (isDeveloper)
            GameEngine.Provide(new DeveloperMode());

        SceneLoader.Open(ScreenCatalog.BootScene);
        return new GameLaunch(engine, publisher);
    }
}
