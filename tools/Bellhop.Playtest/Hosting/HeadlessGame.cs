using Bellhop.Content;
using Bellhop.Engine.Input;
using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Core.Startup;
using Bellhop.Game.Hotels;
using Bellhop.Game.UI.Hud;
using Bellhop.Game.UI.Root;
using Bellhop.Publisher.Offline;

namespace Bellhop.Playtest.Hosting;

/// <summary>The real game, content and publisher's stand-in included, stepped by hand on the calling thread.</summary>
public class HeadlessGame : SteppedRun, IDisposable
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

    public GameEngine Engine => launch.Engine;

    public OfflinePublisher Publisher => launch.Publisher;

    public GameSession Session => ServiceLocator<GameSession>.Instance;

    public Hotel Hotel => Session.Hotel;

    public GameData Data => Session.GameData;

    public HudScreen Hud => (HudScreen)UIController.Instance.ScreenManager.ActiveScreen!;

    /// <inheritdoc cref="GameLaunch.IsPlayable"/>
    public bool IsPlayable => GameLaunch.IsPlayable;

    public void RunUntilPlayable() => RunUntil(() => IsPlayable, BootSeconds);

    /// <summary>Sets off for a hotel without the map, whether it is unlocked or not.</summary>
    public void BeginJourney(HotelId destination) =>
        ServiceLocator<HotelsController>.Instance.LoadHotel(destination.ToString()).Detach();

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

    protected override void StepOnce()
    {
        Clock.Advance(StepSpan);
        Engine.Step();
        Stepped?.Invoke();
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
        launch = GameLaunch.Prepare(engine, publisher, Options.IsDeveloper);
        Screen.Size = Options.ScreenSize;
        Options.OnLaunched?.Invoke(this);
        launch.Open();
    }
}
