/*
 * Ties the purchase of the elevator to the unlocking of a hotel, and its two zones to the doors
 * and the map. Initialize must supply the session first: the zone handlers are attached on enable,
 * independently of it, and do nothing until it is set. Disabling detaches the zone handlers but
 * not the one that waits for the purchase.
 */
using Bellhop.Engine.Animation;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Designs;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Hotels.Zones;
using Bellhop.Game.UI.Map;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.Root;

namespace Bellhop.Game.Hotels.Elevators;

/// <summary>The way to the next hotel: buying it unlocks that hotel, and standing in it opens the map.</summary>
public sealed class Elevator : BaseObject
{
    private const string DoorsOpened = "DoorsOpened";

    private GameSession? session;

    public required BaseUpgrader Upgrader { get; init; }

    /// <summary>The area in front of the doors.</summary>
    public required SimpleInteractiveZone ZoneForDoors { get; init; }

    /// <summary>The area inside the cabin.</summary>
    public required SimpleInteractiveZone Zone { get; init; }

    public required Animator Animator { get; init; }

    public required HotelId HotelToUnlock { get; init; }

    /// <summary>Whether the elevator's gate lets it be bought.</summary>
    public bool IsNewHotelUnlocked => Owner.IsActive && Upgrader.Limiter?.CurrentCondition?.IsTrue() != false;

    public void Initialize(GameSession session)
    {
        this.session = session;
        Upgrader.Initialize(RoomUpgrader.RoomUpgradeData.OfUnlockable(this, session.GameData));
        // An elevator already bought raises no purchase to wait for, so its hotel is unlocked here
        // at start; otherwise the level handler waits for it.
        if (Upgrader.IsUnlocked)
            session.GameData.UnlockHotel(HotelToUnlock);
        else
            Upgrader.OnItemLevelChanged += OnLevelChanged;
    }

    protected override void OnEnable()
    {
        ZoneForDoors.OnActivated += OpenDoors;
        ZoneForDoors.OnStopActivate += CloseDoors;
        Zone.OnActivated += OpenMap;
    }

    protected override void OnDisable()
    {
        ZoneForDoors.OnActivated -= OpenDoors;
        ZoneForDoors.OnStopActivate -= CloseDoors;
        Zone.OnActivated -= OpenMap;
    }

    private void OnLevelChanged(int level, bool force)
    {
        // A forced level change unlocks nothing and keeps the subscription, so a later unforced
        // change still can. The first unforced one unsubscribes, so the unlock here runs once.
        if (force)
            return;

        Upgrader.OnItemLevelChanged -= OnLevelChanged;
        session!.GameData.UnlockHotel(HotelToUnlock);
    }

    private void OpenDoors() => SetDoors(true);

    private void CloseDoors() => SetDoors(false);

    private void SetDoors(bool areOpen)
    {
        if (session is not null)
            Animator.SetBool(DoorsOpened, areOpen);
    }

    private void OpenMap()
    {
        if (session is null)
            return;

        // The map is built when the player steps in, from the session as it is then, and gets the
        // travel action to call.
        var map = MapPopup.MapPopupData.Of(session, Journeys.TravelTo);
        UIController.Instance.PopupManager.Show(
            PopupType.MapPopup, popup => popup.Initialize(map), showOverlay: false, canShowMultiple: true);
    }
}
