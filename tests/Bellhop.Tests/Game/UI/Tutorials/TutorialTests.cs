/*
 * Plays the tutorial through both hotels and checks its steps, arrows, camera and unlocks, above
 * all after a restart. A test starts a TestGame, fresh or at a stored step, and mostly lets a
 * Pupil play to the point of interest. There it restarts the game, builds something ahead of time
 * or reads the state. PlayUntil fails the test by itself when the tutorial gets stuck, so reaching
 * a step is often the check.
 */
using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Characters.Guests;
using Bellhop.Game.Operations.Characters.Vip;
using Bellhop.Game.Operations.Facilities.Storage;
using Bellhop.Game.UI.Root;
using Bellhop.Game.UI.Tutorials;
using Step = Bellhop.Game.UI.Tutorials.Tutorial.Step;

namespace Bellhop.Tests.Game.UI.Tutorials;

public sealed class TutorialTests
{
    private const string FirstRoom = "zone_1.room_01";

    /// <summary>
    /// Pairs each step strictly between None and Complete, at its beginning, and ten moments within
    /// camera flights with both ways of closing. PaperUse, for one, is interrupted at its
    /// beginning, 1 second into its flight and 3.5 seconds into it, each time gently and abruptly.
    /// </summary>
    public static TheoryData<Step, float, bool> Interruptions()
    {
        // Seconds into the step's camera flight; below zero, the moment at which the step begins.
        (Step, float)[] moments =
        [
            .. Enum.GetValues<Step>().Where(step => step is > Step.None and < Step.Complete).Select(step => (step, -1f)),
            (Step.ServeCustomer, 1), (Step.DirtyRoom, 1), (Step.ClearRoom, 1), (Step.PaperUse, 1), (Step.PaperUse, 3.5f),
            (Step.VipClient, 1), (Step.VendingUnlock, 1), (Step.VendingUnlock, 4), (Step.CansUse, 1), (Step.TowelUse, 1),
        ];
        return [.. from moment in moments from isAbrupt in (bool[])[false, true] select (moment.Item1, moment.Item2, isAbrupt)];
    }

    [Fact]
    public void The_arrows_lead_through_every_step_of_both_hotels()
    {
        using var game = TestGame.Start();
        var (pupil, steps) = (new Pupil(game), new List<int>());
        // Notes the stored step whenever the game steps; 1 stands in until the key is written.
        // Distinct keeps the order of first appearance, so the comparison below fails on a step
        // left out or reached too early.
        game.Stepped += () => steps.Add(Prefs.GetInt(Tutorial.StepKey, 1));
        Assert.False(game.Hotel.Storages[0].IsUnlocked);

        pupil.PlayUntil(Step.NewHotelShow);
        game.TravelTo(HotelId.Hotel_2);
        Assert.False(game.Room(FirstRoom).IsUnlocked);
        Assert.False(TowelShelf(game).IsActive);
        pupil.PlayUntil(Step.Complete);

        Assert.Equal(Enumerable.Range(1, 14), steps.Distinct());
        Assert.Null(game.Hotel.Tutorial.Arrows.Target);
    }

    [Fact]
    public void Once_the_second_room_is_bought_the_arrow_leads_back_to_the_desk_at_its_own_height()
    {
        using var game = TestGame.Start();
        var (pupil, tutorial) = (new Pupil(game), game.Hotel.Tutorial);
        pupil.PlayUntil(Step.ClearRoom);
        var desk = tutorial.ReceptionStartPoint;
        // Lifts the desk's point before the arrow is sent there, so an arrow put at floor height
        // would miss the expected position.
        desk.Position += Directions.Up;

        pupil.PlayUntil(() => tutorial.CurrentStep > Step.ClearRoom);

        Assert.Equal(desk.Position, tutorial.Arrows.Target);
    }

    [Fact]
    public void The_first_VIP_has_the_camera_to_itself()
    {
        using var game = TestGame.StartIn(HotelId.Hotel_1, step: Step.VipClient);
        var pupil = new Pupil(game);

        pupil.PlayUntil(() => pupil.IsInFlight);
        // The run stops at whichever comes first, the end of the flight or an unlock show. Only a
        // show that plays while the camera is still flying counts as a disturbance.
        var isDisturbed = game.TryRunUntil(() => !pupil.IsInFlight || game.Hotel.VisualUnlockHandler.IsShowPlaying, 30)
            && pupil.IsInFlight;

        Assert.False(isDisturbed);
        Assert.True(VipCustomerController.WasVipLaunched);
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void A_game_that_was_closed_at_any_step_can_be_finished(Step step, float secondsIntoFlight, bool isAbrupt)
    {
        var isInFirstHotel = step <= Step.NewHotelShow;
        // Later steps begin from NewHotelShow in the second hotel, which spares them the play
        // through the first.
        using var game = isInFirstHotel ? TestGame.Start() : TestGame.StartIn(HotelId.Hotel_2, step: Step.NewHotelShow);
        var pupil = new Pupil(game);
        pupil.PlayUntil(step);
        if (secondsIntoFlight >= 0)
        {
            pupil.PlayUntil(() => pupil.IsInFlight);
            game.Run(secondsIntoFlight);
            // Makes sure that the flight still lasts, or the restart would not interrupt what the
            // case is about.
            Assert.True(pupil.IsInFlight);
        }

        if (isAbrupt)
        {
            // Puts the preferences on disk first, so the abrupt restart resumes from this very
            // moment and not from an older one.
            Prefs.Flush();
            game.RestartAbruptly();
        }
        else
        {
            game.Restart();
        }

        // A new pupil brings a new walker, with nothing left over from the game before the
        // restart.
        pupil = new Pupil(game);
        pupil.PlayUntil(isInFirstHotel ? Step.NewHotelShow : Step.Complete);
        // Camera flights and queued unlock shows have to end first, because the checks below are
        // about the state that remains: input free, popups allowed, storage and shelves open.
        pupil.PlayUntil(() => !pupil.IsInFlight && !game.Hotel.VisualUnlockHandler.HasTasks);
        Assert.False(UIController.Instance.InputManager.AreTouchesBlocked);
        Assert.True(game.Popups.PopupCreationAllowed);
        Assert.True(game.Hotel.Storages[0].IsUnlocked);
        Assert.All(game.Hotel.Storages[0].Shelves, shelf => Assert.True(shelf.IsActive));
        Assert.Contains(game.Room(FirstRoom), game.Hotel.Rooms.UnlockedApartments);
    }

    [Fact]
    public void The_room_that_a_restart_opens_is_rented_and_saved_and_opened_only_once()
    {
        using var game = TestGame.StartIn(HotelId.Hotel_2, step: Step.VendingUnlock);
        var served = game.Record<ServeCustomerCompleteEvent>();

        game.Player.StandAtDesk();
        // The room has to be rented once before the restart. If the restart then opened it over
        // again, its level would be 2 and not 1.
        game.RunUntil(() => served.Count > 0);
        Assert.True(game.Data.IsUnlockedItem(FirstRoom));
        game.Restart();

        Assert.Equal(1, game.Room(FirstRoom).Level);
    }

    [Theory]
    [InlineData(HotelId.Hotel_1, Step.StorageUnlock, "zone_1.toilet", TransferableItemType.ToiletPaper)]
    [InlineData(HotelId.Hotel_2, Step.VendingUnlock, "zone_1.wending", TransferableItemType.Can)]
    [InlineData(HotelId.Hotel_2, Step.PoolUnlock, "swimmingpool", TransferableItemType.Towel)]
    public void A_step_whose_item_is_already_owned_opens_its_shelf_and_moves_on(
        HotelId hotel, Step step, string item, TransferableItemType supply)
    {
        using var game = TestGame.StartIn(hotel, step: step);
        // Stops the tutorial before the item is built, so it cannot answer the purchase. The
        // stored step stays where it is, and the restart finds the item already owned.
        game.Hotel.Tutorial.Dispose();
        game.Build(item);

        game.Restart();

        var shelf = game.Hotel.Storages[0].Shelves.First(shelf => shelf.ItemType == supply);
        Assert.Equal(step + 1, game.Hotel.Tutorial.CurrentStep);
        Assert.Equal(shelf.InteractionHandler.Position, game.Hotel.Tutorial.Arrows.Target);
        // Goes one step further to show that the opened shelf can really be used.
        new Pupil(game).PlayUntil(step + 2);
    }

    [Fact]
    public void A_toilet_bought_ahead_of_its_step_opens_the_storage_when_that_step_comes()
    {
        using var game = TestGame.Start();
        var pupil = new Pupil(game);
        pupil.PlayUntil(Step.CustomerServe2);
        game.Build("zone_1.toilet");
        Assert.False(game.Hotel.Storages[0].IsUnlocked);

        // The wait ends at StorageUnlock or later. As the toilet is owned already, that step
        // passes at once, and the game is found at PaperUse with the storage open.
        pupil.PlayUntil(Step.StorageUnlock);

        Assert.Equal((Step.PaperUse, true), (game.Hotel.Tutorial.CurrentStep, game.Hotel.Storages[0].IsUnlocked));
    }

    [Fact]
    public void The_second_hotel_opened_early_starts_with_its_show_and_then_sells_its_first_room_s_next_level()
    {
        // The stored DirtyRoom belongs to the first hotel's part; in the second hotel the tutorial
        // has to start at VendingUnlock instead, with its camera flying.
        using var game = TestGame.StartIn(HotelId.Hotel_2, step: Step.DirtyRoom);
        var pupil = new Pupil(game);
        Assert.Equal((Step.VendingUnlock, true), (game.Hotel.Tutorial.CurrentStep, pupil.IsInFlight));

        // The pupil buys this level during PoolUnlock, after the third room. No assertion follows,
        // since PlayUntil fails if it never happens.
        pupil.PlayUntil(() => game.Room(FirstRoom).Level == 2);
    }

    [Theory]
    [InlineData(-3, Step.FirstCustomer)]
    [InlineData(0, Step.FirstCustomer)]
    [InlineData(99, Step.Complete)]
    public void A_stored_step_out_of_range_is_clamped(int stored, Step expected)
    {
        // The cast lets numbers through that Step does not define: -3 and 0 must come out as
        // FirstCustomer, 99 as Complete.
        using var game = TestGame.StartIn(HotelId.Hotel_1, step: (Step)stored);

        Assert.Equal(expected, game.Hotel.Tutorial.CurrentStep);
    }

    [Fact]
    public void Without_VIPs_their_step_is_skipped()
    {
        using var game = TestGame.StartIn(HotelId.Hotel_1, new() { RemoteConfig = TestGame.WithoutOffers }, Step.StorageUnlock);

        // NewHotelShow comes after VipClient, so the wait ends there when the VIP step is left
        // out.
        new Pupil(game).PlayUntil(Step.VipClient);

        Assert.Equal(Step.NewHotelShow, game.Hotel.Tutorial.CurrentStep);
    }

    private static StorageShelf TowelShelf(TestGame game) =>
        game.Hotel.Storages[0].Shelves.First(shelf => shelf.ItemType == TransferableItemType.Towel);
}
