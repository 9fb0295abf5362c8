/*
 * Checks how GameSession turns stars into hotel levels and how it saves design choices, on a whole
 * game started in a hotel. Stars that reach the target first make a level pending, marked under
 * PendingKey in the preferences, and the level itself is raised later, at its celebration or when
 * that is missed. The tests therefore look at both HotelLevel and the pending mark. Collect is the
 * shared way to give stars, with the level-up screen delayed by one second.
 */
using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Customization;
using Bellhop.Game.UI.Stars;
using static Bellhop.Tests.TestInn;

namespace Bellhop.Tests.Game.Core.Sessions;

public sealed class GameSessionTests : IDisposable
{
    private const string PendingKey = "hotel_level_pending_Hotel_1";

    private readonly TestGame game = Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Stars_that_come_while_a_level_is_pending_do_not_raise_it_again()
    {
        var stars = game.Record<StarsAddEvent>();
        // Tops the hotel up to exactly 28 stars, which makes level 1 pending; the next 5 arrive
        // while it waits.
        Collect(28 - game.Data.CurrentHotel.StartsCount);
        Collect(5);
        Assert.Equal(new StarsAddEvent(default, 5, 28, 1, false, "room"), stars[^1]);
        Assert.Equal((0, 1), (game.Data.HotelLevel, Prefs.GetInt(PendingKey)));

        game.Run(0.5f);
        // Half a second is less than the one-second screen delay, so these stars also come before
        // the popup. The sum is 28 + 5 + 2 = 35, and the level still rises by just one.
        Collect(2);
        game.Player.Tap(game.WaitForPopup<StarsPopup>().ExtraRewardButton.NoThanksButton!);
        game.Run(3);

        Assert.Equal((1, 35, 0), (game.Data.HotelLevel, game.Data.CurrentHotel.StartsCount, Prefs.GetInt(PendingKey)));
        Assert.Empty(game.Popups.ActivePopups);
    }

    [Theory]
    [InlineData("journey")]
    [InlineData("quit")]
    [InlineData("kill")]
    [InlineData("deinitialize")]
    public void A_pending_level_is_raised_once_without_popup_or_reward_however_its_celebration_is_missed(string ending)
    {
        var money = game.Money;
        // The celebration falls due within the run below, by when each ending has raised the level.
        game.CompleteLevel(popupDelay: 5);
        // Runs past one snapshot of the store, so that the pending mark is already stored when the
        // game is killed without a chance to save.
        game.Run(PreferenceStore.SnapshotSeconds + 0.1f);

        if (ending == "deinitialize")
        {
            var session = game.Session;
            session.Deinitialize();
            // Register refuses a type that is already registered, so this also shows that
            // Deinitialize gave the slot up. The session is put back for the rest of the run.
            ServiceLocator<GameSession>.Register(session);
        }
        else
        {
            game.LeaveAndComeBack(ending, via: HotelId.Hotel_3);
        }

        // Six seconds outlast the popup delay of five, so a celebration that was still scheduled
        // would show itself here.
        game.Run(6);
        Assert.Equal((1, money, 0), (game.Data.HotelLevel, game.Money, Prefs.GetInt(PendingKey)));
        Assert.Empty(game.Popups.ActivePopups);
    }

    [Fact]
    public void The_last_level_takes_no_stars()
    {
        game.ReachLevel(8);
        var (before, stars) = (game.Data.CurrentHotel.StartsCount, game.Record<StarsAddEvent>());

        Collect(1000);

        // On the last level the target is -1, and even 1000 stars change no count and send no
        // event.
        Assert.Equal((before, -1), (game.Data.CurrentHotel.StartsCount, game.Session.GetTargetStarsCount(0, useCurrent: true)));
        Assert.Empty(stars);
    }

    [Fact]
    public void A_design_item_can_be_used_only_once_owned_and_using_it_is_saved_by_itself()
    {
        const CustomizeTargetType target = CustomizeTargetType.Room;
        var bed = game.Hotel.Customizator.GetCustomizeData(target, CustomizationItemType.Bed)!.First(item => !item.Cost.IsZero);
        // The bed has a price and is not owned yet, so this call must leave the used item as it
        // was.
        game.Session.UseCustomize(target, bed);
        Assert.NotEqual(bed.Id, game.Data.CurrentHotel.GetUsedCustomize(target, bed.Type)?.Id);

        game.Session.UnlockCustomize(target, bed);
        // This save comes before the bed is put to use, so it cannot carry the choice;
        // UseCustomize has to see to that itself.
        game.Data.Save();
        game.Session.UseCustomize(target, bed);
        game.Restart();

        Assert.Equal(bed.Id, game.Data.CurrentHotel.GetUsedCustomize(target, bed.Type)?.Id);
    }

    private void Collect(int stars) => game.Session.CollectStars(stars, default, "room", screenShowDelay: 1);
}
