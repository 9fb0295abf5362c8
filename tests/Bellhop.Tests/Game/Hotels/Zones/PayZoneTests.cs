/*
 * Plays out payments at upgrade zones in a running inn: the player stands on a zone, dollars leave
 * the wallet in chunks, and the level comes once the price is used up. Most tests set the wallet
 * in relation to the price asked by the game, step onto the zone and run frames until something
 * happens. They then compare the wallet, the remaining price and recorded events. Two restart the
 * game to see that a part payment or a paid level is kept. PayForTheCleanersSecondLevel prepares a
 * level that is paid for but not yet taken.
 */
using Bellhop.Content.Hotels.Fixtures;
using Bellhop.Engine.Physics;
using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Hotels.Cash;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Hotels.Zones;
using static Bellhop.Tests.TestInn;

namespace Bellhop.Tests.Game.Hotels.Zones;

public sealed class PayZoneTests : IDisposable
{
    private readonly TestGame game = Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_wallet_that_runs_dry_in_mid_chunk_reports_what_it_gave_and_the_part_payment_survives_a_crash()
    {
        game.ReachLevel(2);
        var price = game.PriceOf(SecondHallway);
        var (payments, stops) = (game.Record<CurrencyChangeEvent>(), game.Record<OnCharacterStoppedAddingMoneyEvent>());
        // Saving comes before the dollar is set and spent, so the state found after the crash
        // can't stem from this save.
        game.Data.Save();
        game.SetMoney(1);

        game.StepOnto(SecondHallway);
        // Waits longer than one snapshot interval, so that a snapshot is due after the payment and
        // before the abrupt restart.
        game.Run(PreferenceStore.SnapshotSeconds + 0.5f);

        // The wallet holds a single dollar, so the payment must report 1 and not the size of the
        // chunk that was asked for.
        Assert.Equal((-1f, 1f), (Assert.Single(payments).Amount, payments[0].AmountBefore));
        Assert.True(Assert.Single(stops).MoneyEnded);

        game.RestartAbruptly();

        Assert.Equal((0, price - 1), (game.Money, game.PriceOf(SecondHallway)));
    }

    /// <summary>
    /// A shortfall of 0 or 0.5 leaves less than a dollar to pay and the room opens. A shortfall of
    /// 1 leaves exactly a dollar, and it stays locked.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(0.5f, true)]
    [InlineData(1, false)]
    public void The_level_comes_in_the_frame_that_leaves_less_than_a_dollar_to_pay(float shortfall, bool isBought)
    {
        game.SetMoney(game.PriceOf(SecondRoom) - shortfall);
        var payments = game.Record<CurrencyChangeEvent>();

        game.StepOnto(SecondRoom);
        // No frame is run after the wallet reaches 0, so the room must have opened within that
        // very frame.
        game.RunUntil(() => game.Money == 0);

        Assert.Equal(isBought, game.Room(SecondRoom).IsUnlocked);
        Assert.All(payments, payment => Assert.Equal("room_upgrade_1", payment.Place));
    }

    [Fact]
    public void Each_payment_is_heard_once_the_price_has_fallen_by_it()
    {
        var zone = game.Upgrader(SecondRoom).ActivateZone!;
        var price = game.PriceOf(SecondRoom);
        game.SetMoney(price);
        List<(float Amount, float Left)> heard = [];
        game.Session.Events.Listener += happening =>
        {
            // The price is read inside the listener, which catches its value at the moment of the
            // event and not at the end of the frame.
            if (happening is CurrencyChangeEvent payment)
                heard.Add((payment.Amount, zone.Cost!.MaxValue()));
        };

        game.StepOnto(SecondRoom);
        game.RunUntil(() => game.Room(SecondRoom).IsUnlocked, seconds: 5);

        // A single payment would make the running sums below say nothing about the steps in
        // between.
        Assert.True(heard.Count > 1);
        for (var i = 0; i < heard.Count; i++)
            Assert.Equal(price + heard.Take(i + 1).Sum(payment => payment.Amount), heard[i].Left);
    }

    [Fact]
    public void A_price_in_two_currencies_takes_no_more_dollars_than_its_own()
    {
        // The zone is placed under the player, so paying can begin without a walk.
        var zone = game.Hotel.Owner.AddPayZone(game.Player.Position.X, game.Player.Position.Z);
        game.SetMoney(100);
        game.Data.Wallet.SetValue(Currency.Ticket, 100);

        zone.Initialize(new Cost { Price = [new(Currency.Dollar, 2), new(Currency.Ticket, 50)] }, null, []);
        game.Run(3);

        // Only the 2 dollars of the price may leave the 100. The 50 tickets must not be drawn from
        // the dollars.
        Assert.Equal(98, game.Money);
    }

    [Fact]
    public void Walking_across_a_zone_costs_nothing()
    {
        game.Build(SecondRoom, CleanerPost);
        var zone = game.Upgrader(Desk).ActivateZone!.Position;
        var (money, nearest) = (game.Money, float.MaxValue);
        game.Player.TeleportTo(zone + Directions.Right * 2.2f);
        // Listens only after the teleport, so the smallest distance is that of the walk itself.
        game.Stepped += () => nearest = MathF.Min(nearest, game.Player.Position.FloorDistanceTo(zone));

        game.Player.WalkTo(zone - Directions.Right * 2.2f);

        // Shows that the path did lead over the zone. Without this, an unchanged wallet could just
        // mean that the player missed it.
        Assert.InRange(nearest, 0, 0.5f);
        Assert.Equal(money, game.Money);
    }

    [Fact]
    public void Bills_arc_into_the_zone_while_money_flows_and_are_all_gone_soon_after_the_player_steps_off()
    {
        var zone = game.Upgrader(SecondRoom).ActivateZone!;
        game.SetMoney(game.PriceOf(SecondRoom));
        HashSet<SceneObject> thrown = [];
        // The set keeps holders that have since been destroyed and holds each one once, so its
        // size is the number thrown so far.
        game.Stepped += () => thrown.UnionWith(game.Hotel.Owner.Children.Where(child => child.Name == "MoneyHolder"));

        game.StepOnto(SecondRoom);
        game.RunUntil(() => zone.IsPaying, seconds: 1);
        game.Run(0.5f);
        Assert.True(zone.IsPaying);
        game.StepAside();
        var count = thrown.Count;
        game.Run(1);

        // MoneySpawnRate serves as the seconds between two bills. At 0.1, half a second would give
        // 5, and the range allows one more or less for where the frames fall.
        var expected = 0.5f / game.Player.Character.MoneyGiver.MoneySpawnRate;
        Assert.InRange(count, expected - 1, expected + 1);
        // The count was taken right after stepping off, so a holder thrown later would make the
        // set grow.
        Assert.Equal(count, thrown.Count);
        Assert.All(thrown, holder => Assert.True(holder.IsDestroyed));
    }

    [Fact]
    public void A_zone_that_has_no_cost_yet_does_nothing()
    {
        var zone = game.Hotel.Owner.AddPayZone(game.Player.Position.X, game.Player.Position.Z);
        var (money, unlocks) = (game.Money, 0);
        zone.OnUnlock += _ => unlocks++;

        game.Run(1);

        Assert.Equal((money, 0, false), (game.Money, unlocks, zone.IsPaying));

        // The player is already standing in the zone when the cost arrives, and payment must start
        // without a new entry.
        zone.Initialize(Cost.Dollars(1), null, []);
        game.RunUntil(() => unlocks == 1, seconds: 1);
    }

    [Fact]
    public void Stepping_in_again_during_the_design_choice_opens_no_second_one()
    {
        game.Build(SecondRoom, ThirdRoom, Toilet);
        var popup = game.OpenDesignChoice(FirstRoom);

        game.StepOnto(FirstRoom);
        // Leaves the player on the zone for a while with the choice still open, which is when a
        // second one could appear.
        game.Run(0.5f);
        game.Player.Tap(popup.Cells[0].OkButton);
        game.Run(2);

        // Exactly one level comes from the tap, and no popup remains that might have been queued
        // behind the first.
        Assert.Equal(2, game.Room(FirstRoom).Level);
        Assert.Empty(game.Popups.ActivePopups);
    }

    [Fact]
    public void Stepping_in_again_while_the_camera_flies_to_the_worker_takes_no_second_level()
    {
        PayForTheCleanersSecondLevel();

        game.StepOnto(CleanerPost);
        game.Step(5);
        // The level is paid for but still pending here, so standing on the zone again could
        // wrongly pay for another.
        Assert.Equal(1, game.Upgrader(CleanerPost).Level);
        game.Settle();

        Assert.Equal(2, game.Upgrader(CleanerPost).Level);
    }

    [Fact]
    public void A_level_paid_just_before_the_game_ended_is_taken_with_its_stars_at_the_next_start()
    {
        PayForTheCleanersSecondLevel();
        // The expected total is worked out before the restart, while the stars for level 2 have
        // still to be granted.
        var stars = game.Data.CurrentHotel.StartsCount + game.Data.GetStarsForItemUpgrade(UpgradeEventType.Cleaner, 2);

        game.Restart();
        game.RunUntil(() => game.Upgrader(CleanerPost).Level == 2, seconds: 5);

        Assert.Equal((stars, 2), (game.Data.CurrentHotel.StartsCount, game.Data.GetCleanerUpgrades(CleanerPost)!.Level));
    }

    [Fact]
    public void A_worker_who_crosses_the_zone_does_not_end_the_payment()
    {
        game.SetMoney(game.PriceOf(SecondRoom));
        game.StepOnto(SecondRoom);
        var worker = SceneObject.Create("Worker", game.Hotel.Owner);
        worker.Position = game.Player.Position;
        worker.Add(new InteractionWithZone());
        worker.Add(new Collider { Layer = ColliderLayer.Character });
        // Two frames let the worker enter the zone beside the player. Destroying it then makes it
        // leave while the payment is running.
        game.Step(2);
        worker.Destroy();

        game.RunUntil(() => game.Room(SecondRoom).IsUnlocked, seconds: 3);
    }

    /// <summary>
    /// Ends with the cleaner at level 1 and the price of level 2 paid, which the callers need: they
    /// look at what happens before the level is taken.
    /// </summary>
    private void PayForTheCleanersSecondLevel()
    {
        game.Build(SecondRoom, CleanerPost);
        game.Upgrader(FirstRoom).Upgrade(isImmediate: true, force: true);
        game.Settle();
        game.PayOff(CleanerPost);
    }
}
