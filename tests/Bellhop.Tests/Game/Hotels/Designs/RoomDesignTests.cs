/*
 * Checks what happens when a room's next level asks the player to choose a design, from the popup
 * to the state left after a restart. Each test gets a running game of its own, because xUnit
 * builds a new instance for each case and disposes it afterwards. A test opens the choice through
 * the game helper or the room's upgrader, taps a cell, and then compares level, shown design,
 * money and guest state. Recorders and prices are taken before the tap, since they must hold the
 * state the purchase changes.
 */
using Bellhop.Engine.Cameras;
using Bellhop.Engine.Preferences;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Monetization.Advertising;
using Bellhop.Game.Monetization.Reporting;
using Bellhop.Game.Operations.Characters.Guests;
using Bellhop.Game.UI.RoomDesigns;
using Bellhop.Publisher.Offline;
using static Bellhop.Tests.TestInn;

namespace Bellhop.Tests.Game.Hotels.Designs;

public sealed class RoomDesignTests : IDisposable
{
    private readonly TestGame game = StartFurnished();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(FirstRoom, false)]
    [InlineData(SecondRoom, true)]
    public void A_chosen_design_is_rewarded_reported_and_still_there_after_a_restart(string id, bool isForAnAd)
    {
        // Both values must be taken before the choice opens: the star count is the base for the
        // later sum, and the recorder has to be listening when the purchase is reported.
        var (stars, reports) = (game.Data.CurrentHotel.StartsCount, game.Record<AnalyticsItemUpgrade>());
        var popup = game.OpenDesignChoice(id);
        // The cell's position is also the index that ShownDesign returns, while the report counts
        // from one: cell 2 is shown as 2 and reported as 3. Without a matching cell the index
        // would be -1 and the next lookup would throw.
        var design = popup.Cells.ToList().FindLastIndex(cell => cell.IsRw == isForAnAd);
        // The open choice already occupies the room, so it cannot count as free until a design is
        // taken.
        Assert.False(game.Room(id).IsFree);

        if (isForAnAd)
            game.WatchAd(popup.Cells[design].RwButton);
        else
            game.Player.Tap(popup.Cells[design].OkButton);
        game.Run(1);

        var kind = isForAnAd ? UpgradeEventType.RoomRw : UpgradeEventType.Room;
        Assert.Equal([new AnalyticsItemUpgrade(2, 0, isForAnAd ? "roomrw" : "room", isForAnAd ? 1 : 0, design + 1)], reports);
        // The star reward depends on the way of paying, so the expected gain is looked up with the
        // ad or the plain kind, both for level 2.
        Assert.Equal(stars + game.Data.GetStarsForItemUpgrade(kind, 2), game.Data.CurrentHotel.StartsCount);
        Assert.Equal((design, true), (game.Room(id).ShownDesign(), game.Room(id).IsFree));
        Assert.Equal(game.Hotel.WorldCamera, Camera.Main);

        game.Restart();

        // Zero money shows that a completed choice is final: the restart keeps level and design
        // and hands no price back.
        Assert.Equal((2, design, 0f), (game.Room(id).Level, game.Room(id).ShownDesign(), game.Money));
    }

    [Theory]
    [InlineData(FirstRoom, false)]
    [InlineData(SecondRoom, false)]
    [InlineData(SecondRoom, true)]
    public void A_game_that_ends_during_the_choice_puts_exactly_the_price_back_into_wallet_and_zone_once(string id, bool isCrash)
    {
        // The price is read while the zone is still unpaid; it serves as the expected value for
        // both the wallet and the zone.
        var price = game.PriceOf(id);
        game.OpenDesignChoice(id);
        // Lets one snapshot interval pass with the popup open, so that the abrupt case has a
        // stored state from during the choice to start from.
        game.Run(PreferenceStore.SnapshotSeconds);

        // The second start proves that the refund is not repeated. With a price of 100 the wallet
        // must hold 100 after both starts, not 200 after the second.
        for (var starts = 0; starts < 2; starts++)
        {
            if (isCrash)
                game.RestartAbruptly();
            else
                game.Restart();
            game.Run(2);

            Assert.Equal((1, price, price), (game.Room(id).Level, game.Money, game.PriceOf(id)));
            Assert.True(game.Upgrader(id).ActivateZone!.IsShown);
        }
    }

    [Theory]
    [InlineData(Apartment.ApartmentState.Reserved)]
    [InlineData(Apartment.ApartmentState.Busy)]
    public void A_choice_leaves_the_room_to_the_guest_who_has_it(Apartment.ApartmentState state)
    {
        var room = game.Room(FirstRoom);
        // The player has to serve at the reception for a guest to get the room; stepping aside
        // comes only once the wanted state is reached.
        game.Player.TeleportTo(game.Hotel.Reception!.Zone.Position);
        game.RunUntil(() => room.CurrentState == state);
        game.StepAside();

        // Calling the upgrader directly skips the walk to the pay zone; with both flags false the
        // level still goes through the popup.
        room.RoomUpgrader.Upgrade(isImmediate: false, force: false);
        game.Player.Tap(game.WaitForPopup<SeveralOptionsPopup>().Cells[0].OkButton);

        Assert.Equal((2, state), (room.Level, room.CurrentState));
        // Reaching the dirty state shows that the guest's stay ran on to its normal end after the
        // upgrade.
        game.RunUntil(() => room.IsDirty);
    }

    [Fact]
    public void A_room_whose_guest_leaves_during_the_choice_is_free_and_clean_after_it()
    {
        var (room, departures) = (game.Room(FirstRoom), game.Record<CustomerLeaveRoomEvent>());
        game.Player.TeleportTo(game.Hotel.Reception!.Zone.Position);
        game.RunUntil(() => room.HasGuest);

        var popup = game.OpenDesignChoice(FirstRoom);
        game.RunUntil(() => departures.Count > 0);
        // The guest is gone but the popup is still open, so the choice alone keeps the room from
        // being let.
        Assert.False(room.IsFree);
        game.Player.Tap(popup.Cells[0].OkButton);

        Assert.True(room.IsFree);
        // The new level replaces the mess the guest left: the spots are ready without anyone
        // cleaning them.
        Assert.All(room.GetCleaningZones(), spot => Assert.True(spot.IsReady));
    }

    [Fact]
    public void Taking_every_level_by_force_removes_the_pay_zone_and_the_dirt_and_is_saved()
    {
        var room = game.Room(SecondRoom);
        // The reference is kept from before the upgrade because the test goes on to ask this very
        // object whether it was destroyed.
        var zone = room.RoomUpgrader.UnlockZoneRoot!;
        room.SetDirty();

        room.RoomUpgrader.ForceFullUpgrade();
        game.Step(2);

        Assert.Equal((true, true, 0), (zone.IsDestroyed, room.IsFree, room.ShownDesign()));
        game.Restart();
        // Level 3 is the last one, so after loading there is nothing left to pay for and no zone
        // is made.
        Assert.Equal((3, null), (game.Room(SecondRoom).Level, game.Upgrader(SecondRoom).ActivateZone));
    }

    [Fact]
    public void A_saved_design_that_the_room_does_not_have_shows_as_its_first()
    {
        // Variation 7 lies beyond the designs this room has; loading must fall back to index 0 and
        // still keep level 2.
        game.Data.UpgradeRoom(SecondRoom, level: 2, variationNumber: 7);
        game.Data.Dirty();

        game.Restart();

        Assert.Equal((2, 0), (game.Room(SecondRoom).Level, game.Room(SecondRoom).ShownDesign()));
    }

    [Fact]
    public void The_level_that_asks_for_a_rating_is_not_announced_for_an_ad_break()
    {
        var trigger = game.All<RateUsTrigger>().Single();
        var room = trigger.Owner.Get<Apartment>();
        // The zone has to stand before the room in it. The room is then one level short of the
        // trigger's level, which the next upgrade reaches.
        game.Build(room.ApartmentZone!.Id, room.Id);
        var (upgrades, unlocks, prompts) = (game.Record<ItemUpgradeEvent>(), game.Record<UnlockRoomEvent>(), 0);
        // The lambda adds to the captured local, so prompts holds the running count when it is
        // compared below.
        game.Publisher.Analytics.Reported += report => prompts += report.Kind == ReportKind.RatePrompt ? 1 : 0;

        room.RoomUpgrader.Upgrade(isImmediate: false, force: false);
        game.Player.Tap(game.WaitForPopup<SeveralOptionsPopup>().Cells[0].OkButton);

        Assert.Equal((trigger.Level, 1, true), (room.Level, prompts, Assert.Single(upgrades).Manual));
        Assert.Empty(unlocks);
    }
}
