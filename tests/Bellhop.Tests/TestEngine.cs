using Bellhop.Engine.Preferences;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Tests;

/// <summary>An empty engine for one test. Disposing it fails the test if an error was logged and not taken.</summary>
public sealed class TestEngine : SteppedRun, IDisposable
{
    public TestEngine(AssetCatalog? assets = null, PreferenceStore? preferences = null, int seed = 1) =>
        Engine = new GameEngine(
            new EngineSettings { Seed = seed, Assets = assets ?? new(), Preferences = preferences ?? new(), Logger = Log });

    public GameEngine Engine { get; }

    public void Dispose()
    {
        Engine.Dispose();
        Assert.True(Log.Errors.Count == 0, string.Join('\n', Log.Errors));
    }

    protected override void StepOnce() => Engine.Step();
}
