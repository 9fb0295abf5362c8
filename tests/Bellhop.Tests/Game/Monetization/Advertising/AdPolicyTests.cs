/*
 * Checks which moments of play ask the publisher for an interstitial, and what happens around
 * rewarded offers and ad tickets. The constructor subscribes to the publisher's requests, and each
 * placement asked for goes into the shared asked list. Tests clear that list after their
 * preparation, so that only the requests of the moment under test are compared. The idle limit is
 * set in the configuration before the game starts, which lets the idle cases run exactly up to it
 * or just past it.
 */
using Bellhop.Engine.Input;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Monetization.Advertising;
using Bellhop.Game.Monetization.Offers;
using Bellhop.Game.UI.Localization;
using Bellhop.Publisher.Offline;
using static Bellhop.Tests.TestInn;

namespace Bellhop.Tests.Game.Monetization.Advertising;

public sealed class AdPolicyTests : IDisposable
{
    private const int IdleSeconds = 100;

    private readonly TestGame game = Start(config => config.InactivitySec = IdleSeconds);
    private readonly List<string> asked = [];

    public AdPolicyTests() => game.Publisher.Ads.InterstitialAsked += asked.Add;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_players_own_work_asks_for_interstitials_and_the_staffs_does_not()
    {
        var room = game.Room(FirstRoom);
        game.Player.StandAtDesk();
        game.RunUntil(() => room.IsDirty);
        game.Player.WalkTo(game.Hotel.Reception!.MoneyStack.Position);
        game.Player.Clean(room);
        game.PayOff(SecondRoom);

        // Distinct keeps the first occurrence of each placement, so this checks the order of desk,
        // cash, cleaning and payment while allowing repeats.
        Assert.Equal(
            [
                "ad_interstitial_clients_served", "ad_interstitial_money_stack_cleaned", "ad_interstitial_room_cleared",
                "ad_interstitial_up",
            ],
            asked.Distinct());

        // With the player out of the way, the next room to become free is the work of the staff.
        game.StepAside();
        game.Build(CleanerPost, Desk);
        var freed = game.Record<ApartmentIsFree>();
        // Clearing comes after the building work, whose own requests would otherwise be counted
        // against the staff.
        asked.Clear();
        game.RunUntil(() => freed.Count > 0);
        Assert.Empty(asked);
    }

    [Fact]
    public void A_level_given_by_force_asks_for_neither_an_interstitial_nor_a_rating()
    {
        var trigger = game.All<RateUsTrigger>().Single();
        var room = trigger.Owner.Get<Apartment>();
        game.Build(room.ApartmentZone!.Id, room.Id);
        game.Run(1);
        var prompts = 0;
        game.Publisher.Analytics.Reported += report => prompts += report.Kind == ReportKind.RatePrompt ? 1 : 0;
        asked.Clear();

        // Upgrades up to the level named by the trigger itself, so the test follows that setting.
        // The loop relies on every forced upgrade raising the level.
        while (room.Level < trigger.Level)
            room.RoomUpgrader.Upgrade(isImmediate: false, force: true);
        game.Run(1);

        Assert.Equal((trigger.Level, 0), (room.Level, prompts));
        Assert.DoesNotContain(Ads.AdInterstitialUp, asked);
    }

    [Fact]
    public void An_idle_player_is_asked_on_every_frame_until_the_next_touch()
    {
        game.Run(IdleSeconds);
        asked.Clear();
        // Three frames must give exactly three requests, as the idle state asks anew each frame
        // and doesn't pause after the first.
        game.Step(3);
        Assert.Equal(Enumerable.Repeat("ad_interstitial_inactivity", 3), asked);

        asked.Clear();
        Pointer.Tap(Screen.Size / 2);
        game.Run(1);
        Assert.Empty(asked);
    }

    [Fact]
    public void Holding_the_second_button_keeps_the_idle_ad_away_and_moves_no_one()
    {
        var start = game.Player.Position;
        // No touch is made, so the held button alone has to count as activity. The extra second
        // carries the run clearly past the limit.
        Pointer.HoldSecondary(true);
        game.Run(IdleSeconds + 1);
        Assert.DoesNotContain("ad_interstitial_inactivity", asked);
        Assert.Equal(start, game.Player.Position);

        Pointer.HoldSecondary(false);
        // The idle time starts again on release, so another full period has to pass before the
        // request comes.
        game.Run(IdleSeconds + 1);
        Assert.Contains("ad_interstitial_inactivity", asked);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_the_offer_popup_asks_for_one_whether_or_not_its_ad_was_watched(bool isWatched)
    {
        // Ad reports and interstitial requests go into one list, so their order relative to each
        // other can be checked.
        List<string> order = [];
        game.Publisher.Analytics.Reported += report =>
        {
            if (report.Kind is ReportKind.RewardedShown or ReportKind.RewardedWatched)
                order.Add($"{report.Kind} {report.Place}");
        };
        game.Publisher.Ads.InterstitialAsked += placement => order.Add(placement);
        new OfferPopup.OfferPopupData
        {
            Text = LocalizationKeys.soft_popup_bag_header,
            RewardText = "+80",
            RwType = OfferPopup.PopupRewardType.RootMoney,
            Placement = Ads.AdRewardedInstantReward,
            CloseAction = _ => { },
            Events = game.Session.Events,
            AnalyticsId = "soft_currency",
        }.Show();
        var popup = game.WaitForPopup<OfferPopup>();
        game.Run(1);
        // Drops whatever the opening of the popup reported, leaving just what follows from
        // watching or closing.
        order.Clear();

        if (isWatched)
            game.WatchAd(popup.Button);
        else
            game.Player.Tap(popup.CloseButton);
        game.RunUntil(() => popup.IsDestroyed, seconds: 5);
        game.Step();

        // A watched ad puts its two reports ahead of the interstitial. A plain close leaves the
        // interstitial as the sole entry.
        string[] expected = isWatched
            ? ["RewardedShown ad_rewarded_instant_reward", "RewardedWatched ad_rewarded_instant_reward"]
            : [];
        Assert.Equal([.. expected, Ads.AdInterstitialOfferPopupClosed], order);
    }

    [Fact]
    public void A_ticket_is_spent_in_place_of_the_ad()
    {
        game.Data.Wallet.SetValue(Currency.Ticket, 2);
        var changes = game.Record<CurrencyChangeEvent>();
        var offer = game.OpenLevelUp().ExtraRewardButton;
        Assert.True(offer.TicketsRoot.Active);

        game.Player.Tap(offer.Button);

        // The ticket is the first change, going from 2 by -1, and the reward follows as the
        // second.
        Assert.Equal(new CurrencyChangeEvent("ad_rewarded_stars_popup", -1, 2, Currency.Ticket), changes[0]);
        var balance = game.Data.CurrentRemoteData;
        Assert.Equal(balance.HotelStarsInfo[0].ReachReward.Value * balance.StarGetRewardMultiplier, changes[1].Amount);
        // One ticket is left, and the absent card shows that no ad was opened.
        Assert.Equal((1, null), (game.Data.Wallet.GetValue(Currency.Ticket), game.Publisher.Ads.Card));
    }
}
