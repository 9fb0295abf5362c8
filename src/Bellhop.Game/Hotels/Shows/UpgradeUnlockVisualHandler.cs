using Bellhop.Engine.Cameras;
using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.UI.Root;
using Bellhop.Publisher;

namespace Bellhop.Game.Hotels.Shows;

/// <summary>
/// The director of camera shows: it flies the view to newly opened pay zones, upgraded staff and the VIP guest, one at a
/// time, with touches blocked.
/// </summary>
public sealed class UpgradeUnlockVisualHandler : Component
{
    private const float FlightSeconds = 0.7f;
    private const float ZoneFlightSeconds = 0.75f;
    private const float HoldSeconds = 0.5f;

    private readonly List<(UpgradeShowInfo Item, float Delay)> upgradesToPerform = [];
    private readonly List<UpgradeShowInfo> upgradesToPerformQueue = [];
    private readonly List<(BaseUpgrader Item, float Delay)> upgradesUnlockToShow = [];
    private readonly List<BaseUpgrader> upgradesQueue = [];
    private GameSession? session;
    private Hallway? lastUnlockedHallway;
    private bool isBusy;

    /// <summary>Raised with true when the idle director gets work, and with false when none is left.</summary>
    public event Action<bool>? OnBusyStateChanged;

    /// <summary>Takes over the view while its object is active.</summary>
    public required VirtualCamera UpgradeCamera { get; init; }

    /// <summary>Holds zone shows back and drops simple ones; set during a level-up.</summary>
    public bool AreSimpleEventsBlocked { get; set; }

    public bool IsShowPlaying { get; private set; }

    public bool HasTasks => IsShowPlaying
        || upgradesToPerform.Count + upgradesToPerformQueue.Count + upgradesUnlockToShow.Count + upgradesQueue.Count > 0;

    public void Initialize(GameSession session)
    {
        this.session = session;
        session.Events.Listener += OnEvent;
        var rig = session.Hotel.CameraController.VirtualCamera;
        UpgradeCamera.Owner.Position = rig.Position;
        UpgradeCamera.Owner.Rotation = rig.Owner.Rotation;
        lastUnlockedHallway = session.Hotel.Rooms.UnlockedHallway.LastOrDefault();
    }

    public void Deinitialize()
    {
        session?.Events.Listener -= OnEvent;

        session = null;
        ReturnToPlayer();
    }

    protected override void OnCreate() => UpgradeCamera.Owner.Active = false;

    protected override void OnUpdate()
    {
        if (!isBusy || session is null)
            return;

        CountDown(upgradesToPerform, upgradesToPerformQueue, goesFirst: static _ => false);
        if (!AreSimpleEventsBlocked)
            CountDown(upgradesUnlockToShow, upgradesQueue, goesFirst: IsHallway);

        if (IsShowPlaying || TryPlayStaffShow() || TryPlayZoneShow())
            return;

        // The run that the camera stayed on for may have been suspended or overtaken meanwhile.
        ReturnToPlayer();
        UpdateBusyState();
    }

    private static bool IsHallway(BaseUpgrader upgrader) => upgrader.UpgradeEventType == UpgradeEventType.Zone;

    private static void CountDown<T>(List<(T Item, float Delay)> waiting, List<T> ready, Predicate<T> goesFirst)
    {
        for (var i = 0; i < waiting.Count; i++)
        {
            var (item, delay) = waiting[i];
            waiting[i] = (item, delay - Time.Delta);
            if (waiting[i].Delay > 0)
                continue;

            waiting.RemoveAt(i--);
            if (!ready.Contains(item))
                ready.Insert(goesFirst(item) ? 0 : ready.Count, item);
        }

        // A request still waiting for what is now ready would show it a second time once the first show is over.
        for (var i = waiting.Count - 1; i >= 0; i--)
        {
            if (ready.Contains(waiting[i].Item))
                waiting.RemoveAt(i);
        }
    }

    // While a show waited, its level may have been taken some other way and the zone closed behind the next gate.
    private static void Reveal(BaseUpgrader upgrader)
    {
        if (!upgrader.IsGated)
            upgrader.ChangeActiveZoneScaleState(true, false);
    }

    private void OnEvent(IEvent evt)
    {
        switch (evt)
        {
            case ItemUpgradeEvent upgrade:
                lastUnlockedHallway = upgrade.Item.Owner.Find<Hallway>() ?? lastUnlockedHallway;
                return;
            case ShowUpgradeUnlockEvent opened:
                RequestZoneShow(opened.Upgrader, opened.Delay);
                break;
            case ShowUpgradeEvent staff:
                var show = new UpgradeShowInfo(staff.Target, staff.ShowDuration, staff.OnPositionReachedCallback);
                upgradesToPerform.Add((show, staff.Delay));
                break;
            case SimpleShowEvent simple when !AreSimpleEventsBlocked && !IsShowPlaying:
                Play(new UpgradeShowInfo(simple.Target, HoldSeconds, simple.OnShown), FlightSeconds, static () => false);
                break;
            default:
                return;
        }

        UpdateBusyState();
    }

    private void RequestZoneShow(BaseUpgrader upgrader, float delay)
    {
        if (!DeservesShow(upgrader))
        {
            Reveal(upgrader);
            return;
        }

        var index = upgrader.UpgradeEventType switch
        {
            UpgradeEventType.Zone => 0,
            UpgradeEventType.Elevator when upgradesUnlockToShow.Count > 0 =>
                Math.Max(0, upgradesUnlockToShow.FindLastIndex(static waiting => IsHallway(waiting.Item))) + 1,
            _ => upgradesUnlockToShow.Count,
        };
        upgradesUnlockToShow.Insert(index, (upgrader, delay));
    }

    private bool DeservesShow(BaseUpgrader upgrader)
    {
        var kind = upgrader.UpgradeEventType;
        var isLandmark = kind is UpgradeEventType.Zone or UpgradeEventType.Elevator;
        if (PublisherSdk.Config.ShowNearestUpgrade != 1)
            return upgrader.ApartmentZone != lastUnlockedHallway && (isLandmark || upgrader.Owner.IsActive);

        return isLandmark
            || (upgrader.Owner.IsActive && (kind == UpgradeEventType.Restaurant || !upgrader.IsZoneInsideCamFrustum()));
    }

    private bool TryPlayStaffShow()
    {
        if (upgradesToPerformQueue.Count == 0)
            return false;

        var show = upgradesToPerformQueue[0];
        upgradesToPerformQueue.RemoveAt(0);
        Play(show, FlightSeconds, () => upgradesToPerformQueue.Count > 0);
        return true;
    }

    private bool TryPlayZoneShow()
    {
        upgradesQueue.RemoveAll(static upgrader => upgrader.IsGated || upgrader.UnlockZoneRoot is null);
        if (upgradesQueue.Count == 0 || AreSimpleEventsBlocked)
            return false;

        PlayZoneShow(upgradesQueue[0]);
        upgradesQueue.RemoveAt(0);
        return true;
    }

    private void PlayZoneShow(BaseUpgrader upgrader)
    {
        var show = new UpgradeShowInfo(upgrader.UnlockZoneRoot!, HoldSeconds, () => Reveal(upgrader));
        Play(show, ZoneFlightSeconds, () => upgradesQueue.Count > 0);
    }

    private void Play(UpgradeShowInfo show, float flightSeconds, Func<bool> isFollowedByAnother)
    {
        IsShowPlaying = true;
        UpgradeCamera.Follow = show.Target;
        UpgradeCamera.LookAt = show.Target;
        UpgradeCamera.Owner.Active = true;
        UIController.Instance.InputManager.AreTouchesBlocked = true;

        // The end is a call of its own, so that an action which fails cannot leave the touches blocked.
        if (show.ShowAction is not null)
            Tweens.Delay(Owner, flightSeconds, show.ShowAction);

        Tweens.Delay(Owner, flightSeconds + show.ShowDuration, () =>
        {
            IsShowPlaying = false;
            if (!isFollowedByAnother())
                ReturnToPlayer();

            UpdateBusyState();
        });
    }

    private void ReturnToPlayer()
    {
        if (!UpgradeCamera.Owner.Active)
            return;

        UpgradeCamera.Owner.Active = false;
        UIController.Instance.InputManager.AreTouchesBlocked = false;
    }

    private void UpdateBusyState()
    {
        if (isBusy == HasTasks)
            return;

        isBusy = HasTasks;
        OnBusyStateChanged?.Invoke(isBusy);
    }

    /// <summary>One show: where the camera flies, what happens when it is there, and how long it then holds.</summary>
    private sealed record UpgradeShowInfo(SceneObject Target, float ShowDuration, Action? ShowAction);
}
