using Bellhop.Engine.Preferences;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Tests;

/// <summary>An empty engine for one test. Disposing it fails the test if an error was logged and not taken.</summary>
public sealed class TestEngine : IDisposable
{
    public TestEngine(AssetCatalog? assets = null, PreferenceStore? preferences = null, int seed = 1) =>
        Engine = new GameEngine(
            new EngineSettings { Seed = seed, Assets = assets ?? new(), Preferences = preferences ?? new(), Logger = Log });

    public GameEngine Engine { get; }

    public RecordingLogger Log { get; } = new();

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
            Engine.Step();
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / GameEngine.StepSeconds));

    public void RunUntil(Func<bool> condition, float seconds = 30)
    {
        var end = Time.RealNow + seconds;
        while (!condition())
        {
            Assert.True(Time.RealNow < end, $"Still waiting after {seconds} s. {string.Join('\n', Log.Errors)}");
            Engine.Step();
        }
    }

    public void Dispose()
    {
        Engine.Dispose();
        Assert.True(Log.Errors.Count == 0, string.Join('\n', Log.Errors));
    }
}
