using Bellhop.Engine.Input;
using Bellhop.Engine.Physics;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Effects;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Core.Sounds;
using Bellhop.Game.Monetization.Reporting;
using Bellhop.Game.Operations.Characters.Players;

namespace Bellhop.Game.Hotels.Cash;

/// <summary>A magnet that pulls bills in, from stacks and from the floor, and credits each one as it arrives.</summary>
public sealed class MoneyCollector : Component, ITriggerListener
{
    private const float ArrivalDistance = 0.5f;

    /// <summary>Seconds past its homing time after which a bill counts as arrived wherever it is.</summary>
    private const float HomingGrace = 0.25f;

    private readonly List<Money> temporaryItems = [];
    private readonly List<Flight> flights = [];

    /// <summary>Bills paid in the last frame, which stay where they arrived until the start of the next.</summary>
    private readonly List<Money> itemsToDelete = [];
    private GameSession session = null!;

    private enum Stage
    {
        Attracted,
        Bursting,
        Homing,
    }

    /// <summary>The point that bills fly to, when it is not the collector's own object.</summary>
    public SceneObject? Target { get; init; }

    /// <summary>The pick-up volume, on the collector's own object.</summary>
    public required Collider Trigger { get; init; }

    /// <summary>Bills burst into the air before they home in. Only such a collector pulls in the bills of a stack.</summary>
    public bool UseSpecialAnimation { get; init; }

    public Ease FlyAwayCurve { get; init; }

    public Ease RotationCurve { get; init; }

    /// <summary>Has no effect: the homing flight steers by its own rule.</summary>
    public Ease FlyToTargetCurve { get; init; }

    public float FlyAwayDuration { get; init; } = 0.4f;

    public float FlyToTargetDuration { get; init; } = 0.4f;

    public List<SoundType> MoneySoundsUp { get; init; } =
        [SoundType.fundraising_up_once_1, SoundType.fundraising_up_once_2, SoundType.fundraising_up_once_3];

    public List<SoundType> MoneySoundsDown { get; init; } =
        [SoundType.fundraising_down_once_1, SoundType.fundraising_down_once_2, SoundType.fundraising_down_once_3];

    /// <summary>Whether new bills are picked up. Those already on their way arrive either way.</summary>
    public bool IsCanCollect
    {
        get;
        set => Trigger.Enabled = field = value;
    }

    public bool IsPlayer { get; private set; }

    public Bounds ColliderBounds => Trigger.Bounds;

    public SceneObject TargetTransform => Target ?? Owner;

    public int BillsInFlight => flights.Count;

    /// <summary>The face value of the bills on their way, which no stack counts any more and the wallet not yet.</summary>
    public float MoneyInFlight => flights.Sum(static flight => flight.Bill.FaceValue);

    public void Initialize(bool isCanCollect)
    {
        IsCanCollect = isCanCollect;
        session = ServiceLocator<GameSession>.Instance;
        IsPlayer = Owner.FindInParents<PlayerCharacter>() is not null;
        session.Hotel.AddCollector(this);
    }

    /// <summary>Starts to pull a bill in, unless a collector already does.</summary>
    public void AddAttract(Money bill, string place)
    {
        if (bill.TryClaim())
            flights.Add(new Flight(bill, place));
    }

    public void AddAttract(IEnumerable<Money> bills, string place)
    {
        foreach (var bill in bills)
            AddAttract(bill, place);
    }

    public void AddMoneyImmediately(Price price, string place) => session.Earn(price, place);

    /// <summary>Credits every bill that is on its way: its stack has already let go of the amount.</summary>
    public void CreditBillsInFlight()
    {
        while (flights.Count > 0)
            Credit(flights.Count - 1);

        // No next frame may come for this collector to put the paid bills away.
        RetireArrived();
    }

    void ITriggerListener.OnContactBegin(Collider other)
    {
        if (IsCanCollect && other.Owner.Find<Money>() is { } bill && !temporaryItems.Contains(bill))
            temporaryItems.Add(bill);
    }

    void ITriggerListener.OnContactEnd(Collider other)
    {
        if (other.Owner.Find<Money>() is { } bill)
            temporaryItems.Remove(bill);
    }

    protected override void OnCreate() => Trigger.Enabled = IsCanCollect;

    protected override void OnDisable() => CreditBillsInFlight();

    protected override void OnUpdate()
    {
        RetireArrived();
        for (var i = temporaryItems.Count - 1; i >= 0; i--)
        {
            var bill = temporaryItems[i];
            if (!bill.IsCanCollect)
                continue;

            temporaryItems.RemoveAt(i);
            AddAttract(bill, bill.Source.ToPlace());
        }

        for (var i = flights.Count - 1; i >= 0; i--)
        {
            if (Advance(flights[i]))
                Credit(i);
        }
    }

    private static void PlayFeedback(HapticKind haptic, List<SoundType> sounds, Vector3 position)
    {
        ServiceLocator<VibrationService>.Instance.PlayVibration(haptic, 0);
        if (sounds.Count > 0)
            ServiceLocator<SoundService>.Instance.PlayAtPosition(Chance.Decoration.Pick(sounds), position);
    }

    /// <summary>Moves a bill on by one frame and says whether it has arrived.</summary>
    private bool Advance(Flight flight)
    {
        switch (flight.Stage)
        {
            case Stage.Attracted when UseSpecialAnimation:
                Launch(flight);
                return false;
            case Stage.Attracted:
                return flight.Bill.IsCanCollect && Pull(flight.Bill.Owner, Time.Delta * 10);
            case Stage.Homing:
                return HomeIn(flight);
            default:
                return false;
        }
    }

    private void Launch(Flight flight)
    {
        // The path decides the frame in which the wallet grows, so only the spin is decoration.
        var (chance, decoration) = (Chance.Rules, Chance.Decoration);
        var bill = flight.Bill.Owner;
        var direction = chance.InsideUnitSphere;
        var height = chance.Range(2.8f, 3) * Scalar.Lerp(1, 2, Scalar.InverseLerp(-1, 1, direction.Y));
        var peak = (bill.Position + direction * chance.Range(1.5f, 1.75f)) with { Y = height };
        var seconds = FlyAwayDuration + chance.Range(-0.05f, 0.05f);
        var spin = new Vector3(decoration.Range(120, 250), decoration.Range(120, 250), decoration.Range(120, 250));

        flight.Stage = Stage.Bursting;
        flight.Timer = FlyToTargetDuration + chance.Range(-0.2f, 0.2f);
        bill.RotateBy(spin, seconds, RotationCurve);
        bill.MoveTo(peak, seconds, FlyAwayCurve).OnComplete(flight.StartHoming);
        PlayFeedback(HapticKind.Selection, MoneySoundsUp, bill.Position);
    }

    private bool HomeIn(Flight flight)
    {
        var bill = flight.Bill.Owner;
        flight.Timer -= Time.Delta;
        bill.LocalScale = new Vector3(Scalar.Lerp(1, 0.75f, Time.Delta * 0.25f));
        bill.Rotation = Quaternion.Lerp(bill.Rotation, TargetTransform.Rotation, Scalar.Clamp01(2 * Time.Delta));
        var eagerness = Scalar.InverseLerp(0, FlyToTargetDuration, FlyToTargetDuration - flight.Timer);
        if (!Pull(bill, Time.Delta * 15 * eagerness) && flight.Timer > -HomingGrace)
            return false;

        PlayFeedback(HapticKind.LightImpact, MoneySoundsDown, Position);
        return true;
    }

    private bool Pull(SceneObject bill, float share)
    {
        var target = TargetTransform.Position;
        bill.Position = Vector3.Lerp(bill.Position, target, Scalar.Clamp01(share));
        return Vector3.Distance(bill.Position, target) <= ArrivalDistance;
    }

    /// <summary>Pays a bill once and for all: it leaves the flights as it is paid, and only its object waits.</summary>
    private void Credit(int index)
    {
        var flight = flights[index];
        flights.RemoveAt(index);
        itemsToDelete.Add(flight.Bill);
        AddMoneyImmediately(flight.Bill.ToPrice(), flight.Place);
    }

    private void RetireArrived()
    {
        for (var i = itemsToDelete.Count - 1; i >= 0; i--)
            itemsToDelete[i].Retire();

        itemsToDelete.Clear();
    }

    private sealed class Flight(Money bill, string place)
    {
        public Money Bill => bill;

        public string Place => place;

        public Stage Stage { get; set; }

        /// <summary>Seconds of homing time left.</summary>
        public float Timer { get; set; }

        public void StartHoming() => Stage = Stage.Homing;
    }
}
