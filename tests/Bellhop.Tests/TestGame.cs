using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.UI.Tutorials;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Tests;

/// <summary>The whole game for one test. Disposing it fails the test if an error was logged and not taken.</summary>
public sealed class TestGame : StagedGame
{
    private TestGame(HeadlessOptions options) : base(options) => Player = new TestPlayer(this);

    public TestPlayer Player { get; }

    public float Money => Data.Dollars();

    /// <summary>A new player's game, as soon as it can be played.</summary>
    public static TestGame Start(int seed = 1) => Start(new HeadlessOptions { Seed = seed });

    public static TestGame Start(HeadlessOptions options) => Start(options, prepare: static _ => { });

    /// <summary>A hotel in which nothing is bought yet, with the tutorial behind the player unless a step is given.</summary>
    public static TestGame StartIn(HotelId hotel, HeadlessOptions? options = null, Tutorial.Step step = Tutorial.Step.Complete) =>
        Start(options ?? new(), game => game.BeginIn(hotel, step));

    public T Item<T>(string id) where T : BaseObject => (T)Upgrader(id).Owner.Get<BaseObject>();

    public Apartment Room(string id) => Item<Apartment>(id);

    /// <summary>A list that fills with the present hotel's events of a kind from now on.</summary>
    public List<T> Record<T>() where T : IEvent
    {
        List<T> heard = [];
        Session.Events.Listener += happening =>
        {
            if (happening is T wanted)
                heard.Add(wanted);
        };
        return heard;
    }

    public override void Dispose()
    {
        base.Dispose();
        Assert.True(Log.Errors.Count == 0, string.Join('\n', Log.Errors.Distinct().Take(10)));
    }

    private static TestGame Start(HeadlessOptions options, Action<TestGame> prepare)
    {
        var game = new TestGame(options);
        prepare(game);
        game.RunUntilPlayable();
        return game;
    }
}
