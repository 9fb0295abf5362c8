using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.Root;
using Bellhop.Game.UI.Tutorials;
using Bellhop.Playtest.Hosting;
using Bellhop.Publisher;

namespace Bellhop.Tests;

/// <summary>
/// The whole game for one test, with shortcuts that no player has. Disposing it fails the test if an error was logged and
/// not taken.
/// </summary>
public sealed class TestGame : HeadlessGame
{
    private const string CurrentHotelKey = "currentHotelId";

    private TestGame(HeadlessOptions options) : base(options) => Player = new TestPlayer(this);

    public TestPlayer Player { get; }

    public float Money => Data.Wallet.GetValue(Currency.Dollar);

    public PopupManager Popups => UIController.Instance.PopupManager;

    /// <summary>A new player's game, as soon as it can be played.</summary>
    public static TestGame Start(int seed = 1) => Start(new HeadlessOptions { Seed = seed });

    public static TestGame Start(HeadlessOptions options) => Start(options, prepare: static () => { });

    /// <summary>A hotel in which nothing is bought yet, with the tutorial behind the player unless a step is given.</summary>
    public static TestGame StartIn(HotelId hotel, HeadlessOptions? options = null, Tutorial.Step step = Tutorial.Step.Complete) =>
        Start(options ?? new(), () =>
        {
            Prefs.SetString(CurrentHotelKey, hotel.ToString());
            Prefs.SetInt(Tutorial.StepKey, (int)step);
        });

    /// <summary>Remote settings under which no VIP, pickup, booster or ride gets in a test's way.</summary>
    public static void WithoutOffers(CorvaneGameConfig config) =>
        config.IsVipEnabled = config.AreInstantOffersEnabled = config.AreTimeBoostersEnabled = config.IsTransportEnabled = 0;

    public T Item<T>(string id) where T : BaseObject => (T)Upgrader(id).Owner.Get<BaseObject>();

    public Apartment Room(string id) => Item<Apartment>(id);

    public BaseUpgrader Upgrader(string id) => Hotel.Upgraders[id];

    /// <summary>Every component of a kind in the hotel, shown or not.</summary>
    public List<T> All<T>() where T : class => Hotel.Owner.AllInChildren<T>(includeInactive: true);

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

    public T WaitForPopup<T>(float seconds = 10) where T : PopupBase
    {
        RunUntil(() => Popups.ActivePopups.OfType<T>().Any(), seconds, typeof(T).Name);
        return Popups.ActivePopups.OfType<T>().First();
    }

    public void GiveMoney(float dollars) => Session.CollectMoney(Price.Dollars(dollars));

    /// <summary>
    /// Gives each item its next level for nothing, past its gate and without stars. An open apartment asks for a design.
    /// </summary>
    public void Build(params string[] ids)
    {
        foreach (var id in ids)
            Upgrader(id).Upgrade(isImmediate: true, force: false);
        Settle();
    }

    /// <summary>Takes every item to its last level. The hotel's own level stays.</summary>
    public void BuildEverything()
    {
        // Staff are put on the nearest walkable floor, so their hallways must be there before them.
        foreach (var hallway in Hotel.Rooms.Hallways)
            hallway.RoomUpgrader.ForceFullUpgrade();
        Hotel.NavMesh.RebuildNow();
        Hotel.UnlockAll();
        Settle();
    }

    /// <summary>Raises the hotel to a level as the player counts it, without stars, popup or reward.</summary>
    public void ReachLevel(int shownLevel)
    {
        while (Data.HotelLevel + 1 < shownLevel)
        {
            Session.UpHotelLevel();
            Session.Events.Emit(new UpgradeHotelEvent(Hotel.Id, Data.HotelLevel));
        }

        Hotel.Customizator.ApplyCustomizationByLevel(Data.HotelLevel);
        Settle();
    }

    /// <summary>Runs until the camera shows are over and the walkable area has caught up with what was built.</summary>
    public void Settle()
    {
        Step(2);
        RunUntil(() => !Hotel.VisualUnlockHandler.HasTasks, seconds: 120);
        Hotel.NavMesh.RebuildNow();
    }

    public override void Dispose()
    {
        base.Dispose();
        Assert.True(Log.Errors.Count == 0, string.Join('\n', Log.Errors.Distinct().Take(10)));
    }

    private static TestGame Start(HeadlessOptions options, Action prepare)
    {
        var game = new TestGame(options);
        prepare();
        game.RunUntilPlayable();
        return game;
    }
}
