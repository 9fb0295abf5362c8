using Bellhop.Engine.Preferences;
using Microsoft.Extensions.Logging;

namespace Bellhop.Engine;

/// <summary>
/// One running world, stepped at a fixed rate from a seed, a clock and pointer input. It needs no window.
/// Everything that lives "for the process" lives here, so a new engine over the same preferences is a restart.
/// </summary>
public sealed class GameEngine : IDisposable
{
    public const float StepSeconds = 1f / 60f;

    [ThreadStatic]
    private static GameEngine? current;

    private readonly Dictionary<Type, object> locals = [];
    private readonly Dictionary<Type, object> provided = [];
    private readonly List<Action>[] systems = [.. Enum.GetValues<StepPhase>().Select(_ => new List<Action>())];

    /// <summary>Creates an engine and makes it the one of the calling thread.</summary>
    public GameEngine(EngineSettings settings)
    {
        current = this;
        Logger = settings.Logger;
        Preferences = settings.Preferences;
        Clock = new FrameClock(settings.Clock);
        RulesChance = new RandomStream(settings.Seed);
        DecorationChance = new RandomStream(~settings.Seed);
        Loader = new AssetLoader(settings.Assets);
    }

    /// <summary>Raised once before the last snapshot of the preferences, while the world is still whole.</summary>
    public event Action? Quitting;

    /// <summary>Raised when the application loses (true) or regains (false) the player's attention.</summary>
    public event Action<bool>? PauseChanged;

    public static GameEngine Current => current ?? throw new InvalidOperationException("No engine runs on this thread.");

    /// <summary>The frame rate that the game asks its host to draw at. Steps keep their own fixed rate.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>What is running, for leak checks.</summary>
    public EngineCensus Census => new(World.ObjectCount, Tweens.Count, Waits.Count);

    internal ILogger Logger { get; }

    internal PreferenceStore Preferences { get; }

    internal FrameClock Clock { get; }

    internal RandomStream RulesChance { get; }

    internal RandomStream DecorationChance { get; }

    internal AssetLoader Loader { get; }

    internal World World { get; } = new();

    internal Scheduler Waits { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>This engine's one <typeparamref name="T"/>, created on first use.</summary>
    public static T Local<T>() where T : class, new()
    {
        var locals = Current.locals;
        if (!locals.TryGetValue(typeof(T), out var local))
            locals[typeof(T)] = local = new T();

        return (T)local;
    }

    /// <summary>Hands the game something that only its host can make.</summary>
    public static void Provide<T>(T service) where T : class => Current.provided[typeof(T)] = service;

    public static T Provided<T>() where T : class =>
        TryProvided<T>() ?? throw new InvalidOperationException($"The host provided no {typeof(T).Name}.");

    public static T? TryProvided<T>() where T : class => (T?)Current.provided.GetValueOrDefault(typeof(T));

    /// <summary>Runs a system in every step from now on.</summary>
    public void OnPhase(StepPhase phase, Action system) => systems[(int)phase].Add(system);

    /// <summary>Advances the world by <see cref="StepSeconds"/>.</summary>
    public void Step()
    {
        Clock.Advance();
        Run(StepPhase.Input);
        World.Start();

        if (Clock.Delta > 0)
        {
            World.PhysicsStep();
            Run(StepPhase.Physics);
        }

        Run(StepPhase.Navigation);
        World.Update();
        Waits.ResumeWaiting();
        Tweens.Step(Clock.Delta);
        Run(StepPhase.Animation);
        World.LateUpdate();
        Run(StepPhase.Cameras);
        Waits.ResumeLoading();
        Waits.ResumeAtEndOfFrame();
        World.Sweep();
        Run(StepPhase.End);
        Waits.ReportUnheardFailures();
        Preferences.Tick(StepSeconds);
    }

    public void NotifyPause(bool isPaused) => Callbacks.Raise(PauseChanged, handler => handler(isPaused));

    /// <summary>Quits in good order: the game hears of it, then everything is written.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        Callbacks.Raise(Quitting, handler => handler());
        Preferences.Flush();
        Abandon();
    }

    /// <summary>Stops as a killed process would: nobody is told and nothing more is written.</summary>
    public void Abandon()
    {
        Preferences.ForgetListeners();
        if (current == this)
            current = null;
    }

    private void Run(StepPhase phase)
    {
        var list = systems[(int)phase];
        for (var i = 0; i < list.Count; i++)
            Callbacks.Run(list[i], phase);
    }
}
