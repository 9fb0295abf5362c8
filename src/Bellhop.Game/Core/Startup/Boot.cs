using Bellhop.Game.Core.Developer;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.UI.Root;
using Bellhop.Publisher;

namespace Bellhop.Game.Core.Startup;

/// <summary>Sits in the first scene and brings the game up to its first playable hotel.</summary>
public sealed class Boot : Component
{
    private const int TargetFrameRate = 60;

    public DebugPanelHelper? Debug { get; private set; }

    // The interface root is made, and known, before this component: the scene's build instantiates it first.
    protected override void OnCreate() => StartUp().Detach();

    private async Routine StartUp()
    {
        GameEngine.Current.TargetFrameRate = TargetFrameRate;
        UIController.Instance.Initialize();

        HotelsController.CurrentState = HotelsController.LoadState.Corvane;
        await Until(() => PublisherSdk.Launch.IsInitialized);

        var gameData = await Load<GameData>(GameData.AssetKey);
        gameData.Initialize();
        Debug = new DebugPanelHelper();

        await SceneObject.Create(nameof(HotelsController)).Add(new HotelsController()).Initialize(gameData);
        PublisherSdk.Launch.ReportApplicationLoaded();
    }
}
