/*
 * Follows money through a whole running hotel: from the reception's stack or loose bills on the
 * floor, through the flight to a MoneyCollector, into the wallet. Earn puts money on the stack,
 * Collect sends the player to fetch it, Boost switches the income boost, and AddMagnet sets up a
 * second collector to compete with the player's. The wallet starts at 0, so balances can be
 * compared directly. Bill objects are used again after they are paid, and several tests check that
 * nothing of a bill's former life clings to it.
 */
using Bellhop.Engine.Physics;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Hotels;
using Bellhop.Game.Hotels.Cash;
using Bellhop.Game.Monetization.Boosters;
using Bellhop.Game.Monetization.Reporting;
using Bellhop.Game.Operations.Facilities.Receptions;
using static Bellhop.Tests.TestInn;

namespace Bellhop.Tests.Game.Hotels.Cash;

public sealed class TakingsTests : IDisposable
{
    private readonly TestGame game = Start();

    public TakingsTests() => game.SetMoney(0);

    /// <summary>
    /// Looked up at each use, because a restart puts another hotel in place of the old one.
    /// </summary>
    private Reception Reception => game.Hotel.Reception!;

    private StackOfMoney Stack => Reception.MoneyStack;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, true, 2)]
    [InlineData(false, true, 2)]
    [InlineData(true, false, 1)]
    public void Only_the_boost_at_collection_counts_and_it_leaves_nothing_behind(bool whenEarned, bool whenCollected, int factor)
    {
        // Five bundles more than the stack has places for, so part of the amount lies there as
        // value without a bill.
        var beyondTheGrid = (Stack.Capacity + 5) * game.Data.MoneyCountInStack;
        var emptied = game.Record<StackOfMoneyEmptyEvent>();

        Boost(whenEarned);
        Earn(beyondTheGrid);
        // The stored amount is the plain one, whether or not the boost was on when it was earned.
        Assert.Equal(beyondTheGrid, Reception.StoredMoney);
        Boost(whenCollected);
        Collect();

        // The factor depends on the boost at collection alone: earned without and collected with
        // it gives double, the other way round gives the plain amount.
        Assert.Equal((beyondTheGrid * factor, 0f, 0f), (game.Money, Stack.Total, Reception.StoredMoney));
        Assert.Single(emptied);
    }

    [Fact]
    public void A_boost_that_starts_or_ends_with_no_bill_in_the_hotel_is_followed_all_the_same()
    {
        // No bill exists that could be told of the boost, so bills made later have to find it out
        // for themselves.
        Assert.Empty(game.All<Money>());
        Boost(true);
        Earn(20);
        Collect();
        Assert.Equal(40, game.Money);

        // Collect leaves the player at the stack, where new bills would be taken up while Earn
        // still runs.
        game.StepAside();
        Boost(false);
        Earn(20);
        Collect();
        // 40 from the boosted 20, plus a plain 20.
        Assert.Equal(60, game.Money);
    }

    [Fact]
    public void Boosted_takings_do_not_grow_from_one_start_to_the_next()
    {
        for (var starts = 1; starts <= 2; starts++)
        {
            Boost(true);
            Earn(20);
            game.Restart();

            // If the boosted value were stored, the first restart would already show 40 and the
            // next one would grow it again.
            Assert.Equal(20 * starts, Stack.Total);
        }
    }

    [Fact]
    public void A_huge_stored_amount_comes_back_as_one_full_stack_and_is_paid_out_whole()
    {
        const float Fortune = 1e15f;
        BaseObject.SetStoredMoney(Desk, nameof(HotelId.Hotel_1), Fortune);
        var mostBills = 0;
        // Counts after each step, to catch a burst of bills that is gone again by the end. There
        // is no hotel for part of the restart, hence the fallback to 0.
        game.Stepped += () => mostBills = Math.Max(mostBills, SceneLoader.Find<Hotel>()?.Owner.AllInChildren<Money>().Count ?? 0);

        game.Restart();
        game.Run(1);
        // One bill beyond the grid is allowed for a moment; the rest of the amount must not become
        // objects.
        Assert.InRange(mostBills, Stack.Capacity, Stack.Capacity + 1);
        Assert.Equal((Stack.Capacity, Fortune), (game.All<Money>().Count, Stack.Total));

        Collect();
        // Compared as a ratio, because a float of this size cannot hold single dollars.
        Assert.Equal(1, game.Money / Fortune, precision: 5);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Bills_in_the_air_reach_the_wallet_when_the_game_is_closed_or_the_hotel_left(bool isClosed)
    {
        var collector = game.Player.Character.MoneyCollector;
        var total = 0;
        // The journey begins before the player is at the stack, so that the bills fly while the
        // screen is already fading.
        if (!isClosed)
            game.BeginJourney(HotelId.Hotel_2);
        game.Player.TeleportTo(Stack.Position);

        // The screen fades before a hotel is left, and so bills must keep coming for some to be in the air at the end.
        for (var i = 0; isClosed ? i < 5 : collector.IsActive; i++, total += 7)
        {
            game.Hotel.StackMoney(Stack, Stack.Position, Price.Dollars(7), necessaryVisual: true);
            // The player stands on the stack, so each new bill takes off at once and some are
            // still flying when the loop ends.
            Assert.NotEqual(0, collector.BillsInFlight);
            game.Step();
        }

        game.Restart();

        // All the money is in the wallet and none is left stored at the desk, so no bill was lost
        // and none counted twice.
        Assert.Equal((total, 0f), (game.Money, BaseObject.GetStoredMoney(Desk, nameof(HotelId.Hotel_1))));
    }

    [Fact]
    public void A_loose_bill_waits_out_its_delay_and_is_paid_once_though_two_magnets_reach_it()
    {
        // The second magnet stands exactly where the player is, so both collectors reach the bill
        // in the same moment.
        var second = AddMagnet(game.Player.Position);
        var earnings = game.Record<CurrencyChangeEvent>();

        game.Hotel.DropMoneyTips(Price.Dollars(3), second.Position, Analytics.MoneySourceTarget.Tips, collectDelay: 2, force: 1);
        // Just short of the two-second delay, so nothing may be paid yet.
        game.Run(1.9f);
        Assert.Empty(earnings);
        game.Run(2);

        // One event, though two collectors were in reach: 3 dollars onto a balance of 0.
        Assert.Equal([new CurrencyChangeEvent("tips", 3, 0, Currency.Dollar)], earnings);
        // The collector that lost the bill must not go on counting it as in flight.
        Assert.All(game.All<MoneyCollector>(), collector => Assert.Equal(0, collector.BillsInFlight));
    }

    [Fact]
    public void A_bill_is_paid_in_the_frame_that_it_arrives_and_leaves_the_world_in_the_next()
    {
        game.Hotel.DropMoneyTips(Price.Dollars(3), game.Player.Position, Analytics.MoneySourceTarget.Tips, 0.5f, force: 1);
        var bill = Assert.Single(game.All<Money>());
        // The bill's object goes on existing for later use, so a change of Life is what shows that
        // this use of it is over.
        var (life, isPaid) = (bill.Life, false);
        List<(float Money, bool IsOut)> afterPayment = [];
        game.Session.Events.Listener += happening => isPaid |= happening is CurrencyChangeEvent;
        game.Stepped += () =>
        {
            // Records just the frame of the payment and the one after it.
            if (isPaid && afterPayment.Count < 2)
                afterPayment.Add((game.Money, bill.Life == life));
        };

        game.Run(4);

        // In both frames the wallet holds 3, but the bill is still out in the first and gone in
        // the second.
        Assert.Equal([(3f, true), (3f, false)], afterPayment);
    }

    [Fact]
    public void Tips_that_nobody_collects_keep_their_value_in_a_few_bills()
    {
        var bed = game.Room(TestInn.FirstRoom).BedPosition;
        for (var tip = 0; tip < 20; tip++)
        {
            game.Hotel.DropMoneyTips(Price.Dollars(3), bed, Analytics.MoneySourceTarget.Tips, collectDelay: 1, force: -1);
            // Twenty seconds between tips let the earlier ones grow old enough to be gathered into
            // a newer bill.
            game.Run(20);
        }

        var bills = game.All<Money>();
        Assert.InRange(bills.Count, 1, 3);
        // 20 tips of 3 make 60: gathering lowers the number of bills, not their value.
        Assert.Equal(60, bills.Sum(bill => bill.FaceValue));
    }

    [Fact]
    public void The_instant_offers_bills_take_in_no_forgotten_bills_while_a_tip_still_does()
    {
        var bed = game.Room(TestInn.FirstRoom).BedPosition;
        Tip();
        Reward();
        // Long enough for everything lying there to count as forgotten before the next drop.
        game.Run(50);
        Reward();
        // Two rewards of 12 in three bills each: the second took in neither the first reward's
        // bills nor the old tip.
        Assert.Equal([4f, 4f, 4f, 4f, 4f, 4f], Values(Analytics.MoneySourceTarget.Instant_Offer));

        Tip();
        // The new tip of 3 took in the old one of 3, and left the offer's bills alone.
        Assert.Equal([6f], Values(Analytics.MoneySourceTarget.Tips_Vip));
        // Two tips of 3 and two rewards of 12.
        Assert.Equal(30, game.All<Money>().Sum(bill => bill.FaceValue));

        void Reward() =>
            game.Hotel.DropFixedMoney(Price.Dollars(12), bed, Analytics.MoneySourceTarget.Instant_Offer, 3, 1, force: -1);

        void Tip() =>
            game.Hotel.DropMoneyTips(Price.Dollars(3), bed, Analytics.MoneySourceTarget.Tips_Vip, collectDelay: 1, force: -1);

        List<float> Values(Analytics.MoneySourceTarget source) =>
            game.All<Money>().Where(bill => bill.Source == source).Select(bill => bill.FaceValue).ToList();
    }

    [Fact]
    public void A_bill_that_is_used_again_waits_out_its_own_delay_and_is_paid_once()
    {
        // Earns and collects first, so that there are used bills for the tip to be made from.
        Earn(20);
        Collect();
        game.StepAside();
        var second = AddMagnet(game.Player.Position);
        var earnings = game.Record<CurrencyChangeEvent>();

        game.Hotel.DropMoneyTips(Price.Dollars(3), second.Position, Analytics.MoneySourceTarget.Tips, collectDelay: 2, force: 1);
        var tip = Assert.Single(game.All<Money>());
        // Life 1 proves that the object is in its second use. The marks of its first collection
        // must be cleared, or it could be paid too early or not at all.
        Assert.Equal((1, false, false, 3f), (tip.Life, tip.IsClaimed, tip.IsCanCollect, tip.FaceValue));
        game.Run(1.9f);
        Assert.Empty(earnings);
        game.Run(2);

        // The 20 is the balance before this payment, left over from the first collection.
        Assert.Equal([new CurrencyChangeEvent("tips", 3, 20, Currency.Dollar)], earnings);
        Assert.Empty(game.All<Money>());
    }

    [Fact]
    public void A_tip_that_is_used_again_elsewhere_is_not_gathered_with_those_at_its_old_place()
    {
        var bed = game.Room(TestInn.FirstRoom).BedPosition;
        var elsewhere = game.Room(TestInn.ThirdRoom).BedPosition;
        game.Player.TeleportTo(bed);
        Tip(bed);
        // Waits until the first tip is paid, so that its bill is free to be used for the one
        // elsewhere.
        game.RunUntil(() => game.All<Money>().Count == 0, seconds: 5);
        game.StepAside();

        Tip(elsewhere);
        var lying = Assert.Single(game.All<Money>());
        // As long as the wait after which a tip at the same place is gathered, so distance alone
        // keeps these two apart.
        game.Run(50);
        Tip(bed);

        // Two bills of 3. A single bill of 6 would mean that the reused one was still listed at
        // the bed.
        Assert.Equal((2, 3f, 6f), (game.All<Money>().Count, lying.FaceValue, game.All<Money>().Sum(bill => bill.FaceValue)));
        Assert.False(lying.IsClaimed);

        void Tip(Vector3 place) =>
            game.Hotel.DropMoneyTips(Price.Dollars(3), place, Analytics.MoneySourceTarget.Tips, collectDelay: 1, force: -1);
    }

    [Fact]
    public void A_second_collector_on_a_stack_takes_over_when_the_first_leaves()
    {
        game.Player.TeleportTo(Stack.Position);
        AddMagnet(Stack.Position);
        // Both collectors must have noticed the stack, the player first, before the player leaves.
        game.Step(2);
        game.StepAside();

        Earn(20);

        // The player is away, so the 20 can only come through the magnet, which has to take over
        // without entering the stack again.
        game.RunUntil(() => game.Money == 20, seconds: 2);
    }

    [Theory]
    [InlineData(20, new[] { 8f, 8f, 4f })]
    [InlineData(9.5f, new[] { 8f, 2f })]
    [InlineData(10.5f, new[] { 8f, 2f })]
    [InlineData(11.5f, new[] { 8f, 4f })]
    [InlineData(0.4f, new float[0])]
    public void An_amount_goes_onto_a_stack_in_whole_bundles_once_rounded_half_to_even(float amount, float[] bills)
    {
        // The expected bundles hold only for this size, so a change of the balance shows up here
        // first.
        Assert.Equal(8, game.Data.MoneyCountInStack);

        game.Hotel.StackMoney(Stack, Stack.Position, Price.Dollars(amount), necessaryVisual: false);

        Assert.Equal(bills, game.All<Money>().ConvertAll(bill => bill.FaceValue));
        Assert.Equal(bills.Sum(), Stack.Total);
    }

    [Theory]
    [InlineData(100, 12, 8, 12)]
    [InlineData(10, 12, 1, 0)]
    [InlineData(18, 12, 2, 0)]
    public void A_reward_is_dropped_in_even_shares_that_add_up(float amount, int count, float first, float last)
    {
        game.Hotel.DropFixedMoney(Price.Dollars(amount), default, Analytics.MoneySourceTarget.Instant_Offer, count, 1, -1);

        var values = game.All<Money>().ConvertAll(bill => bill.Value);
        // All the asked-for bills are made, even those worth 0.
        Assert.Equal((count, amount, first, last), (values.Count, values.Sum(), values[0], values[^1]));
    }

    /// <summary>
    /// Makes a collector that stands still, as a child of the hotel, so it goes when the hotel
    /// goes.
    /// </summary>
    private SceneObject AddMagnet(Vector3 position)
    {
        var magnet = game.Hotel.Owner.AddChild("Magnet", position);
        var trigger = magnet.Add(new Collider { Layer = ColliderLayer.Magnet, Size = new(6) });
        magnet.Add(new MoneyCollector { Trigger = trigger, UseSpecialAnimation = true }).Initialize(isCanCollect: true);
        return magnet;
    }

    private void Boost(bool isOn) => game.Boost(TimeLimitedOffersController.TimeLimitedOfferType.IncomeBoost, isOn);

    private void Earn(float dollars)
    {
        game.Hotel.StackMoney(Stack, Stack.Position, Price.Dollars(dollars), necessaryVisual: true);
        // Lets the bills finish their flight onto the stack before the test goes on.
        game.Run(0.6f);
    }

    private void Collect()
    {
        game.Player.TeleportTo(Stack.Position + new Vector3(0.4f, 0, 0.4f));
        // Waits until no bill is left in the whole hotel, not just on the stack, so loose tips
        // would have to be fetched too.
        game.RunUntil(() => game.All<Money>().Count == 0, seconds: 5);
    }
}
