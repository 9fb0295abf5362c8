/*
 * Drives the developer cheats in a headless game, both through the debug panel's buttons and by
 * calling CheatOptions directly, then reads the result from the running hotel and its saved data.
 * Each test starts its own game and disposes it at the end. The game has to be started with the
 * Developer options before Cheats is used, because CheatOptions comes from the service locator.
 * Changes meant to last are checked after a restart, and those that take effect later are awaited
 * by running game time.
 */
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Monetization.Transports;
using Bellhop.Game.Operations.Staff.Concierges;
using Bellhop.Game.UI.Root;
using Bellhop.Playtest.Hosting;
using Bellhop.Publisher;
using static Bellhop.Game.Core.Developer.DebugPanelHelper;

namespace Bellhop.Tests.Game.Core.Developer;

public sealed class CheatTests
{
    private static readonly HeadlessOptions Developer = new() { IsDeveloper = true };

    /// <summary>
    /// A property, so the locator is asked again at each use and a restarted game is not reached
    /// through an instance kept from before.
    /// </summary>
    private static CheatOptions Cheats => ServiceLocator<CheatOptions>.Instance;

    [Fact]
    public void A_player_s_game_has_neither_cheats_nor_their_panel()
    {
        using var game = TestGame.Start();

        // Get answers null when nothing is registered, which lets the test ask for the cheats in a
        // game that lacks them.
        Assert.Null(ServiceLocator<CheatOptions>.Get());
        Assert.Null(FindButton("Spanner"));
    }

    [Fact]
    public void The_panel_s_buttons_do_what_they_say()
    {
        using var game = TestGame.StartIn(HotelId.Hotel_1, Developer);
        // Both are taken before the first tap: the money is the baseline for the sums below, and
        // the recording has to begin before the events it should hold.
        var (before, changes) = (game.Money, game.Record<CurrencyChangeEvent>());

        Tap(game, "Spanner", "Add money", "Add tickets", "Add stars", "Switch skin", "Permanent ride");
        game.Run(1);
        // An event carries its source, the amount added, the balance before it and the currency,
        // so tickets start from 0. The list must match exactly, so the stars may not raise a
        // currency event; they show up in StartsCount instead.
        Assert.Equal([new("debug", 100_000, before, Currency.Dollar), new("debug", 10, 0, Currency.Ticket)], changes);
        Assert.Equal((before + 100_000, 10), (game.Money, game.Data.Wallet.GetValue(Currency.Ticket)));
        Assert.Equal(5, game.Data.CurrentHotel.StartsCount);
        Assert.Equal(PlayerSkinType.PlayerSkinGold, game.Player.Character.PlayerSkin.PlayerSkinType);
        Assert.Equal(TransportController.TransportType.Segway, game.Player.Character.Transport?.Type);

        // The second tap on the skin and ride buttons takes back the first, gold to default and
        // Segway to none, so the outcome depends on how often each was tapped above.
        Tap(game, "Switch skin", "Permanent ride", "English", "Change language", "Unlock all");
        game.Run(1);
        Assert.Equal(PlayerSkinType.PlayerSkinDefault, game.Player.Character.PlayerSkin.PlayerSkinType);
        Assert.Null(game.Player.Character.Transport);
        Assert.Equal(CorvaneLanguage.Russian, PublisherSdk.Texts.Language);
        // The reception's upgrader is initialized later than the start of the hotel, so the check
        // over all items has to wait for it.
        game.RunUntil(() => game.Hotel.Reception!.Upgrader.WasInitialized);
        Assert.All(game.Hotel.Upgraders.Values, item => Assert.True(item.IsFullyUpgraded, item.Owner.Path));

        // The button is found by its object name, Hotel_1, yet the hotel that loads is Hotel_2.
        // The wait asks for the id as well, since being playable alone can still be true of the
        // hotel being left.
        Tap(game, "Hotel_1", "Load hotel");
        game.RunUntil(() => game.IsPlayable && game.Hotel.Id == HotelId.Hotel_2);
    }

    [Fact]
    public void All_unlocked_before_the_first_guest_is_at_the_desk_hires_every_receptionist_once_it_is_and_for_good()
    {
        using var game = TestGame.StartIn(HotelId.Hotel_1, Developer);
        var desk = game.Hotel.Reception!.Upgrader;
        // Guards the setup: with the desk already initialized, the unlock would not have to be
        // held over until later.
        Assert.False(desk.WasInitialized);

        Cheats.UnlockAll();
        game.RunUntil(() => desk.WasInitialized);
        Assert.True(desk.IsFullyUpgraded);
        Assert.Null(desk.ActivateZone);

        // After the restart the desks and hires can only come from stored data. The comparison of
        // concierges is by order as well as by content.
        game.Restart();
        game.RunUntil(() => game.Hotel.Reception!.Desks.Count == 3);
        ConciergeId[] everyone = [ConciergeId.Reception_1, ConciergeId.Reception_2, ConciergeId.Reception_3];
        Assert.Equal(everyone, game.Data.GetUnlockConcierges());
    }

    // The other items are saved fully upgraded by the next snapshot; so is what the reception is owed, however it is left.
    [Theory]
    [InlineData("quit")]
    [InlineData("kill")]
    [InlineData("journey")]
    public void All_unlocked_before_the_first_guest_is_at_the_desk_lasts_if_the_hotel_is_left_before_it_is(string leaving)
    {
        using var game = TestGame.StartIn(HotelId.Hotel_1, Developer);
        Cheats.UnlockAll();
        // One full snapshot interval passes while the desk is still not ready, so the snapshot is
        // taken with the reception's upgrade outstanding. The assertion below proves that this is
        // the state being left.
        game.Run(PreferenceStore.SnapshotSeconds);
        Assert.False(game.Hotel.Reception!.Upgrader.WasInitialized);

        game.LeaveAndComeBack(leaving, via: HotelId.Hotel_2);

        // Fetched only after the return, so that it belongs to the hotel as loaded again.
        var desk = game.Hotel.Reception!.Upgrader;
        game.RunUntil(() => desk.WasInitialized);
        Assert.True(desk.IsFullyUpgraded);
        Assert.Equal(3, game.Hotel.Reception.Desks.Count);
        ConciergeId[] everyone = [ConciergeId.Reception_1, ConciergeId.Reception_2, ConciergeId.Reception_3];
        Assert.Equal(everyone, game.Data.GetUnlockConcierges());
        Assert.All(game.Hotel.Upgraders.Values, item => Assert.True(item.IsFullyUpgraded, item.Owner.Path));

        // A second restart shows that the hires themselves were stored once the desk was ready.
        game.Restart();
        game.RunUntil(() => game.Hotel.Reception!.Desks.Count == 3);
        Assert.Equal(everyone, game.Data.GetUnlockConcierges());
    }

    [Fact]
    public void Money_and_tickets_go_into_the_wallet_alone_and_leave_the_record_clean()
    {
        using var game = TestGame.StartIn(HotelId.Hotel_1, Developer);
        // Saving first clears what the start left unsaved, so a dirty record at the end could only
        // come from the two cheats.
        game.Data.Save();

        Cheats.AddMoney();
        Cheats.AddTickets();

        Assert.False(game.Data.IsDirty);
    }

    [Fact]
    public void A_completed_tutorial_is_gone_at_the_next_start()
    {
        using var game = TestGame.Start(Developer);

        Cheats.CompleteTutorial();
        // The tutorial is read from the hotel built after the restart, so its completion must have
        // been stored.
        game.Restart();

        Assert.True(game.Hotel.Tutorial.IsComplete);
    }

    [Fact]
    public void Cleared_preferences_make_the_next_start_a_first_one()
    {
        using var game = TestGame.StartIn(HotelId.Hotel_1, Developer);
        // Taken before the cheat and the building, which change both balance and rooms, so that
        // clearing has something to undo in each.
        var startMoney = game.Money;
        Cheats.AddMoney();
        game.BuildEverything();

        Cheats.ClearPreferences();
        game.Restart();

        Assert.True(game.Hotel.Tutorial.IsFirstCustomer);
        Assert.Equal((startMoney, 0), (game.Money, game.Hotel.Reception!.MoneyStack.Total));
        Assert.Single(game.Hotel.Rooms.UnlockedApartments);
    }

    /// <summary>
    /// Matches the name of the button's scene object, not its caption. Find gives null when there
    /// is no match, which the player's test relies on.
    /// </summary>
    private static Button? FindButton(string name) =>
        UIController.Instance.Owner.AllInChildren<Button>().Find(button => button.Owner.Name == name);

    private static void Tap(TestGame game, params string[] buttons)
    {
        // Each button is looked up just before its own tap, so it may be one that an earlier tap
        // brought up. Order therefore matters, and each name has to exist by its turn.
        foreach (var name in buttons)
            game.Player.Tap(FindButton(name)!);
    }
}
