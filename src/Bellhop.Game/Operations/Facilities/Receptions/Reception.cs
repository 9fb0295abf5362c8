using Bellhop.Engine.Animation;
using Bellhop.Engine.Input;
using Bellhop.Game.Core.Effects;
using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Core.Sounds;
using Bellhop.Game.Hotels;
using Bellhop.Game.Hotels.Cash;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Hotels.Zones;
using Bellhop.Game.Monetization.Reporting;
using Bellhop.Game.Operations.Characters.Guests;
using Bellhop.Game.Operations.Staff;
using Bellhop.Game.Operations.Staff.Concierges;

namespace Bellhop.Game.Operations.Facilities.Receptions;

/// <summary>
/// The check-in desk: pairs a free concierge, a free apartment and the guest at the head of that concierge's queue,
/// takes the rent and sees the guest through its stay.
/// </summary>
public sealed class Reception : EarningObject
{
    private const string IndicatorKey = "CustomerIndicator";
    private const float CheckInSeconds = 1.5f;
    private const float RentHeight = 2;
    private const float TutorialStaySeconds = 2.8f;
    private const float TutorialQueueDelay = 2;

    private readonly List<Concierge> concierges = [];
    private readonly Dictionary<Concierge, Customer> serving = [];
    private readonly OrderedDictionary<ConciergeId, ReceptionDesk> desks = [];
    private readonly List<SoundWrapper> servingSounds = [];
    private Template indicatorTemplate = null!;
    private GameEventSystem? bus;
    private bool isWorking = true;
    private bool isCustomerAtReception;
    private int waitingVips;

    public int MaxQueueLength { get; init; } = 10;

    public float DistanceBetweenCustomer { get; init; } = 2;

    /// <summary>The hired concierges, inactive until bought, then the player's while it stands in the zone.</summary>
    public required IReadOnlyList<Concierge> Concierges
    {
        get => concierges;
        init => concierges.AddRange(value);
    }

    public required ReceptionZone Zone { get; init; }

    public required Animator LobbyBorderAnimator { get; init; }

    public required IReadOnlyList<QueueEndPosition> Positions { get; init; }

    /// <summary>Empties the desk's stack for the hired concierges, once they may collect money.</summary>
    public required MoneyCollector MoneyCollector { get; init; }

    public required ReceptionUpgrader Upgrader { get; init; }

    /// <summary>The desk positions in use, in the order they were opened.</summary>
    public IReadOnlyList<ReceptionDesk> Desks => desks.Values;

    /// <summary>Whether the player stands at the desk or a hired concierge is free.</summary>
    public bool HasConcierges => concierges.Exists(static concierge => concierge.IsPlayer || concierge.IsFree);

    private Hotel Hotel => Session.Hotel;

    public void Initialize(GameSession session) => Start(session).Detach();

    /// <summary>Puts a hired concierge to work and opens its desk position.</summary>
    public void AddConcierge(ConciergeId id)
    {
        if (!desks.ContainsKey(id))
        {
            var desk = OpenDesk(id);
            desk.FillQueue().Detach();
            desk.AddIndicator(indicatorTemplate);
        }

        if (concierges.Find(concierge => concierge.Id == id && !concierge.IsPlayer) is { } hired)
        {
            hired.Initialize(Session.GameData.GetConciergeData());
            hired.Owner.Active = true;
        }

        UpdateMoneyCollector();
    }

    public void RegisterConcierge(Concierge concierge)
    {
        if (!concierges.Contains(concierge))
            concierges.Add(concierge);
    }

    public void UnRegisterConcierge(Concierge concierge) => concierges.Remove(concierge);

    public Concierge? GetFreeConcierge() => concierges.Find(static concierge => concierge.IsFree);

    /// <summary>
    /// Whether the concierge has a check-in under way, from the pairing until its desk is released. A check-in whose guest is
    /// gone has ended.
    /// </summary>
    public bool IsServing(Concierge concierge) => serving.TryGetValue(concierge, out var guest) && guest.IsAlive();

    /// <summary>Takes the guest at the head of a desk position's queue out of it.</summary>
    public Customer? GetNextCustomer(ConciergeId id) => desks.GetValueOrDefault(id)?.Queue.TakeHead();

    public Indicator? GetIndicator(ConciergeId id) => desks.GetValueOrDefault(id)?.Indicator;

    public int GetMaxQueueLength() => Hotel.Tutorial.IsFirstCustomer ? 1 : MaxQueueLength;

    /// <summary>The length of a guest's stay, in seconds.</summary>
    public float GetBusyTime() => Hotel.Tutorial.IsServeCustomer ? TutorialStaySeconds : Balance.RoomBusyTime;

    public void SetZoneBounce(bool isBouncing) => LobbyBorderAnimator.SetBool("isBouncing", isBouncing);

    /// <summary>Gives the VIP the next room ahead of everybody else, free of rent; a dirty one is cleaned for it.</summary>
    public void SendVipCustomer(Customer vip, Action<Customer>? completeAction) => CheckInVip(vip, completeAction).Detach();

    protected override void OnCreate() => Zone.Reception = this;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        isWorking = false;
        bus?.Listener -= OnEvent;
        while (servingSounds.Count > 0)
            StopServingSound(servingSounds[^1]);
    }

    private async Routine Start(GameSession session)
    {
        bus = session.Events;
        bus.Listener += OnEvent;
        OpenTill(session, Analytics.MoneySourceTarget.Reception);
        MoneyCollector.Initialize(false);

        indicatorTemplate = await Load<Template>(IndicatorKey);
        var playersDesk = OpenDesk(ConciergeId.Reception_1);
        await playersDesk.FillQueue();
        playersDesk.AddIndicator(indicatorTemplate);

        Upgrader.Initialize(new BaseUpgrader.BaseUpgradeData
        {
            Target = this,
            Level = session.GameData.GetConciergeUpgrades(),
            Costs = session.GameData.GetRoomUnlockData(Id).Costs,
        });
        Upgrader.CheckUpgradeLimited(isImmediate: true);
        Working().Detach();
    }

    /// <summary>Pairs at most one room, concierge and guest at the end of each frame, and nobody while a VIP waits.</summary>
    private async Routine Working()
    {
        while (isWorking)
        {
            await EndOfFrame();
            if (waitingVips > 0)
                continue;

            if (Hotel.Rooms.GetFreeApartment() is { } room
                && GetFreeConcierge() is { } concierge
                && GetNextCustomer(concierge.Id) is { } guest)
            {
                Serve(room, concierge, guest).Detach();
            }

            foreach (var (_, desk) in desks)
                desk.Indicator?.Owner.Active = isCustomerAtReception || desk.Indicator.InProcess;
        }
    }

    private ReceptionDesk OpenDesk(ConciergeId id) =>
        desks[id] = new ReceptionDesk(this, Session, Positions.First(position => position.Id == id));

    private void OnEvent(IEvent evt)
    {
        if (evt is CustomerAtReception)
            isCustomerAtReception = true;
        else if (evt is StaffEvent)
            UpdateMoneyCollector();
    }

    private void UpdateMoneyCollector() =>
        MoneyCollector.IsCanCollect = Upgrader.IsUnlocked && Session.GameData.CurrentHotel.ConciergeCanCollectMoney;

    private async Routine Serve(Apartment room, Concierge concierge, Customer guest)
    {
        var desk = desks[concierge.Id];
        concierge.IsFree = false;
        serving[concierge] = guest;
        room.SetReserved();
        if (Hotel.Tutorial.IsFirstCustomer)
            guest.Movement.UpdateSpeed(Balance.FirstCustomerMovementSpeed);

        guest.Movement.SetDestination(desk.Head.Position);
        await guest.Movement.WaitStopped();
        await FillCircle(desk.Indicator!, concierge);
        if (!guest.IsAlive())
            return;

        CompleteCheckIn(room, concierge, guest);

        // The tutorial's first guest has the lobby to itself until it has slept. This is decided once, so that the desk
        // is released even if the tutorial moves on during the stay.
        var isDeskHeld = Hotel.Tutorial.IsFirstCustomer;
        if (!isDeskHeld)
            CallNextGuest();

        await SendCustomerToApartment(room, guest, AfterSleep);
        Hotel.CustomersController.ReleaseCustomerFromDuty(guest, CustomersController.CustomerDuty.RoomRent);

        void AfterSleep()
        {
            if (Session.GameData.Tips(room.Level) is { } tips)
                Hotel.DropMoneyTips(tips, guest.Position, Analytics.MoneySourceTarget.Tips, collectDelay: 1, force: -1);

            if (isDeskHeld)
                Tweens.Delay(this, TutorialQueueDelay, CallNextGuest).Unscaled();
        }

        void CallNextGuest()
        {
            serving.Remove(concierge);
            concierge.IsFree = true;
            desk.MoveQueue().Detach();
        }
    }

    private async Routine FillCircle(Indicator circle, Concierge concierge)
    {
        var sound = Zone.HasPlayer ? ServiceLocator<SoundService>.Instance.Play(SoundType.cleaning_process) : null;
        if (sound is not null)
            servingSounds.Add(sound);

        var pace = concierge.IsPlayer ? 1 : StaffPace.AtLevel(Session.GameData.CurrentHotel.ConciergeLevel);
        var fill = Tweens.Value(circle, 0, 1, CheckInSeconds / pace, circle.SetProgress);
        await Until(() => !fill.IsRunning);

        if (sound is not null)
            StopServingSound(sound);
    }

    private void StopServingSound(SoundWrapper sound)
    {
        servingSounds.Remove(sound);
        ServiceLocator<SoundService>.Instance.Stop(sound);
    }

    private void CompleteCheckIn(Apartment room, Concierge concierge, Customer guest)
    {
        var isPlayersWork = Zone.HasPlayer || !concierges.Exists(static listed => listed.Owner.IsActive);
        Session.ClearAlert(UpgradeEventType.Reception, isPlayersWork);
        if (Zone.HasPlayer)
        {
            ServiceLocator<SoundService>.Instance.Play(SoundType.reception_bell);
            ServiceLocator<VibrationService>.Instance.PlayVibration(HapticKind.LightImpact, 0);
        }

        if (Session.GameData.GetUpgradeRoomData(room.Level) is { } income)
            Earn(income.RentPrice, guest.Position + Directions.Up * RentHeight);

        var wasServedByPlayer = concierges.Exists(static listed => listed.IsPlayer);
        var hasEmptyRooms = Hotel.Rooms.GetFreeApartment() is not null;
        Session.Events.Emit(new ServeCustomerCompleteEvent(concierge.Id, guest, room, wasServedByPlayer, hasEmptyRooms));
    }

    private async Routine CheckInVip(Customer vip, Action<Customer>? completeAction)
    {
        waitingVips++;
        await Until(() => RoomForVip() is not null);
        waitingVips--;

        var room = RoomForVip()!;
        room.ForceSetClean();
        room.SetReserved();
        await SendCustomerToApartment(room, vip, afterSleep: null);
        completeAction?.Invoke(vip);
    }

    private Apartment? RoomForVip() => Hotel.Rooms.GetFreeApartment() ?? Hotel.Rooms.GetDirtyApartment();

    /// <summary>From the walk to the bed until the guest has stood up again. It ends silently with the guest.</summary>
    private async Routine SendCustomerToApartment(Apartment room, Customer guest, Action? afterSleep)
    {
        await guest.MoveToApartment(room.BedPosition, room.BedEnterPosition.Forward);
        room.SetBusy();
        await Wait.Delay(guest, GetBusyTime());

        room.SetDirty();
        afterSleep?.Invoke();
        await guest.StandUpFromBed();
        Session.Events.Emit(new CustomerLeaveRoomEvent(guest, room));
    }
}
