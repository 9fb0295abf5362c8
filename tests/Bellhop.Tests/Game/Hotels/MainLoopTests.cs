/*
 * Plays the central loop end to end: a guest's stay with its income and cleaning, and the
 * furnishing of a hallway up to the next hotel level. Buy carries out one purchase as a player
 * would, and Describe turns the hotel into lines of text that can be compared before and after a
 * restart. Event recorders are started before the actions they observe, and money is checked
 * against the game's own price data and change events.
 */
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Cash;
using Bellhop.Game.Hotels.Designs;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Operations.Characters.Guests;
using Bellhop.Game.Operations.Staff.Concierges;
using Bellhop.Game.UI.RoomDesigns;
using Bellhop.Game.UI.Stars;
using static Bellhop.Tests.TestInn;

namespace Bellhop.Tests.Game.Hotels;

/// <summary>Played through the pointer alone; only the waiting for money is cut short.</summary>
public sealed class MainLoopTests : IDisposable
{
    private readonly TestGame game = Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_guest_pays_rent_sleeps_tips_and_leaves_and_the_room_is_let_again_once_cleaned()
    {
        var (room, stack) = (game.Room(FirstRoom), game.Hotel.Reception!.MoneyStack);
        var (checkIns, freed) = (game.Record<ServeCustomerCompleteEvent>(), game.Record<ApartmentIsFree>());
        // Income is looked up for level 1, the level the room has during this stay, and the wallet
        // is read before any rent is paid.
        var (income, money) = (game.Data.GetUpgradeRoomData(1)!, game.Money);

        game.Player.StandAtDesk();
        game.RunUntil(() => room.LightOff.Active);
        var guest = Assert.Single(checkIns).Customer;
        // With its only room just let, the hotel reports no empty rooms at the check-in.
        Assert.Equal(new(ConciergeId.Reception_1, guest, room, WasServedByPlayer: true, HasEmptyRooms: false), checkIns[0]);

        game.RunUntil(() => room.IsDirty);
        game.Player.WalkTo(stack.Position);
        game.Player.Clean(room);
        // The tip may already have been picked up on the way through the room, so it is fetched
        // only if an unclaimed bill remains.
        if (game.All<Money>().Find(bill => !bill.IsClaimed) is { } tip)
            game.Player.WalkTo(tip.Position);
        // The wallet is final only when the guest is gone and no bill is left, as bills still on
        // their way would be missing from the sum.
        game.RunUntil(() => guest.IsDestroyed && game.All<Money>().Count == 0);

        Assert.Equal([new ApartmentIsFree(room, WasCleanedByPlayer: true)], freed);
        Assert.Equal(money + income.RentPrice.Value + income.Tips.Value, game.Money);
        game.Player.StandAtDesk();
        // A second check-in is possible only because the cleaned room can be let again.
        game.RunUntil(() => checkIns.Count == 2);
    }

    [Fact]
    public void Furnishing_the_first_hallway_reaches_level_two_and_opens_the_next_and_all_of_it_outlasts_a_restart()
    {
        // The gift comes before the recorder and the starting balance, so neither includes it and
        // the sum of changes must explain the rest.
        game.GiveMoney(3000);
        var (ledger, start) = (game.Record<CurrencyChangeEvent>(), game.Money);
        var levels = game.Record<UpgradeHotelEvent>();

        // An id listed twice is bought for two successive levels; Buy works out which one from the
        // current level.
        string[] order = [SecondRoom, ThirdRoom, CleanerPost, Toilet, Desk, FirstRoom, SecondRoom, ThirdRoom, CleanerPost];
        foreach (var id in order)
            Buy(id);
        // Buys the first room once more and then the second room again and again until the
        // level-up event arrives. If the list above already brought it, the loop does not run.
        for (var id = FirstRoom; levels.Count == 0; id = SecondRoom)
            Buy(id);
        // The hallway has to come after level two, which opens its zone, and before the room that
        // stands in it.
        Buy(SecondHallway);
        Buy("zone_2.room_01");
        game.Run(2);

        Assert.Equal(start + ledger.Sum(change => change.Amount), game.Money);
        // Buy takes the cell at index 1 for room upgrades, so the first room must show design 1.
        Assert.Equal(1, game.Room(FirstRoom).ShownDesign());
        var before = Describe();
        game.Restart();
        game.RunUntilOpen();
        Assert.Equal(before, Describe());

        // Recorded from after the restart, so both stays were completed by the loaded game.
        var stays = game.Record<CustomerLeaveRoomEvent>();
        game.RunUntil(() => stays.Count(stay => stay.Apart.Id == FirstRoom) == 2, seconds: 180);
    }

    /// <summary>
    /// Buys one level of an item by walking into its zone, and returns only when the level has been
    /// reached and a pending hotel level-up has been dismissed. The item needs an open zone and the
    /// wallet enough money.
    /// </summary>
    private void Buy(string id)
    {
        var (item, level) = (game.Upgrader(id), game.Upgrader(id).Level + 1);

        // A zone takes one level for each visit, and the next one may lie where the player still stands.
        game.Player.WalkTo(game.Hotel.SpawnPlayerPosition.Position);
        game.Player.StandIn(id);
        // Only rooms past their first level ask for a design; waiting for the popup in other cases
        // would wait in vain.
        if (item is RoomUpgrader && level > 1)
            game.Player.Tap(game.WaitForPopup<SeveralOptionsPopup>().Cells[1].OkButton);
        game.RunUntil(() => item.Level == level, awaited: $"level {level} of {id}");
        // The level-up popup is declined here, so the next purchase starts with a free view and
        // without an extra reward in the ledger.
        if (game.Session.IsHotelLevelPending)
            game.Player.Tap(game.WaitForPopup<StarsPopup>().ExtraRewardButton.NoThanksButton!);
    }

    /// <summary>
    /// Rooms are sorted because the order in which they were unlocked may differ after loading.
    /// Upgraders are not, so their sequence is part of the comparison.
    /// </summary>
    private List<string> Describe() =>
    [
        $"level {game.Data.HotelLevel}, {game.Data.CurrentHotel.StartsCount} stars, ${game.Money}",
        $"{game.Hotel.CleaningManager!.Cleaners.Count} cleaners",
        $"{game.Hotel.Reception!.Concierges.Count(one => one.IsActive)} clerks",
        .. game.Hotel.Upgraders.Select(item =>
            $"{item.Key} {item.Value.Level} {item.Value.NextUpgradeCost} {item.Value.ActivateZone?.IsShown}"),
        .. game.Hotel.Rooms.UnlockedApartments.Select(room => $"{room.Id} design {room.ShownDesign()}").Order(),
    ];
}
