using Bellhop.Engine.Input;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Effects;
using Bellhop.Game.Core.Extensions;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Hotels.Shows;
using Bellhop.Game.Hotels.Zones;
using Bellhop.Game.Monetization.Reporting;
using Bellhop.Game.Operations.Characters.Cameras;

namespace Bellhop.Game.Hotels.Upgrades;

/// <summary>
/// The levels of something the player can buy: one cost per level, the pay zone that takes the next one, and an optional
/// gate that keeps the zone hidden until a condition holds. Subclasses apply a level to their object and save it.
/// </summary>
public abstract class BaseUpgrader : Component
{
    /// <summary>Seconds between stars that complete a hotel level and its popup, unless an upgrader knows better.</summary>
    protected const float DefaultStarsDelay = 0.85f;

    private const float RevealDelay = 0.5f;
    private const float ZoneGrowSeconds = 0.45f;
    private const float OwedLevelDelay = 1f;
    private const string FullUpgradeOwedPrefix = "FullUpgradeOwed";

    private StoredFlag revealFlag = null!;
    private VibrationService vibration = null!;
    private Vector3 activeZoneDefaultScale = Vector3.One;
    private bool wereConditionsChecked;
    private bool wasSubscribed;
    private bool isZoneHidden;

    /// <summary>Raised after each level with the new level and whether it was a replay or forced.</summary>
    public event Action<int, bool>? OnItemLevelChanged;

    /// <summary>The pay zone. Without one the item is levelled by calls alone; it is removed with the last level.</summary>
    public UnlockZone? ActivateZone { get; set; }

    /// <summary>The zone's icon and caption at level 0.</summary>
    public FloorZoneType UnlockType { get; set; }

    /// <summary>The zone's icon and caption from level 1 on.</summary>
    public FloorZoneType UpgradeType { get; set; }

    public UpgradeEventType UpgradeEventType { get; set; }

    /// <summary>The place that the zone's money events name.</summary>
    public Analytics.MoneySourceTarget AnalyticsPlacement { get; set; }

    /// <summary>Whether levels that cost nothing are taken at start.</summary>
    public bool AutoUpgrade { get; set; } = true;

    /// <summary>The hallway that the item belongs to.</summary>
    public Hallway? ApartmentZone { get; set; }

    public int Level { get; protected set; }

    public abstract bool IsFullyUpgraded { get; }

    public bool IsUnlocked => Level > 0;

    public bool WasInitialized { get; private set; }

    /// <summary>Whether the next level waits for its limiter's condition.</summary>
    public bool IsGated => wasSubscribed;

    public BaseObject LinkedObject => Data.Target;

    public SceneObject? UnlockZoneRoot => ActivateZone?.Owner;

    public UpgradeLimiter? Limiter { get; private set; }

    /// <summary>The place that a payment into the next level names in its money events, such as room_upgrade_2.</summary>
    public string PaymentPlace => FormattableString.Invariant($"{AnalyticsPlacement.ToPlace()}_{Level + 1}");

    /// <summary>What is left to pay for the next level, or none when there is no next level.</summary>
    public Cost? NextUpgradeCost => Data is null || IsFullyUpgraded || Level >= Data.Costs.Count ? null : Data.Costs[Level];

    protected BaseUpgradeData Data { get; private set; } = null!;

    /// <summary>For an item with one level per cost. False until it is initialized, which the reception is late.</summary>
    protected bool HasLevelForEveryCost => Data is not null && Level >= Data.Costs.Count;

    protected GameSession Session { get; private set; } = null!;

    protected float LaunchStarsResultDelay { get; set; } = -1;

    /// <summary>The delay handed to the stars' flight, or the usual one where none is set.</summary>
    protected float StarsDelay => LaunchStarsResultDelay > 0 ? LaunchStarsResultDelay : DefaultStarsDelay;

    /// <summary>How far above a pay zone or an object its stars usually start.</summary>
    protected static Vector3 StarsRise => Directions.Up * 0.5f;

    /// <summary>Restores the saved level silently and points the pay zone at the next cost.</summary>
    public virtual void Initialize(BaseUpgradeData data)
    {
        Data = data;
        Session = ServiceLocator<GameSession>.Instance;
        vibration = ServiceLocator<VibrationService>.Instance;
        revealFlag = new StoredFlag("WasLastUpgradeUnlocked", data.Target.Id, Session.Hotel.Id);
        LaunchStarsResultDelay = 1.4f;
        Limiter = Owner.Find<UpgradeLimiter>();
        if (ActivateZone is not null)
            activeZoneDefaultScale = ActivateZone.Owner.LocalScale;

        BeforeCatchUp();
        while (!IsFullyUpgraded && (Level < data.Level || (AutoUpgrade && NextUpgradeCost is { IsZero: true } && !IsLevelOwed)))
            Upgrade(true, true);

        WasInitialized = true;
        if (!CheckFullyUpgraded() && ActivateZone is { } zone)
        {
            zone.GetPlacement = () => PaymentPlace;
            zone.OnUnlock += ActivateZone_OnUnlock;
            zone.LinkedObject = data.Target;
            UpdateUnlockZone();
            if (IsLevelOwed)
                TakeOwedLevel(zone).Detach();
        }

        var fullUpgradeOwed = FullUpgradeOwed();
        if (fullUpgradeOwed.IsSet)
        {
            fullUpgradeOwed.IsSet = false;
            TakeEveryLevel();
        }

        Session.Events.Emit(new UpgraderStartedEvent(this));
    }

    /// <summary>Called for every registered upgrader when the hotel stops.</summary>
    public virtual void Deinitialize()
    {
    }

    /// <summary>Takes one level. An override that first plays a show or asks a question ends by calling this one.</summary>
    /// <param name="isImmediate">No stars, haptics or sound.</param>
    /// <param name="force">The level is a replay or a gift: no analytics either, and listeners are told so.</param>
    public virtual void Upgrade(bool isImmediate, bool force)
    {
        if (IsFullyUpgraded)
            return;

        // A level can be taken past its gate (a gift, a hire in a popup); that gate must not stand in for the next one.
        StopWaitingAtGate();
        Level++;
        if (NextUpgradeCost is not null)
            UpdateUnlockZone();

        revealFlag.IsSet = false;
        LaunchStars(isImmediate, force);
        if (!isImmediate && !force)
        {
            vibration.PlayVibration(HapticKind.MediumImpact, 0);
            PlayMusic();
        }

        UpgradeActions(isImmediate, force);
        OnItemLevelChanged?.Invoke(Level, force);
        SendAnalytics(force);
        if (CheckFullyUpgraded())
            return;

        if (Limiter is null)
            OfferUngatedLevel(isImmediate);
        else if (wereConditionsChecked)
            CheckUpgradeLimited(false);
    }

    /// <summary>Evaluates the gate of the next level, and shows or hides the pay zone to match.</summary>
    public virtual void CheckUpgradeLimited(bool isImmediate)
    {
        if (Limiter is null || !WasInitialized)
            return;

        wereConditionsChecked = true;
        if (!Owner.Active)
            return;

        if (IsFullyUpgraded || revealFlag.IsSet || Limiter.CanUpgradeNextLevel(Level))
        {
            StopWaitingAtGate();
            revealFlag.IsSet = true;
            if (isZoneHidden)
                ChangeActiveZoneScaleState(true, isImmediate);
        }
        else if (!wasSubscribed)
        {
            ChangeActiveZoneScaleState(false, isImmediate);
            Limiter.OnUpgradeUnlocked += OnGateOpened;
            wasSubscribed = true;
        }

        if (Limiter.CurrentCondition?.IsTrue() != false)
            AnnounceNextLevel();
    }

    /// <summary>Shows or hides the pay zone. A hidden zone has no size, so nobody can enter it.</summary>
    public virtual void ChangeActiveZoneScaleState(bool isShown, bool isImmediate)
    {
        if (UnlockZoneRoot is not { } zone)
            return;

        isZoneHidden = !isShown;
        zone.KillTweens();
        if (!isShown || isImmediate)
        {
            zone.LocalScale = isShown ? activeZoneDefaultScale : Vector3.Zero;
            return;
        }

        zone.ScaleTo(activeZoneDefaultScale, ZoneGrowSeconds, Ease.OutBack);
        Session.Events.Emit(new ItemUpgradeUnlockedEvent(this));
    }

    /// <summary>Whether the game camera sees the pay zone's place; true without a zone.</summary>
    public bool IsZoneInsideCamFrustum() =>
        ActivateZone is null || VisibilityHelper.IsVisible(ActivateZone.Position, Session.Hotel.WorldCamera);

    /// <summary>
    /// Takes every remaining level for nothing. An item that has not started yet takes them as soon as it has, in this run or,
    /// if the hotel is left first, in the next one: what is owed is stored at once, as the levels of the others are.
    /// </summary>
    public void ForceFullUpgrade()
    {
        if (WasInitialized)
            TakeEveryLevel();
        else
            FullUpgradeOwed().IsSet = true;
    }

    protected override void OnEnable()
    {
        if (wereConditionsChecked)
            CheckUpgradeLimited(true);
    }

    protected override void OnDisable() => StopWaitingAtGate();

    /// <summary>The levels of <see cref="ForceFullUpgrade"/>, taken as paid ones.</summary>
    protected virtual void TakeEveryLevel()
    {
        while (!IsFullyUpgraded)
            Upgrade(true, false);
    }

    /// <summary>Runs once <see cref="Data"/> and <see cref="Session"/> are known, before any level is restored.</summary>
    protected virtual void BeforeCatchUp()
    {
    }

    protected virtual void SendAnalytics(bool isForce)
    {
        if (!isForce)
            ReportLevel(isPremium: -1, design: -1);
    }

    /// <summary>Removes the pay zone once there is nothing left to buy, and says whether that is so.</summary>
    protected virtual bool CheckFullyUpgraded()
    {
        if (!IsFullyUpgraded)
            return false;

        StopWaitingAtGate();
        UnlockZoneRoot?.Destroy();
        ActivateZone = null;
        return true;
    }

    protected virtual void LaunchStars(bool isImmediate, bool force)
    {
        if (!isImmediate && !force && ActivateZone is not null)
            GrantStars(ActivateZone.Position + StarsRise, StarsDelay);
    }

    protected virtual void UpdateUnlockZone() => ShowNextCost([]);

    /// <summary>The sound of a paid level.</summary>
    protected virtual void PlayMusic()
    {
    }

    /// <summary>Applies the level just reached to the object and, unless it is forced, saves it.</summary>
    protected abstract void UpgradeActions(bool isImmediate, bool force);

    protected virtual void ActivateZone_OnUnlock(string id) => Upgrade(false, false);

    protected void ShowNextCost(string[] captionParameters)
    {
        var look = Session.GameData.RoomUpgradeData.GetIconInfoByZoneType(IsUnlocked ? UpgradeType : UnlockType);
        ActivateZone?.Initialize(Data.Costs[Level], look, captionParameters);
    }

    /// <summary>Grants the stars of the level just reached, flying from <paramref name="from"/>.</summary>
    protected void GrantStars(Vector3 from, float resultDelay)
    {
        var stars = Session.GameData.GetStarsForItemUpgrade(UpgradeEventType, Level);
        if (stars > 0)
            Session.CollectStars(stars, from, UpgradeEventType.ToLowerName(), resultDelay);
    }

    protected void ReportLevel(int isPremium, int design)
    {
        var moneySpent = (int)(Data.Costs.ElementAtOrDefault(Level - 1)?.FirstValue() ?? 0);
        Session.Events.Emit(new AnalyticsItemUpgrade(Level, moneySpent, UpgradeEventType.ToLowerName(), isPremium, design));
    }

    /// <summary>The balance's whole price of the level after <paramref name="level"/>, whatever was paid of it.</summary>
    protected Cost? GetFullCost(int level) =>
        Session.GameData.CurrentRemoteData.RoomUnlockData
            .Find(item => item.Id == LinkedObject.Id)?.Costs.ElementAtOrDefault(level);

    // Keyed as the hotel registers the item, since the cheat may ask before the item knows its target.
    private StoredFlag FullUpgradeOwed() =>
        new(FullUpgradeOwedPrefix, Owner.Get<BaseObject>().Id, ServiceLocator<GameSession>.Instance.Hotel.Id);

    /// <summary>The next level was paid off, but the game ended during the camera flight that comes before it is taken.</summary>
    private bool IsLevelOwed =>
        IsUnlocked && ActivateZone is not null && NextUpgradeCost is { IsZero: true } && GetFullCost(Level) is { IsZero: false };

    // Taken as a purchase and not as a replay, so that it brings its stars and is saved.
    private async Routine TakeOwedLevel(UnlockZone zone)
    {
        await Until(() => Session.Hotel.IsInitialized);
        await Delay(OwedLevelDelay);
        if (zone.IsAlive())
            zone.CompleteIfPaid();
    }

    private void OfferUngatedLevel(bool isImmediate)
    {
        if (isZoneHidden)
            ChangeActiveZoneScaleState(true, isImmediate);

        if (Owner.Active)
            AnnounceNextLevel();
    }

    private void AnnounceNextLevel()
    {
        if (NextUpgradeCost is { IsZero: false })
            Session.Events.Emit(new ItemUpgradeUnlockedEvent(this));
    }

    private void OnGateOpened()
    {
        StopWaitingAtGate();
        revealFlag.IsSet = true;
        Session.Events.Emit(new ShowUpgradeUnlockEvent(this, RevealDelay));
    }

    private void StopWaitingAtGate()
    {
        if (Limiter is null)
            return;

        Limiter.ReleaseCondition();
        Limiter.OnUpgradeUnlocked -= OnGateOpened;
        wasSubscribed = false;
    }

    /// <summary>What an owner hands to its upgrader at start.</summary>
    public class BaseUpgradeData
    {
        /// <summary>The hotel object being upgraded; its id names the upgrader everywhere.</summary>
        public required BaseObject Target { get; init; }

        /// <summary>The saved level to restore; 0 when not bought.</summary>
        public int Level { get; init; }

        /// <summary>The hotel's stored cost list, which the pay zone decreases in place. Entry N buys level N + 1.</summary>
        public required List<Cost> Costs { get; init; }
    }
}
