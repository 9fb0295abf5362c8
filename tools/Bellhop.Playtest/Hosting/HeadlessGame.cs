using System.Runtime.CompilerServices;
using Bellhop.Content;
using Bellhop.Desktop.Launch;
using Bellhop.Engine.Input;
using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels;
using Bellhop.Publisher.Offline;

namespace Bellhop.Playtest.Hosting;

/// <summary>The real game, content and publisher's stand-in included, stepped by hand on the calling thread.</summary>
public class HeadlessGame : IDisposable
{
    private const float BootSeconds = 20;

    private static readonly TimeSpan StepSpan = TimeSpan.FromSeconds(GameEngine.StepSeconds);

    private GameLaunch launch = null!;

    /// <summary>Launches the game, which then stands at its loading screen. See <see cref="RunUntilPlayable"/>.</summary>
    public HeadlessGame(HeadlessOptions options)
    {
        Options = options;
        Medium = options.Medium ?? new MemoryMedium();
        Launch();
    }

    /// <summary>Raised after every step.</summary>
    public event Action? Stepped;

    /// <summary>A change takes effect at the next restart.</summary>
    public HeadlessOptions Options { get; set; }

    public IPreferenceMedium Medium { get; }

    public SteppedClock Clock { get; } = new();

    /// <summary>The log of every start so far.</summary>
    public RecordingLogger Log { get; } = new();

    public GameEngine Engine => launch.Engine;

    public OfflinePublisher Publisher => launch.Publisher;

    public GameSession Session => ServiceLocator<GameSession>.Instance;

    public Hotel Hotel => Session.Hotel;

    public GameData Data => Session.GameData;

    /// <inheritdoc cref="GameLaunch.IsPlayable"/>
    public bool IsPlayable => GameLaunch.IsPlayable;

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Clock.Advance(StepSpan);
            Engine.Step();
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / GameEngine.StepSeconds));

    /// <summary>Steps until the condition holds, and says whether it did in time.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        var end = Time.RealNow + seconds;
        while (!condition())
        {
            if (Time.RealNow >= end)
                return false;

            Step();
        }

        return true;
    }

    /// <exception cref="TimeoutException">The condition did not come true in time.</exception>
    public void RunUntil(
        Func<bool> condition, float seconds = 60, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        if (!TryRunUntil(condition, seconds))
            throw new TimeoutException($"Still waiting after {seconds} s for {awaited}\n{string.Join('\n', Log.Errors.Take(5))}");
    }

    public void RunUntilPlayable() => RunUntil(() => IsPlayable, BootSeconds);

    /// <summary>Quits in good order, stays away for a while and plays on.</summary>
    public void Restart(TimeSpan away = default)
    {
        Engine.Dispose();
        ComeBack(away);
    }

    /// <summary>Dies between two frames, keeping only what was already written, and plays on.</summary>
    public void RestartAbruptly(TimeSpan away = default)
    {
        Engine.Abandon();
        ComeBack(away);
    }

    public virtual void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    private void ComeBack(TimeSpan away)
    {
        Medium.Drain();
        Clock.Advance(away);
        Launch();
        RunUntilPlayable();
    }

    private void Launch()
    {
        var publisher = GameContent.PublisherSettings with { Pacing = Options.Pacing, Language = Options.Language };
        Options.RemoteConfig?.Invoke(publisher.Defaults);

        var engine = new EngineSettings { Seed = Options.Seed, Clock = Clock, Preferences = new(Medium), Logger = Log };
        launch = GameLaunch.Start(engine, publisher, Options.IsDeveloper);
        Screen.Size = Options.ScreenSize;
        Options.OnLaunched?.Invoke(this);
    }
}
