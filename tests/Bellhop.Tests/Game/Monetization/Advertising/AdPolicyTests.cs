using Bellhop.Engine.Input;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Hotels.Lodging;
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

        Assert.Equal(
            [
                "ad_interstitial_clients_served", "ad_interstitial_money_stack_cleaned", "ad_interstitial_room_cleared",
                "ad_interstitial_up",
            ],
            asked.Distinct());

        game.StepAside();
        game.Build(CleanerPost, Desk);
        var freed = game.Record<ApartmentIsFree>();
        asked.Clear();
        game.RunUntil(() => freed.Count > 0);
        Assert.Empty(asked);
    }

    [Fact]
    public void An_idle_player_is_asked_on_every_frame_until_the_next_touch()
    {
        game.Run(IdleSeconds);
        asked.Clear();
        game.Step(3);
        Assert.Equal(Enumerable.Repeat("ad_interstitial_inactivity", 3), asked);

        asked.Clear();
        Pointer.Tap(Screen.Size / 2);
        game.Run(1);
        Assert.Empty(asked);
    }

    [Fact]
    public void A_ticket_is_spent_in_place_of_the_ad()
    {
        game.Data.Wallet.SetValue(Currency.Ticket, 2);
        var changes = game.Record<CurrencyChangeEvent>();
        var offer = game.OpenLevelUp().ExtraRewardButton;
        Assert.True(offer.TicketsRoot.Active);

        game.Player.Tap(offer.Button);

        Assert.Equal(new CurrencyChangeEvent("ad_rewarded_stars_popup", -1, 2, Currency.Ticket), changes[0]);
        var balance = game.Data.CurrentRemoteData;
        Assert.Equal(balance.HotelStarsInfo[0].ReachReward.Value * balance.StarGetRewardMultiplier, changes[1].Amount);
        Assert.Equal((1, null), (game.Data.Wallet.GetValue(Currency.Ticket), game.Publisher.Ads.Card));
    }
}
