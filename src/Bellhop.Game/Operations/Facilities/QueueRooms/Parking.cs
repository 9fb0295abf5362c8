/*
 * Keeps a line of cars in which index 0 stands at the barrier and each car's index is also its
 * slot. New cars join at the end, and UpdateQueue sends every car that is off its slot towards it.
 * The head's arrival comes from its follower's event, not from polling, and lets the base start
 * serving. ServeClient then takes the car out, charges it and opens the barrier, and DriveOff
 * sends it away and moves the rest up.
 */
using Bellhop.Game.Monetization.Reporting;
using Bellhop.Game.Operations.Characters.Movement;

namespace Bellhop.Game.Operations.Facilities.QueueRooms;

/// <summary>The parking: cars line up at a barrier, pay and drive through.</summary>
public sealed class Parking : SimpleQueueRoomController
{
    private const float BarrierSeconds = 0.35f;
    private const float BarrierDegrees = 50;
    private const float PaymentOffset = 0.5f;
    private const float SlotTolerance = 0.001f;

    private readonly List<PointsFollower> carsQueue = [];
    private Quaternion barrierDown;
    private PointsFollower? arrivingHead;

    /// <summary>Where served cars drive to, in a straight line, and vanish.</summary>
    public required SceneObject CarTargetPoint { get; init; }

    /// <summary>The keys of the cars' templates. The last one never stands in a newly bought parking.</summary>
    public required IReadOnlyList<string> CarTemplates { get; init; }

    public required SceneObject CarsSpawnPoint { get; init; }

    public float CarsMovementSpeed { get; init; } = 5;

    public float CarsRotationSpeed { get; init; } = 3;

    /// <summary>Opens by turning about its own forward axis.</summary>
    public required SceneObject Barrier { get; init; }

    public IReadOnlyList<PointsFollower> Cars => carsQueue;

    public override int QueueLength => carsQueue.Count;

    protected override (float ArrivalSeconds, int Reward, Analytics.MoneySourceTarget Place) Terms =>
        (Balance.ParkingCarArrivalCooldown, Balance.ParkingCarServeReward, Analytics.MoneySourceTarget.Parking);

    /// <summary>
    /// Both barrier swings are computed from this closed rotation, so an opening that interrupts a
    /// closing doesn't add to the angle.
    /// </summary>
    protected override void OnCreate() => barrierDown = Barrier.LocalRotation;

    protected override async Routine LaunchNewClient()
    {
        carsQueue.Add(await Spawn<PointsFollower>(Chance.Rules.Pick(CarTemplates), CarsSpawnPoint));
        UpdateQueue();
    }

    protected override void PreFill() => ParkOnEverySlot().Detach();

    protected override void ServeClient()
    {
        Parker.SetCarServed();
        var car = carsQueue[0].Owner;
        // The car leaves the list before the event is emitted, so the count sent covers only the
        // cars still in line.
        carsQueue.RemoveAt(0);
        TakePayment(car.Position + car.Right * PaymentOffset);

        Barrier.KillTweens();
        Barrier.LocalRotateTo(barrierDown * Rotations.Euler(0, 0, BarrierDegrees), BarrierSeconds);
        Session.Events.Emit(new ParkingCarServed(car, carsQueue.Count, InteractiveZone.HasPlayer));
        Tweens.Delay(this, BarrierSeconds, () => DriveOff(car)).Unscaled();
    }

    private async Routine ParkOnEverySlot()
    {
        // Stops the base's arrival timer while the cars load, or it could add cars between these
        // and overfill the slots.
        IsWorking = false;
        foreach (var slot in QueuePoints)
        {
            // Four templates give a bound of 3, which leaves out the last; a single template still
            // gives 1, so it can be picked.
            var key = CarTemplates[Chance.Rules.Index(Math.Max(1, CarTemplates.Count - 1))];
            var car = await Spawn<PointsFollower>(key, CarsSpawnPoint);
            car.Owner.Position = slot.Position;
            car.Owner.Forward = slot.Forward;
            carsQueue.Add(car);
        }

        // These cars are placed, not driven, so no follower event will report the head.
        OnClientReachedPoint();
        IsWorking = true;
    }

    private void DriveOff(SceneObject car)
    {
        // At speed 5, a 10 unit drive takes 2 s, and the barrier starts to close after 1 s.
        var seconds = Vector3.Distance(car.Position, CarTargetPoint.Position) / CarsMovementSpeed;
        car.MoveTo(CarTargetPoint.Position, seconds, Ease.Linear).OnComplete(car.Destroy);
        Barrier.LocalRotateTo(barrierDown, BarrierSeconds).After(seconds / 2);
        ShowCircle(IsClientWaiting);
        UpdateQueue();
    }

    private void UpdateQueue()
    {
        for (var i = 0; i < carsQueue.Count; i++)
        {
            // A parked head must not get a new path, as its arrival would be reported again.
            if (IsOnItsSlot(i))
                continue;

            if (i == 0)
                ReportArrivalOf(carsQueue[0]);
            carsQueue[i].UpdatePath(QueuePoints, i, CarsMovementSpeed, CarsRotationSpeed);
        }
    }

    /// <summary>Has the head car's stop at the barrier reported, once however often the queue moves up meanwhile.</summary>
    private void ReportArrivalOf(PointsFollower car)
    {
        // A second subscription would run OnHeadArrived twice for one stop, the second time with
        // arrivingHead already null.
        if (arrivingHead == car)
            return;

        arrivingHead?.OnPointReached -= OnHeadArrived;
        arrivingHead = car;
        car.OnPointReached += OnHeadArrived;
    }

    private void OnHeadArrived()
    {
        arrivingHead!.OnPointReached -= OnHeadArrived;
        arrivingHead = null;
        OnClientReachedPoint();
    }

    private bool IsOnItsSlot(int index) =>
        Vector3.Distance(carsQueue[index].Position, QueuePoints[index].Position) <= SlotTolerance;
}
