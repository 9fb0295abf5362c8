using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Extensions;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Designs;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Hotels.Zones;
using Bellhop.Game.Monetization.Reporting;
using Bellhop.Game.Operations.Staff.Parkers;

namespace Bellhop.Game.Operations.Facilities.QueueRooms;

/// <summary>
/// A counter with its own stream of clients: they arrive on a timer and line up, and the first is served while somebody
/// stands in the serving zone.
/// </summary>
public abstract class SimpleQueueRoomController : EarningObject
{
    private Indicator? indicator;
    private float delayBetweenClients;
    private float arrivalTimer;
    private float activationTimer;
    private int clientServeReward;
    private int clientsBeingCreated;
    private bool isOpen;

    /// <summary>Unlocks the room.</summary>
    public required BaseUpgrader Upgrader { get; init; }

    /// <summary>The serving zone.</summary>
    public required SimpleInteractiveZone InteractiveZone { get; init; }

    /// <summary>The queue's slots, the serving point first.</summary>
    public required IReadOnlyList<SceneObject> QueuePoints { get; init; }

    public required SceneObject IndicatorRoot { get; init; }

    /// <summary>The key of the progress circle's template.</summary>
    public required string IndicatorAsset { get; init; }

    /// <summary>The seconds in the serving zone that one client takes.</summary>
    public float ClientServeTime { get; init; } = 1.5f;

    /// <summary>The attendant's station.</summary>
    public required ParkerBase Parker { get; init; }

    /// <summary>Whether the first client stands at the serving point.</summary>
    public bool IsClientWaiting { get; private set; }

    /// <summary>False while the room is locked, and during a pause such as the barman's mixing.</summary>
    public bool IsWorking { get; protected set; }

    public abstract int QueueLength { get; }

    /// <summary>The balance values of this kind of room.</summary>
    protected abstract (float ArrivalSeconds, int Reward, Analytics.MoneySourceTarget Place) Terms { get; }

    /// <summary>
    /// Whether the first of a queue that is not empty has come to a stop at the serving point, asked every frame for
    /// clients that cannot tell of their own arrival. The others call <see cref="OnClientReachedPoint"/>.
    /// </summary>
    protected virtual bool HasHeadArrived => false;

    public virtual void Initialize(GameSession session)
    {
        Session = session;
        (delayBetweenClients, clientServeReward, var place) = Terms;
        OpenTill(session, place);
        Upgrader.Initialize(RoomUpgrader.RoomUpgradeData.OfUnlockable(this, session.GameData));
        Parker.Initialize(session, Upgrader.ApartmentZone);
    }

    /// <summary>Creates one client and puts it at the end of the queue.</summary>
    protected abstract Routine LaunchNewClient();

    /// <summary>Fills every slot of a room that has just been bought.</summary>
    protected abstract void PreFill();

    protected abstract void ServeClient();

    /// <summary>Keeps a slot for a client while it is being created, so that the queue never outgrows its slots.</summary>
    protected async Routine KeepSlotFor(Routine arrival)
    {
        clientsBeingCreated++;
        await arrival;
        clientsBeingCreated--;
    }

    /// <summary>Takes the served client's payment and makes way for the next.</summary>
    protected void TakePayment(Vector3 from)
    {
        IsClientWaiting = false;
        Earn(Price.Dollars(clientServeReward), from);
    }

    /// <summary>The first client stands at the serving point, and waits to be served.</summary>
    protected void OnClientReachedPoint()
    {
        IsClientWaiting = true;
        ShowCircle(true);
        Session.RaiseAlert(Upgrader.UpgradeEventType, InteractiveZone.HasPlayer);
    }

    protected void ShowCircle(bool isShown)
    {
        indicator?.SetProgress(activationTimer / ClientServeTime);
        indicator?.Owner.Active = isShown;
    }

    protected override void OnEnable() => Upgrader.OnItemLevelChanged += OnLevelChanged;

    protected override void OnDisable()
    {
        Upgrader.OnItemLevelChanged -= OnLevelChanged;
        CloseTill();
        indicator?.Owner.Destroy();
        indicator = null;
    }

    protected override void OnUpdate()
    {
        // A level can also be granted without any notification.
        if (Upgrader.IsUnlocked)
            StartWork(preFillClients: false);

        if (!IsWorking)
            return;

        if (!IsClientWaiting && QueueLength > 0 && HasHeadArrived)
            OnClientReachedPoint();

        if (QueueLength + clientsBeingCreated < QueuePoints.Count)
            AwaitNextClient();

        if (IsClientWaiting && InteractiveZone.IsActivated)
            KeepServing();
    }

    /// <summary>A level bought now fills the queue at once; one replayed at start lets the clients come one by one.</summary>
    private void OnLevelChanged(int level, bool force)
    {
        if (level > 0)
            StartWork(preFillClients: !force);
    }

    private void StartWork(bool preFillClients)
    {
        if (isOpen)
            return;

        isOpen = IsWorking = true;
        CreateCircle().Detach();
        if (preFillClients)
            PreFill();
    }

    private async Routine CreateCircle()
    {
        var circle = await Spawn<Indicator>(IndicatorAsset, IndicatorRoot);
        if (!IsActive)
        {
            // The room was put away while the circle was on its way.
            circle.Owner.Destroy();
            return;
        }

        indicator = circle;
        indicator.Owner.AddFollowing(Session.Hotel.WorldCamera.Owner, inverse: false);
        ShowCircle(IsClientWaiting);
    }

    private void AwaitNextClient()
    {
        arrivalTimer += Time.Delta;
        if (arrivalTimer < delayBetweenClients)
            return;

        arrivalTimer = 0;
        KeepSlotFor(LaunchNewClient()).Detach();
    }

    private void KeepServing()
    {
        activationTimer += Time.Delta;
        indicator?.SetProgress(activationTimer / ClientServeTime);
        if (activationTimer < ClientServeTime)
            return;

        activationTimer = 0;
        ServeClient();
        Session.ClearAlert(Upgrader.UpgradeEventType, InteractiveZone.HasPlayer);
    }
}
