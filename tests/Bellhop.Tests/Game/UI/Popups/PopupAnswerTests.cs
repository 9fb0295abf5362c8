/*
 * Checks that a popup is settled exactly once, whether it is answered by the player, closed from
 * outside, or cut off by travel, a quit or a kill. Tests bring up a level-up, a design choice or
 * an offer, often one waiting behind another, and then press its buttons or call End with one of
 * the endings. Afterwards they compare money, hotel level and room state. The constructor empties
 * the wallet, so the balance at the end is what was paid out or refunded.
 */
using Bellhop.Engine.Cameras;
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Input;
using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Monetization.Advertising;
using Bellhop.Game.Monetization.Offers;
using Bellhop.Game.UI.Localization;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.RoomDesigns;
using Bellhop.Game.UI.Root;
using Bellhop.Publisher.Offline;
using static Bellhop.Tests.TestInn;

namespace Bellhop.Tests.Game.UI.Popups;

public sealed class PopupAnswerTests : IDisposable
{
    private readonly TestGame game = StartFurnished();
    /// <summary>
    /// The plain reward for the first level, read once at the start because the row for the next
    /// level applies after the level-up.
    /// </summary>
    private readonly float reward;

    public PopupAnswerTests()
    {
        game.SetMoney(0);
        reward = game.Data.CurrentRemoteData.HotelStarsInfo[0].ReachReward.Value;
    }

    /// <summary>
    /// Quit is an orderly restart, Kill an abrupt one; CloseAll and Travel keep the game running.
    /// </summary>
    public enum Ending
    {
        CloseAll,
        Travel,
        Quit,
        Kill,
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_level_up_pays_once_however_often_its_buttons_are_pressed_while_it_fades(bool isAdWatched)
    {
        var levels = game.Record<UpgradeHotelEvent>();
        var popup = game.OpenLevelUp();
        var offer = popup.ExtraRewardButton;
        var multiplier = isAdWatched ? game.Data.CurrentRemoteData.StarGetRewardMultiplier : 1;
        game.RunUntil(offer.NoThanksButton!.CanBeClicked);

        if (isAdWatched)
            game.WatchAd(offer);
        else
            game.Player.Tap(offer.NoThanksButton!);
        // Goes on pressing both buttons during the fade-out. A second answer would show as extra
        // money, a second level event or another ad.
        Hammer(popup, offer.NoThanksButton!, offer.Button);

        Assert.Equal((reward * multiplier, 1), (game.Money, levels.Count));
        Assert.Null(game.Publisher.Ads.Card);
    }

    [Fact]
    public void Design_cards_take_no_press_before_they_are_ready_and_one_after()
    {
        var upgrades = game.Record<ItemUpgradeEvent>();
        game.PayOff(FirstRoom);
        var popup = game.WaitForPopup<SeveralOptionsPopup>();
        game.Step(2);
        // Tries both ways in before the cards are ready, a touch on the screen and a direct call,
        // and neither may buy anything.
        Pointer.Tap(popup.Cells[0].ImageButton.Owner.ScreenRect().Center);
        popup.ItemChosen(popup.Cells[0]);
        game.RunUntil(() => popup.IsReady);
        Assert.Empty(upgrades);

        game.Player.Tap(popup.Cells[1].OkButton);
        Hammer(popup, popup.Cells[0].OkButton, popup.Cells[1].OkButton, popup.Cells[0].ImageButton);

        // One upgrade, room level 2 and design 1: the first card pressed wins, although the others
        // were pressed during the fade.
        Assert.Equal((1, 2, 1), (upgrades.Count, game.Room(FirstRoom).Level, game.Room(FirstRoom).ShownDesign()));
    }

    // Closing it from outside declines it. The level that it raised is saved, so a quit must pay for it as a decline would.
    [Theory]
    [InlineData(Ending.CloseAll)]
    [InlineData(Ending.Travel)]
    [InlineData(Ending.Quit)]
    public void A_level_up_closed_from_outside_or_left_open_at_the_quit_pays_its_plain_reward_once(Ending ending)
    {
        game.OpenLevelUp();
        // Recording starts with the popup already open, so the one change expected is the payment
        // that its end brings.
        var changes = game.Record<CurrencyChangeEvent>();

        End(ending);

        // Levels count from zero here, so 1 means that the hotel was raised once.
        Assert.Equal((reward, 1), (game.Money, game.Data.GetHotelLevel(HotelId.Hotel_1)));
        Assert.Equal([("stars_popup", reward)], changes.Select(change => (change.Place, change.Amount)));
        Assert.False(UIController.Instance.InputManager.AreTouchesBlocked);
    }

    // The level is raised while its popup waits. The design, whose choice was never made, is refunded at the next start.
    [Theory]
    [InlineData(Ending.Quit)]
    [InlineData(Ending.Kill)]
    public void A_level_up_that_waits_behind_a_design_choice_at_the_end_pays_its_plain_reward_once(Ending ending)
    {
        // Read before the purchase, so that the refund can be held against it later.
        var price = game.PriceOf(SecondRoom);
        game.OpenDesignChoice(SecondRoom);
        game.CompleteLevel();
        game.Run(1);
        // While the popup waits, the level is already raised but the reward is still unpaid, and
        // the price of the room has been spent.
        Assert.Equal((0f, 1), (game.Money, game.Data.GetHotelLevel(HotelId.Hotel_1)));

        End(ending);
        // One more restart shows that refund and reward are not paid again at the following start.
        game.Restart();

        Assert.Equal((price + reward, 1, 1), (game.Money, game.Data.GetHotelLevel(HotelId.Hotel_1), game.Room(SecondRoom).Level));
    }

    [Theory]
    [InlineData(Ending.Travel)]
    [InlineData(Ending.Quit)]
    public void A_level_reached_a_moment_before_the_end_is_raised_without_popup_or_reward(Ending ending)
    {
        // A delay of sixty seconds keeps the popup from appearing before the end comes.
        game.CompleteLevel(popupDelay: 60);

        End(ending);
        game.Restart();

        Assert.Equal((0f, 1), (game.Money, game.Data.GetHotelLevel(HotelId.Hotel_1)));
    }

    [Theory]
    [InlineData(Ending.CloseAll)]
    [InlineData(Ending.Travel)]
    public void A_design_choice_closed_from_outside_takes_the_first_design_whichever_was_previewed(Ending ending)
    {
        // Previews the third design without confirming it, so that the result below shows that a
        // preview does not count as a choice.
        game.Player.Tap(game.OpenDesignChoice(SecondRoom).Cells[2].ImageButton);

        End(ending);
        if (ending == Ending.Travel)
            game.TravelTo(HotelId.Hotel_1);

        var room = game.Room(SecondRoom);
        Assert.Equal((2, 0, true, 0f), (room.Level, room.ShownDesign(), room.IsFree, game.Money));
        // The design choice must hand the view back to the hotel's camera when it is closed from
        // outside.
        Assert.Equal(game.Hotel.WorldCamera, Camera.Main);
    }

    [Fact]
    public void Leaving_settles_the_popups_that_still_wait_and_none_comes_up_in_the_next_hotel()
    {
        game.OpenDesignChoice(SecondRoom);
        game.CompleteLevel();
        // Collects the offer's answers. Leaving must give exactly one, false, and the offer's
        // reward must not show up in the balance.
        List<bool> offerAnswers = [];
        new OfferPopup.OfferPopupData
        {
            Text = LocalizationKeys.soft_popup_bag_header,
            RewardText = "+80",
            RwType = OfferPopup.PopupRewardType.RootMoney,
            Placement = Ads.AdRewardedInstantReward,
            CloseAction = offerAnswers.Add,
            Events = game.Session.Events,
            AnalyticsId = "soft_currency",
        }.Show();
        game.Run(1);

        End(Ending.Travel);

        Assert.Equal([false], offerAnswers);
        Assert.Equal(reward, game.Money);
    }

    [Fact]
    public void An_ad_that_a_card_still_waited_for_is_not_shown_once_another_design_was_taken()
    {
        var popup = game.OpenDesignChoice(FirstRoom);
        game.Publisher.Ads.Supply = AdSupply.NotReady;
        // The press waits, as no ad is ready. Taking the first design must cancel it, or the ad
        // would come up once the supply returns.
        game.Player.Tap(popup.Cells.Single(cell => cell.IsRw).RwButton.Button);
        game.Player.Tap(popup.Cells[0].OkButton);

        game.Publisher.Ads.Supply = default;
        game.Step(2);

        Assert.Null(game.Publisher.Ads.Card);
    }

    /// <summary>
    /// Taps the buttons in turn until the popup is gone; the caller must already have answered it.
    /// Each tap is aimed at the button's place on the screen and is worked off before the next,
    /// which also moves time forward. The cap on presses makes a popup that never closes fail the
    /// test instead of hanging it.
    /// </summary>
    private void Hammer(PopupBase popup, params Button[] buttons)
    {
        for (var presses = 0; !popup.IsDestroyed; presses++)
        {
            Assert.InRange(presses, 0, 100);
            Pointer.Tap(buttons[presses % buttons.Length].Owner.ScreenRect().Center);
            game.RunUntil(() => !Pointer.HasPendingInput);
        }
    }

    /// <summary>
    /// Brings about the chosen ending, then lets the game settle and demands that no popup is left.
    /// After a quit or a kill, the game has already started again when this returns.
    /// </summary>
    private void End(Ending ending)
    {
        if (ending == Ending.Quit)
        {
            game.Restart();
        }
        else if (ending == Ending.Kill)
        {
            // Pending preferences are written out first, so that what the game had already stored
            // is there after the abrupt restart.
            Prefs.Flush();
            game.RestartAbruptly();
        }
        else if (ending == Ending.Travel)
            game.TravelTo(HotelId.Hotel_3);
        else
            game.Popups.CloseAll();
        game.Run(1);
        game.Settle();
        Assert.Empty(game.Popups.ActivePopups);
    }
}
