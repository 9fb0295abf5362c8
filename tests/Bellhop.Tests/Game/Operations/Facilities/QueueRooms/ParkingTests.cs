/*
 * Checks the parking's queue of cars, its barrier, its earnings and the hired parker. Most tests
 * build the parking, wait until a car is ready to be served, then place the player in the zone or
 * keep them away and count the recorded serve events. Handlers run on each step catch conditions
 * that could come and go between two checks. One game is shared by the members of a test instance
 * and closed in Dispose.
 */
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Hotels.Zones;
using Bellhop.Game.Operations.Facilities.QueueRooms;
using Bellhop.Game.Operations.Staff;

namespace Bellhop.Tests.Game.Operations.Facilities.QueueRooms;

public sealed class ParkingTests : IDisposable
{
    private readonly TestGame game = TestGame.StartIn(HotelId.Hotel_1, new() { RemoteConfig = TestGame.WithoutOffers });

    /// <summary>
    /// Looked up on each use, so after a restart it gives the parking of the current hotel.
    /// </summary>
    private Parking Parking => game.Hotel.Parking!;

    private int Reward => game.Data.CurrentRemoteData.ParkingCarServeReward;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewParkingIsFullOfCarsThatThePlayerLetsThroughTheBarrier()
    {
        var alerts = game.Record<ZoneStateEvent>();
        var stepsUnheeded = 0;
        // Counts the steps in which a car stands at the barrier without being reported as waiting.
        // The total must stay 0, so the parking has to notice a car in the very step it stops.
        game.Stepped += () => stepsUnheeded += IsHeadUnheeded() ? 1 : 0;
        game.Build("parking");
        game.RunUntil(() => Parking.QueueLength == Parking.QueuePoints.Count, seconds: 1);
        Assert.True(Parking.IsClientWaiting);
        var cars = Parking.Cars.ToList();

        var served = game.Record<ParkingCarServed>();
        game.Player.StandIn(Parking.InteractiveZone);
        game.RunUntil(() => served.Count == 1, seconds: 2);
        game.Run(0.4f);
        // The height of the barrier's right vector is the sine of its tilt: an arm raised by 50
        // degrees gives about 0.77, and a closed one gives 0.
        Assert.Equal(float.SinPi(50 / 180f), Parking.Barrier.Right.Y, tolerance: 0.01f);

        game.RunUntil(() => cars.TrueForAll(car => car.IsDestroyed), seconds: 10);
        Assert.Equal([(2, true), (1, true), (0, true)], served.Select(serve => (serve.CarsLeft, serve.ServedByCharacter)));
        Assert.Equal(0, Parking.Barrier.Right.Y, tolerance: 0.01f);
        Assert.Equal(3 * Reward, Parking.StoredMoney);
        Assert.Equal(0, stepsUnheeded);
        // One alert for each of the three cars, as each comes to the head of the queue.
        Assert.Equal(3, alerts.Count(IsParkingAlert));
    }

    [Fact]
    public void AServeThatThePlayerInterruptsGoesOnWhereItStoppedWhenTheyComeBack()
    {
        game.Build("parking");
        game.RunUntil(() => Parking.IsClientWaiting, seconds: 1);
        var served = game.Record<ParkingCarServed>();
        var zone = Parking.InteractiveZone.Position;
        var aside = game.Hotel.MainEntrance.Position;

        game.Player.TeleportTo(zone);
        game.Run(1);
        game.Player.TeleportTo(aside);
        // Had the serve gone on without the player, these two seconds would have finished it.
        game.Run(2);
        Assert.Empty(served);

        game.Player.TeleportTo(zone);
        // The player has now been in the zone for 1.4 seconds in total without a serve, and 0.2
        // more completes it. Starting over would have left only 0.6 on the clock.
        game.Run(0.4f);
        Assert.Empty(served);
        game.Run(0.2f);
        Assert.Single(served);
    }

    [Fact]
    public void TheQueueNeverOutgrowsItsSlotsHoweverFastCarsCome()
    {
        game.Build("parking");
        game.Restart();
        var alerts = game.Record<ZoneStateEvent>();
        var longest = 0;
        // Taken on each step, because a queue that was too long for a moment would not show in its
        // final length.
        game.Stepped += () => longest = Math.Max(longest, Parking.QueueLength);

        // Each step now outlasts the arrival interval, while a car still takes a step or two to be created.
        Time.Scale = 2 * game.Data.CurrentRemoteData.ParkingCarArrivalCooldown / GameEngine.StepSeconds;
        // Say a step is 1/60 second and the interval 3 seconds: the scale is then 360 and each
        // step advances 6 seconds, so a new car is due while earlier ones are still being created.
        game.Step(20);
        Assert.Equal(Parking.QueuePoints.Count, longest);
        // The first car is not served, so the head of the queue does not change and no second
        // alert is due.
        Assert.Single(alerts, IsParkingAlert);
    }

    [Fact]
    public void ADisabledParkingLetsGoOfItsCircleAndOfItsStack()
    {
        game.Build("parking");
        game.RunUntil(() => Parking.IsClientWaiting && Circle() is not null, seconds: 1);

        Parking.Enabled = false;
        // Money put on the stack of a disabled parking counts in the stack itself but no longer
        // reaches the parking's StoredMoney.
        game.Hotel.StackMoney(Parking.MoneyStack, Parking.MoneyStack.Position, Price.Dollars(Reward), necessaryVisual: true);
        game.Run(1);

        Assert.Null(Circle());
        Assert.Equal((Reward, 0), (Parking.MoneyStack.Total, Parking.StoredMoney));

        // Searched for anew on each call, so it turns null once the circle has gone from the
        // indicator's root.
        Indicator? Circle() => Parking.IndicatorRoot.FindInChildren<Indicator>();
    }

    [Fact]
    public void AHiredParkerServesAloneAndEarnsWhileThePlayerIsAway()
    {
        game.Build("parking");
        game.ReachLevel(3);
        var hires = game.Record<StaffEvent>();
        game.GiveMoney(5000);
        // The parker is hired by paying: the player has the money and stands in the zone until the
        // parker appears.
        game.Player.StandIn("parker");
        game.RunUntil(() => Parking.Parker.Parker is not null, seconds: 10);
        Assert.Single(hires);
        Assert.True(game.Data.IsUnlockedItem("parker"));

        game.Run(10);
        var earned = Parking.StoredMoney;
        Assert.Equal(3 * Reward, earned);

        game.Restart();
        var served = game.Record<ParkingCarServed>();
        game.Run(10 * game.Data.CurrentRemoteData.ParkingCarArrivalCooldown);
        // Ten arrival intervals bring about ten cars, and the last may still be waiting or on its
        // way when time is up.
        Assert.InRange(served.Count, 9, 10);
        Assert.DoesNotContain(served, serve => serve.ServedByCharacter);

        earned = Parking.StoredMoney;
        game.BeginJourney(HotelId.Hotel_2);
        game.RunUntil(() => game.IsPlayable && game.Hotel.Id == HotelId.Hotel_2);
        game.Run(120);
        // What was stored on leaving is part of the income, so at least 10 more must have been
        // earned in the player's absence.
        Assert.True(game.Data.CalculatePassiveIncome(HotelId.Hotel_1)["parking"] >= earned + 10);
    }

    /// <summary>
    /// Other zones raise the same event, and it is also raised with the alert off, so both are
    /// filtered out.
    /// </summary>
    private static bool IsParkingAlert(ZoneStateEvent alert) => alert is { Type: UpgradeEventType.Parking, IsAlertActive: true };

    /// <summary>The parking is open, and its first car has stopped at the barrier without the parking knowing yet.</summary>
    private bool IsHeadUnheeded() =>
        Parking is { IsWorking: true, IsClientWaiting: false, Cars: [var head, ..] }
        && Vector3.Distance(head.Position, Parking.QueuePoints[0].Position) <= 1e-3f;
}
