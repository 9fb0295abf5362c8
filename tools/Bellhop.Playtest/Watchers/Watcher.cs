using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Playtest.Watchers;

/// <summary>
/// Looks at a game after each of its steps, from the moment it is made. It lives outside the engine and finds each new start
/// and each new hotel by itself, so what it has counted survives journeys and restarts.
/// </summary>
public abstract class Watcher
{
    private const int StepsPerSecond = 60;

    private GameEngine? engine;
    private GameSession? session;
    private long steps;

    protected Watcher(HeadlessGame game)
    {
        Game = game;
        game.Stepped += Look;
    }

    /// <summary>How long the game has run under this watcher, over all of its starts.</summary>
    public double Seconds => (double)steps / StepsPerSecond;

    protected HeadlessGame Game { get; }

    /// <summary>The game has been started or restarted.</summary>
    protected virtual void OnLaunched() { }

    /// <summary>A hotel has begun to start up.</summary>
    protected virtual void OnHotelEntered() { }

    /// <summary>Hears the present hotel's bus. It runs inside the game, so leave <see cref="Fail"/> to other hooks.</summary>
    protected virtual void OnEvent(IEvent evt) { }

    /// <summary>After every step, also between two hotels.</summary>
    protected virtual void OnStep() { }

    /// <summary>Once a second while a hotel can be played.</summary>
    protected virtual void OnSecond(Hotel hotel) { }

    protected void Fail(string what) =>
        throw new BrokenInvariantException($@"After {TimeSpan.FromSeconds(Seconds):h\:mm\:ss}: {what}");

    private void Look()
    {
        steps++;
        if (engine != Game.Engine)
        {
            engine = Game.Engine;
            OnLaunched();
        }

        var present = ServiceLocator<GameSession>.Get();
        if (present is not null && present != session)
        {
            session = present;
            session.Events.Listener += OnEvent;
            OnHotelEntered();
        }

        OnStep();
        if (steps % StepsPerSecond == 0 && Game.IsPlayable)
            OnSecond(Game.Hotel);
    }
}
