using Bellhop.Engine.Cameras;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Core.Sounds;
using Bellhop.Game.Core.Storage;
using Bellhop.Game.Hotels.Designs;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Operations.Facilities;
using Bellhop.Game.Operations.Facilities.Cleaning;

namespace Bellhop.Game.Hotels.Lodging;

/// <summary>A room that guests rent: free, reserved, busy, dirty, perhaps with a cleaner at work, and free again.</summary>
public sealed class Apartment : Room
{
    private readonly State<ApartmentState> state = new();
    private GameSession session = null!;
    private PrefsInt storedState = null!;
    private List<CleaningZone> dirtyZones = [];
    private bool wasLastZoneCleanedByPlayer;
    private bool awaitsStoredDirt;

    /// <summary>Where a room, a sunbed or a seat stands in its round of use.</summary>
    public enum ApartmentState
    {
        Free = 0,
        Dirty = 1,
        Reserved = 2,
        Busy = 3,
        Cleaning = 4,
    }

    /// <summary>Shown while the room is dirty.</summary>
    public required SceneObject CleaningSign { get; init; }

    /// <summary>Where the guest walks to, and which way it faces there.</summary>
    public required SceneObject BedEnterPosition { get; init; }

    /// <summary>Shown while a guest is inside.</summary>
    public required SceneObject LightOff { get; init; }

    /// <summary>An effect that plays when it is switched on.</summary>
    public required SceneObject FxClean { get; init; }

    public ApartmentState CurrentState => state.CurrentState;

    public Vector3 BedPosition => BedEnterPosition.Position;

    /// <summary>Whether the room can be rented. One left dirty cannot, even before the start-up has put its dirt back.</summary>
    public bool IsFree => CurrentState == ApartmentState.Free && !awaitsStoredDirt;

    public bool IsDirty => CurrentState == ApartmentState.Dirty;

    public bool IsCleaning => CurrentState == ApartmentState.Cleaning;

    /// <summary>Whether a guest is inside or on the way.</summary>
    public bool HasGuest { get; private set; }

    /// <summary>A blocked room cannot get dirty.</summary>
    public bool IsBlocked
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            foreach (var furniture in FurnitureItems)
            {
                if (furniture.CleaningZone is { } zone)
                    zone.IsBlocked = value;
            }
        }
    }

    public override void Initialize(RoomUnlockInfo? roomInfo, List<Cost> costs, Camera worldCamera)
    {
        base.Initialize(roomInfo, costs, worldCamera);
        session = ServiceLocator<GameSession>.Instance;
        storedState = new PrefsInt($"LastState_{Id}_{session.Hotel.Id}", (int)ApartmentState.Free);
        awaitsStoredDirt = storedState.Value == (int)ApartmentState.Dirty;
        LightOff.Active = false;
        CleaningSign.Active = false;
        state.OnChangeState += OnStateChanged;
        session.Hotel.OnInitialized += RestoreDirt;
    }

    public void SetReserved()
    {
        HasGuest = true;
        state.SetState(ApartmentState.Reserved);
    }

    public void SetBusy()
    {
        HasGuest = true;
        state.SetState(ApartmentState.Busy);
    }

    public void SetDirty()
    {
        HasGuest = false;
        if (!IsBlocked)
            state.SetState(ApartmentState.Dirty);
    }

    public void SetCleaning() => state.SetState(ApartmentState.Cleaning);

    public void SetFree()
    {
        HasGuest = false;
        state.SetState(ApartmentState.Free);
        wasLastZoneCleanedByPlayer = true;
    }

    /// <summary>Cleans the room and keeps new guests and dirt out of it while the player picks its next design.</summary>
    public void HoldForDesignChoice()
    {
        ForceSetClean();
        if (!HasGuest)
            state.SetState(ApartmentState.Reserved);

        IsBlocked = true;
    }

    /// <summary>Ends the hold. A guest who is still inside or on the way keeps the room.</summary>
    public void ReleaseFromDesignChoice()
    {
        if (!IsBlocked)
            return;

        IsBlocked = false;
        if (!HasGuest)
            SetFree();
    }

    /// <summary>A new list of the spots that can get dirty with the furniture now in the room.</summary>
    public List<CleaningZone> GetCleaningZones()
    {
        var zones = new List<CleaningZone>();
        foreach (var furniture in FurnitureItems)
        {
            if (furniture is { Owner.IsActive: true, IsInteractive: true, CleaningZone: { } zone })
                zones.Add(zone);
        }

        return zones;
    }

    /// <summary>Cleans every spot at once; the room then becomes free unless somebody claims it first.</summary>
    public void ForceSetClean()
    {
        if (!IsDirty && !IsCleaning)
            return;

        foreach (var zone in dirtyZones)
            zone.ForceSetClean();
    }

    protected override void OnEnable() => RoomUpgrader.OnItemLevelChanged += OnLevelChanged;

    protected override void OnDisable() => RoomUpgrader.OnItemLevelChanged -= OnLevelChanged;

    protected override void OnDestroy() => state.OnChangeState -= OnStateChanged;

    private void OnLevelChanged(int level, bool force) => ForceSetClean();

    private void RestoreDirt()
    {
        session.Hotel.OnInitialized -= RestoreDirt;
        if (awaitsStoredDirt)
            state.SetState(ApartmentState.Dirty);

        awaitsStoredDirt = false;
    }

    private void OnStateChanged(ApartmentState previous, ApartmentState current)
    {
        LightOff.Active = current == ApartmentState.Busy;
        CleaningSign.Active = current is ApartmentState.Dirty or ApartmentState.Cleaning;
        switch (current)
        {
            case ApartmentState.Free:
                BecomeFree(previous);
                break;
            case ApartmentState.Busy:
                // Guests are not saved, so their rooms are free after a restart.
                storedState.Value = (int)ApartmentState.Free;
                break;
            case ApartmentState.Dirty:
                BecomeDirty();
                break;
        }
    }

    private void BecomeFree(ApartmentState previous)
    {
        session.Events.Emit(new ApartmentIsFree(this, wasLastZoneCleanedByPlayer));
        wasLastZoneCleanedByPlayer = false;
        if (previous == ApartmentState.Dirty)
        {
            FxClean.Active = false;
            FxClean.Active = true;
        }

        storedState.Value = (int)ApartmentState.Free;
    }

    private void BecomeDirty()
    {
        dirtyZones = GetCleaningZones();
        if (dirtyZones.Count == 0)
        {
            state.SetState(ApartmentState.Free);
            return;
        }

        foreach (var zone in dirtyZones)
        {
            session.RaiseAlert(UpgradeEventType.Room);
            zone.SetDirty();
            zone.OnStateChanged += OnZoneStateChanged;
        }

        FreeWhenClean(dirtyZones).Detach();
        session.Hotel.CleaningManager?.SetDirtyApartment(this);
        storedState.Value = (int)ApartmentState.Dirty;
    }

    private void OnZoneStateChanged(CleaningZone zone, CleaningZone.FurnitureState zoneState)
    {
        if (zoneState != CleaningZone.FurnitureState.Ready)
            return;

        var byPlayer = zone.HasPlayer;
        session.ClearAlert(UpgradeEventType.Room, byPlayer);
        zone.OnStateChanged -= OnZoneStateChanged;
        if (byPlayer)
        {
            var isDirtLeft = dirtyZones.Exists(static other => other.CurrentState == CleaningZone.FurnitureState.Dirty);
            var sound = isDirtLeft ? SoundType.completion_cleaning_quiet : SoundType.completion_cleaning;
            ServiceLocator<SoundService>.Instance.Play(sound);
        }

        wasLastZoneCleanedByPlayer = byPlayer;
    }

    private async Routine FreeWhenClean(List<CleaningZone> zones)
    {
        await Until(() => zones.TrueForAll(static zone => zone.IsReady));
        if (!IsDirty && !IsCleaning)
            return;

        dirtyZones = [];
        state.SetState(ApartmentState.Free);
    }
}
