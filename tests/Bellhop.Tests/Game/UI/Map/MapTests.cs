/*
 * Checks the map that links the hotels: which slots can be pressed, how income earned in a hotel
 * left behind is collected, and how the map button calls for attention. Most tests share one path:
 * Leave builds a desk and travels on, LetADayPass lets income reach its limit, OpenMap opens the
 * popup, and Go travels back. Income must reach the player once, either through an ad on the map
 * or from the money stacks in the hotel, so tests compare both places.
 */
using Bellhop.Engine.Canvas;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Hotels.Cash;
using Bellhop.Game.Monetization.Reporting;
using Bellhop.Game.UI.Map;
using Bellhop.Publisher.Offline;
using Bellhop.Tests.Game.Monetization;

namespace Bellhop.Tests.Game.UI.Map;

public sealed class MapTests : IDisposable
{
    private readonly TestGame game = TestInn.StartFurnished();

    private MapButton MapButton => game.Hud.MapButton;

    private float Limit => game.Data.HotelsData.HotelAccumulationLimit;

    private float OnStacks => game.All<StackOfMoney>().Sum(stack => stack.Total);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_map_comes_with_the_second_hotel_and_offers_only_the_hotels_left_behind()
    {
        game.Data.UnlockHotel(HotelId.Hotel_2);
        game.ReachLevel(3);
        game.Restart();
        Assert.False(MapButton.IsActive);

        game.TravelTo(HotelId.Hotel_2);
        var map = OpenMap();

        // Each row reads: can be travelled to, offers income, is the present hotel, is locked. The
        // player is in the second hotel, so only the first can be entered and collected from.
        Assert.Equal(
            [(true, true, false, false), (false, false, true, false), (false, false, false, true)],
            map.Slots.Select(slot =>
                (slot.Button.Button.CanBeClicked(), slot.RwButton.IsActive, slot.ActiveRoot.Active, slot.LockedRoot.Active)));
        Assert.Equal(["3", "1", "1"], map.Slots.Select(slot => slot.HotelLevelTexts[0].Text.Text));
        Go(map.Slots[0]);
        Assert.Empty(game.Popups.ActivePopups);
        Go(OpenMap().Slots[1]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Income_collected_on_the_map_is_paid_up_to_the_limit_and_is_then_gone_from_map_and_stacks(bool isKilled)
    {
        Leave(HotelId.Hotel_2);
        var (reports, money) = (game.RecordOfferReports(), game.Money);
        LetADayPass();
        Assert.Equal((true, HotelId.Hotel_1), (MapButton.IsNotificationShown, MapButton.LastNotifier));

        var map = OpenMap();
        // Notes the balance at the moment of each event. Both events must still see the old
        // amount, as the money is added after them.
        List<(string, float)> balances = [];
        game.Session.Events.Listener += happening =>
        {
            if (happening is CurrencyChangeEvent { Place: "hotel_income_collect" })
                balances.Add(("change", game.Money));
            else if (happening is AnalyticsRewardOfferEvent { State: RewardOfferState.OfferGet })
                balances.Add(("get", game.Money));
        };
        game.WatchAd(map.Slots[0].RwButton);

        Assert.Equal([("change", money), ("get", money)], balances);
        Assert.Equal(money + Limit, game.Money);
        Assert.Equal(((string[])["alert", "click", "get"]).Select(state => $"{state} collect_revenue {Limit}"), reports);
        Assert.False(MapButton.IsNotificationShown);
        // After an abrupt restart, the income must still be paid and still be gone from the map,
        // so the collection has to have been saved by then. The map is opened again because the
        // old popup went with the old run.
        if (isKilled)
        {
            game.Run(4);
            game.RestartAbruptly();
            map = OpenMap();
        }

        Go(map.Slots[0]);
        // The range leaves room for the little that is earned after the collection.
        Assert.InRange(OnStacks, 0, 10);
        Assert.Equal(money + Limit, game.Money);
    }

    [Fact]
    public void Income_left_alone_lies_on_the_stacks_once_and_what_was_picked_up_is_not_on_the_map_again()
    {
        Leave(HotelId.Hotel_2);
        LetADayPass();
        // A second day passes here, yet the stacks must hold the limit once, not twice.
        game.Restart(away: TimeSpan.FromDays(1));
        var money = game.Money;

        Go(OpenMap().Slots[0]);
        Assert.Equal(Limit, OnStacks);
        game.Player.TeleportTo(game.Hotel.Reception!.MoneyStack.Position);
        game.RunUntil(() => OnStacks == 0);
        Go(OpenMap().Slots[1]);

        Assert.InRange(game.Money - money, Limit, Limit + 30);
        // The pick-up must also have cleared the income kept for the first hotel, or the map would
        // offer it again. Up to 30 may have been earned in the meantime.
        Assert.InRange(game.Data.GetAllHotelIncome(HotelId.Hotel_1), 0, 30);
    }

    [Fact]
    public void The_button_calls_for_one_hotel_after_the_other_and_comes_to_rest_where_it_began()
    {
        Leave(HotelId.Hotel_2);
        Leave(HotelId.Hotel_3);
        // Gathers the moving parts of the button's animation. Their poses are taken before any
        // income is due, and must be matched exactly once nothing is left to collect.
        var pieces = MapButton.Attention.Money.Append(MapButton.Attention.Pointer).SelectMany(pair => pair.Pieces).ToList();
        var atRest = Poses();
        LetADayPass();
        game.RunUntil(() => !Poses().SequenceEqual(atRest), seconds: 1);

        var map = OpenMap();
        Assert.Equal(HotelId.Hotel_1, MapButton.LastNotifier);
        game.WatchAd(map.Slots[0].RwButton);
        // Collecting from the first hotel leaves the second one waiting, so the button stays lit
        // and names that one.
        Assert.Equal((true, HotelId.Hotel_2), (MapButton.IsNotificationShown, MapButton.LastNotifier));
        game.WatchAd(map.Slots[1].RwButton);
        game.Run(0.3f);

        Assert.False(MapButton.IsNotificationShown);
        Assert.Equal(atRest, Poses());

        // Builds a new list at each call, so the poses at rest are a snapshot that later movement
        // does not change.
        List<(Vector3, Vector3)> Poses() => [.. pieces.Select(piece => (piece.LocalPosition, piece.LocalScale))];
    }

    [Fact]
    public void A_press_that_waits_for_its_ad_outlasts_the_refresh_of_the_amount()
    {
        Leave(HotelId.Hotel_2);
        LetADayPass();
        var (slot, money) = (OpenMap().Slots[0], game.Money);
        game.Publisher.Ads.Supply = AdSupply.NotReady;
        game.Player.Tap(slot.RwButton.Button);
        // Runs past two refreshes of the amount while the ad is not ready. The press must outlast
        // them and still pay out when an ad arrives, without a second tap.
        game.Run(2 * slot.UpdateIncomeDelay);

        game.Publisher.Ads.Supply = AdSupply.Ready;

        game.RunUntil(() => game.Money == money + Limit, seconds: 5);
    }

    /// <summary>Leaves the present hotel with a receptionist, who makes it earn.</summary>
    private void Leave(HotelId destination)
    {
        game.RunUntil(() => game.Room(TestInn.FirstRoom).IsUnlocked);
        game.Build(TestInn.Desk);
        game.TravelTo(destination);
    }

    // Long enough for the auto-save that moves the income's clock, and for the button's next look at it.
    private void LetADayPass()
    {
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Run(7);
    }

    private MapPopup OpenMap()
    {
        game.Player.Tap(MapButton.Button);
        var map = game.WaitForPopup<MapPopup>();
        game.Run(0.5f);
        return map;
    }

    /// <summary>
    /// Returns once the slot's hotel is the present one and can be played, and fails after twenty
    /// seconds.
    /// </summary>
    private void Go(MapLocationSlot slot)
    {
        game.Player.Tap(slot.Button.Button);
        game.RunUntil(() => game.IsPlayable && game.Hotel.Id == slot.HotelId, seconds: 20);
    }
}
