using Bellhop.Engine.Cameras;
using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Designs;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Operations.Facilities.Cleaning;

namespace Bellhop.Game.Operations.Facilities.RestingAreas;

/// <summary>One sunbed or fireside seat: a guest rests on it for a while and leaves it dirty.</summary>
public sealed class RestPlaceBase : BaseObject
{
    private readonly State<Apartment.ApartmentState> state = new();
    private GameSession session = null!;
    private string stateKey = "";
    private float useDuration;
    private float timeInUse;
    private bool wasLastZoneCleanedByPlayer;

    public event Action<RestPlaceBase, Apartment.ApartmentState>? OnStateChanged;

    /// <summary>The place has just been bought.</summary>
    public event Action<RestPlaceBase>? OnUnlocked;

    public required IReadOnlyList<CleaningZone> CleaningZones { get; init; }

    /// <summary>The place's look per state; a state without an entry changes nothing.</summary>
    public IReadOnlyList<ItemStateOnStateChange> ItemsInfo { get; init; } = [];

    /// <summary>Where the guest lies, facing along its forward axis.</summary>
    public required SceneObject PlayerPoint { get; init; }

    public required BaseUpgrader Upgrader { get; init; }

    public Apartment.ApartmentState CurrentState => state.CurrentState;

    /// <summary>Whether a guest may be sent here.</summary>
    public bool IsAvailable => Upgrader.IsUnlocked && CurrentState == Apartment.ApartmentState.Free;

    public void Initialize(GameSession gameSession, Camera gameCamera, float useSeconds)
    {
        session = gameSession;
        useDuration = useSeconds;
        stateKey = $"LastState_{Id}_{session.Hotel.Id}";
        state.OnChangeState += OnChangeState;

        Upgrader.Initialize(RoomUpgrader.RoomUpgradeData.OfUnlockable(this, session.GameData));
        Upgrader.OnItemLevelChanged += OnLevelChanged;
        foreach (var zone in CleaningZones)
        {
            zone.Initialize(gameCamera);
            zone.OnStateChanged += OnZoneStateChanged;
        }

        ApplyLook(Apartment.ApartmentState.Free);
        session.Hotel.OnInitialized += RestoreState;
    }

    public void Deinitialize() => session?.Hotel.OnInitialized -= RestoreState;

    public void SetState(Apartment.ApartmentState newState) => state.SetState(newState);

    protected override void OnUpdate()
    {
        if (CurrentState != Apartment.ApartmentState.Busy)
            return;

        timeInUse += Time.Delta;
        if (timeInUse >= useDuration)
            SetState(Apartment.ApartmentState.Dirty);
    }

    private void RestoreState()
    {
        session.Hotel.OnInitialized -= RestoreState;
        if (Prefs.GetInt(stateKey, 0) == (int)Apartment.ApartmentState.Dirty)
            SetState(Apartment.ApartmentState.Dirty);
    }

    private void OnLevelChanged(int level, bool force)
    {
        if (!force)
            OnUnlocked?.Invoke(this);
    }

    private void OnChangeState(Apartment.ApartmentState previous, Apartment.ApartmentState current)
    {
        switch (current)
        {
            case Apartment.ApartmentState.Free:
                session.Events.Emit(new ApartmentIsFree(null, wasLastZoneCleanedByPlayer));
                wasLastZoneCleanedByPlayer = false;
                break;
            case Apartment.ApartmentState.Busy:
                timeInUse = 0;
                break;
            case Apartment.ApartmentState.Dirty:
                foreach (var zone in CleaningZones)
                {
                    session.RaiseAlert(Upgrader.UpgradeEventType);
                    zone.SetDirty();
                }

                break;
        }

        // A guest on the way does not outlast a restart, so a reservation leaves the stored state as it was.
        if (current != Apartment.ApartmentState.Reserved)
            Prefs.SetInt(stateKey, current == Apartment.ApartmentState.Dirty ? 1 : 0);

        ApplyLook(current);
        OnStateChanged?.Invoke(this, current);
    }

    private void OnZoneStateChanged(CleaningZone zone, CleaningZone.FurnitureState zoneState)
    {
        if (zoneState != CleaningZone.FurnitureState.Ready || CurrentState != Apartment.ApartmentState.Dirty)
            return;

        wasLastZoneCleanedByPlayer = zone.HasPlayer;
        session.ClearAlert(Upgrader.UpgradeEventType, zone.HasPlayer);
        if (AreZonesReady())
            SetState(Apartment.ApartmentState.Free);
    }

    // Both run at every change of state, so they walk the lists by index rather than through enumerators and closures.
    private bool AreZonesReady()
    {
        for (var i = 0; i < CleaningZones.Count; i++)
        {
            if (!CleaningZones[i].IsReady)
                return false;
        }

        return true;
    }

    private void ApplyLook(Apartment.ApartmentState shown)
    {
        for (var i = 0; i < ItemsInfo.Count; i++)
        {
            if (ItemsInfo[i].State != shown)
                continue;

            var items = ItemsInfo[i].ItemsStates;
            for (var j = 0; j < items.Count; j++)
                items[j].Obj.Active = items[j].IsEnabled;
            return;
        }
    }

    /// <summary>The look of the place in one state.</summary>
    public sealed record ItemStateOnStateChange(Apartment.ApartmentState State, IReadOnlyList<ItemState> ItemsStates);

    /// <summary>Whether one object of a look is shown.</summary>
    public sealed record ItemState(SceneObject Obj, bool IsEnabled);
}
