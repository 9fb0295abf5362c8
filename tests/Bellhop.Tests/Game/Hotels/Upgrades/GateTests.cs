/*
 * Checks the gates that keep an upgrade zone hidden until a condition holds, and the camera shows
 * that present a zone once its gate opens. Conditions are met by raising the hotel level, building
 * other items or setting money; the tests then look at the zone, its sign and the director that
 * queues the shows. Gates belong to single levels of an item, and a zone must end up visible even
 * when its show could not play. Each test runs its own game, disposed at the end of the method.
 */
using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Conditions;
using Bellhop.Game.Hotels.Designs;
using Bellhop.Game.Hotels.Shows;
using Bellhop.Game.Hotels.Zones;
using Bellhop.Game.UI.LockedZones;
using Bellhop.Game.UI.Root;
using static Bellhop.Tests.TestInn;

namespace Bellhop.Tests.Game.Hotels.Upgrades;

public sealed class GateTests
{
    [Fact]
    public void A_hallway_shows_its_level_until_that_is_reached_and_then_the_camera_presents_its_zone()
    {
        using var game = Start();
        var hallway = (RoomUpgrader)game.Upgrader(SecondHallway);
        // Standing at the locked zone brings up the hint, and stepping aside must make it go away
        // again.
        game.Player.TeleportTo(hallway.LockedZone!.Position);
        var hint = game.WaitForPopup<ClosedZonePopup>();
        Assert.Equal((false, "2"), (hallway.ActivateZone!.IsShown, hallway.LockedZoneText!.Text));
        game.StepAside();
        game.RunUntil(() => hint.IsDestroyed);

        var levelUp = game.OpenLevelUp();
        game.Run(2);
        // The level is already reached, but the zone stays hidden while the level-up popup is
        // open; dismissing it lets the show begin.
        Assert.False(hallway.ActivateZone.IsShown);
        game.Player.Tap(levelUp.ExtraRewardButton.NoThanksButton!);
        game.RunUntil(() => hallway.ActivateZone.IsShown, seconds: 5);

        Assert.Equal(hallway.UnlockZoneRoot, game.Hotel.VisualUnlockHandler.UpgradeCamera.Follow);
        // Touches are blocked just for the length of the show, so the player cannot steer while
        // the camera follows the zone.
        Assert.True(UIController.Instance.InputManager.AreTouchesBlocked);
        game.Settle();
        Assert.False(UIController.Instance.InputManager.AreTouchesBlocked);
        Assert.False(hallway.LockedZone.Active);
    }

    [Theory]
    [InlineData(SecondHallway, true)]
    [InlineData(ThirdRoom, false)]
    public void Only_a_zone_that_waits_for_a_hotel_level_names_that_level_on_its_sign(string id, bool isForLevel)
    {
        using var game = Start();
        var item = (RoomUpgrader)game.Upgrader(id);

        Assert.False(item.ActivateZone!.IsShown);
        // The second hallway waits for hotel level 2 and names it. The third room waits for
        // another item, so it has no level to name and its sign stays off.
        Assert.Equal(isForLevel, item.LockedZone!.Active);
        if (isForLevel)
            Assert.Equal(("2", 2), (item.LockedZoneText!.Text, item.LockedZone.Get<LockedZone>().TargetScore));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_gate_that_opens_while_its_item_is_switched_off_leaves_the_zone_shown(bool isOffFirst, bool isParent)
    {
        using var game = Start();
        var item = game.Upgrader(ThirdRoom);
        // Switching off the parent makes the item inactive too without touching its own flag,
        // which is a separate way to miss the gate's opening.
        var switched = isParent ? item.Owner.Parent! : item.Owner;
        Assert.False(item.ActivateZone!.IsShown);

        // In the cases with isOffFirst the item is off before the gate opens. Otherwise it is on
        // at that moment and goes off right after, before the show has had time to finish.
        switched.Active = !isOffFirst;
        // The second room is what the third room's gate waits for.
        game.Upgrader(SecondRoom).Upgrade(isImmediate: true, force: false);
        switched.Active = false;
        game.Settle();
        switched.Active = true;
        game.Step();

        Assert.True(item.ActivateZone.IsShown);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_gate_that_opens_inside_an_unbought_hallway_leaves_the_zone_shown_once_that_stands(int showNearestUpgrade)
    {
        using var game = Start(config => config.ShowNearestUpgrade = showNearestUpgrade);

        // Both rooms are built while their hallway is still unbought, so the gate of the third
        // opens where nothing can be presented. The zone has to be there once the hallway stands.
        game.Build("zone_2.room_01", "zone_2.room_02");
        game.Build(SecondHallway);

        Assert.True(game.Upgrader("zone_2.room_03").ActivateZone!.IsShown);
    }

    [Theory]
    [InlineData("WasLastUpgradeUnlockedzone_1.room_03_Hotel_1")]
    [InlineData("WasLastUpgradeUnlockedzone_1.room_03")]
    public void A_gate_passed_by_its_stored_flag_awaits_nothing_and_does_not_stand_in_for_the_next(string key)
    {
        using var game = Start();
        // Clears the key with the hotel's name first, so that only the key under test can let the
        // gate pass.
        Prefs.Delete("WasLastUpgradeUnlockedzone_1.room_03_Hotel_1");
        Prefs.SetInt(key, 1);
        game.Restart();
        var item = game.Upgrader(ThirdRoom);

        Assert.True(item.ActivateZone!.IsShown);
        Assert.Null(item.Limiter!.CurrentCondition);
        // The key without the hotel's name must be gone after loading, whichever of the two was
        // set.
        Assert.False(Prefs.HasKey("WasLastUpgradeUnlockedzone_1.room_03"));

        game.PayOff(ThirdRoom);
        // The second room would have opened the gate of level 1, which the flag had already
        // passed. It must not count for level 2, whose gate waits for the toilet.
        game.Build(SecondRoom);
        Assert.False(item.ActivateZone.IsShown);

        game.Build(Toilet);
        Assert.True(item.ActivateZone.IsShown);
    }

    [Fact]
    public void A_level_given_past_its_gate_waits_for_its_own_gate_and_not_for_the_old_one()
    {
        using var game = Start();

        // The third room gets level 1 before its gate opens. Building the second room then fulfils
        // only that outdated gate, so the zone of level 2 stays hidden until the toilet is built.
        game.Build(ThirdRoom, SecondRoom);
        Assert.False(game.Upgrader(ThirdRoom).ActivateZone!.IsShown);

        game.Build(Toilet);
        Assert.True(game.Upgrader(ThirdRoom).ActivateZone!.IsShown);
    }

    [Fact]
    public void A_run_of_shows_that_a_level_up_suspends_gives_the_view_back_and_skips_what_was_bought_meanwhile()
    {
        using var game = Start();
        var director = game.Hotel.VisualUnlockHandler;
        game.Session.UpHotelLevel();
        game.Session.UpHotelLevel();
        // The level is raised twice but announced once, with the level finally reached, which
        // queues the run of shows.
        game.Session.Events.Emit(new UpgradeHotelEvent(HotelId.Hotel_1, game.Data.HotelLevel));
        game.RunUntil(() => director.IsShowPlaying);

        // Blocking suspends the run rather than dropping it: tasks remain, yet the player gets
        // control back.
        director.AreSimpleEventsBlocked = true;
        game.Run(2);
        Assert.Equal((true, false), (director.HasTasks, UIController.Instance.InputManager.AreTouchesBlocked));

        // With everything bought, the waiting shows have no zone left to present, so the queue
        // must empty in 0.6 seconds instead of playing them.
        game.Hotel.UnlockAll();
        director.AreSimpleEventsBlocked = false;
        game.Run(0.6f);
        Assert.False(director.HasTasks);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    public void A_zone_asked_for_twice_is_shown_once(float secondsBetween)
    {
        using var game = Start();
        game.ReachLevel(2);
        var (director, hallway) = (game.Hotel.VisualUnlockHandler, game.Upgrader(SecondHallway));
        var (shows, wasPlaying) = (0, false);
        // Counts the steps at which playing begins, not those during which it goes on, so one long
        // show counts as one.
        game.Stepped += () =>
        {
            shows += director.IsShowPlaying && !wasPlaying ? 1 : 0;
            wasPlaying = director.IsShowPlaying;
        };

        game.Session.Events.Emit(new ShowUpgradeUnlockEvent(hallway, Delay: 0.5f));
        game.Run(secondsBetween);
        // Both gaps, 0 and 0.3 seconds, are shorter than the delay of 0.5, so the second request
        // arrives while the first is still waiting.
        game.Session.Events.Emit(new ShowUpgradeUnlockEvent(hallway, Delay: 0.5f));
        game.Settle();

        Assert.Equal((1, true), (shows, hallway.ActivateZone!.IsShown));
    }

    [Fact]
    public void Money_and_level_together_open_only_when_both_hold_and_a_disabler_notices_at_its_next_check()
    {
        using var game = Start();
        var (both, raised) = (RichAtLevelTwo(), 0);
        both.Initialize();
        both.OnConditionFulfilled += () => raised++;
        var hidden = SceneObject.Create("Hidden");
        // The disabler gets a condition object of its own, so that deinitializing the other one
        // below does not affect it.
        SceneObject.Create("Disabler").Add(new ItemDisabler { RootForDisable = hidden, Condition = RichAtLevelTwo() });

        game.SetMoney(600);
        game.Run(1);
        // 600 is enough money, but the hotel is still at level 1, so the condition is not raised
        // and the object stays hidden.
        Assert.Equal((0, false), (raised, hidden.Active));

        game.ReachLevel(2);
        // The count so far is 1, from reaching level 2 with 600 in hand. Dropping to 499 breaks
        // the condition, and exactly 500 fulfils it again, making 2. The 700 after Deinitialize
        // must add nothing.
        game.SetMoney(499);
        game.SetMoney(500);
        both.Deinitialize();
        game.SetMoney(700);
        game.Run(0.35f);
        Assert.Equal((2, true), (raised, hidden.Active));

        // Builds a fresh condition on each call. Level = 1 stands for hotel level 2, as it counts
        // from zero, and AlwaysLocked shows that one fulfilled branch is enough for the Or.
        static AndCondition RichAtLevelTwo() => new()
        {
            Conditions =
            [
                new IsEnoughMoneyCondition { MoneyAmount = Price.Dollars(500) },
                new OrCondition { Conditions = [new AlwaysLocked(), new HotelLevelReachedCondition { Level = 1 }] },
            ],
        };
    }

    [Fact]
    public void Hallways_are_shown_before_the_elevator_and_that_before_the_rest_but_staff_before_all()
    {
        using var game = Start();
        var director = game.Hotel.VisualUnlockHandler;
        var worker = game.Hotel.MainEntrance;
        List<SceneObject?> shown = [];
        game.Stepped += () =>
        {
            // Notes the camera's target only when it differs from the last one noted, so a show
            // lasting many steps gives one entry.
            if (director.IsShowPlaying && shown.LastOrDefault() != director.UpgradeCamera.Follow)
                shown.Add(director.UpgradeCamera.Follow);
        };

        // The entrance plays the part of the worker; its show is asked for before the level-up
        // queues the others.
        game.Session.Events.Emit(new ShowUpgradeEvent(worker, Delay: 0.5f, ShowDuration: 1, null));
        game.ReachLevel(8);

        var hallways = game.Hotel.Rooms.Hallways.Skip(1).Select(hallway => hallway.RoomUpgrader.UnlockZoneRoot);
        // The first hallway is skipped because it stands from the start. Eight entries cover the
        // worker, six hallways and the elevator; what follows them is left unchecked.
        Assert.Equal([worker, .. hallways, game.Hotel.Elevator!.Upgrader.UnlockZoneRoot], shown.Take(8));
    }
}
