using System.Globalization;
using Bellhop.Engine.Cameras;
using Bellhop.Engine.Canvas;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Hotels.Conditions;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Monetization.Advertising;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.RoomDesigns;
using Bellhop.Game.UI.Root;

namespace Bellhop.Game.Hotels.Designs;

/// <summary>
/// The upgrader of apartments, hallways and room-like facilities. Each level shows a design, and each paid level after the
/// first lets the player choose among several.
/// </summary>
public class RoomUpgrader : BaseUpgrader
{
    private const string RefundPlace = "room_price_restore";
    private const float CameraReturnDelay = 0.3f;

    private StoredFlag pendingFlag = null!;
    private int savedUpgradeVariant;

    /// <summary>One entry per level.</summary>
    public List<UnlockRootsByLevel> ItemsToUnlockByLevel { get; init; } = [];

    /// <summary>Shown from level 1 on.</summary>
    public List<SceneObject> ShowObjectsOnUnlock { get; init; } = [];

    /// <summary>Shown only at level 0.</summary>
    public List<SceneObject> HideObjectsOnUnlock { get; init; } = [];

    /// <summary>Frames the room during a design choice.</summary>
    public VirtualCamera? UpgradeCamera { get; init; }

    /// <summary>Where the pay zone stands at level 0.</summary>
    public SceneObject? UnlockZonePoint { get; init; }

    /// <summary>Where the pay zone stands from level 1 on.</summary>
    public SceneObject? UpgradeZonePoint { get; init; }

    /// <summary>New designs grow in; otherwise they appear at once.</summary>
    public bool ShouldUseScaleAnimation { get; init; } = true;

    /// <summary>The sign that stands in for a pay zone which waits for a hotel level.</summary>
    public SceneObject? LockedZone { get; init; }

    /// <summary>The hotel level written on the sign.</summary>
    public Label? LockedZoneText { get; init; }

    public override bool IsFullyUpgraded => Level >= ItemsToUnlockByLevel.Count;

    /// <summary>Stored: a level is paid and its design not chosen yet.</summary>
    public bool PendingUpgrade
    {
        get => pendingFlag.IsSet;
        set => pendingFlag.IsSet = value;
    }

    private LockedSign Sign => new(LockedZone, LockedZoneText);

    private Apartment? Apartment => LinkedObject as Apartment;

    private Designs.RoomUpgradeData.OptionsByLevel? NextOptions =>
        Session.GameData.RoomUpgradeData.GetOptionsByLevel(Session.Hotel.Id, Level);

    public override void Initialize(BaseUpgradeData data)
    {
        HideAllDesigns();
        SwitchObjectsAndZone();

        base.Initialize(data);
    }

    public override void Upgrade(bool isImmediate, bool force)
    {
        if (IsFullyUpgraded)
            return;

        if (force)
            savedUpgradeVariant = GetSavedOption();

        if (force || !IsUnlocked || NextOptions is not { Options.Count: > 0 })
        {
            TakeLevel(isImmediate, force);
            return;
        }

        var paidAt = Level;
        PendingUpgrade = true;
        CreateUpgradePopup(option => OnDesignChosen(option, paidAt, isImmediate));
    }

    /// <summary>Turns the view to the room and lets the player choose the design of its next level.</summary>
    public void CreateUpgradePopup(Action<int> onComplete)
    {
        var options = NextOptions ?? throw new InvalidOperationException($"{LinkedObject.Id} has no designs after level {Level}");
        var nextLevel = Level + 1;
        var choice = new SeveralOptionsPopup.OptionsPopupData
        {
            OptionsInfo = options.Options,
            RoomNextNumber = nextLevel,
            MoneyMultiplier = options.MoneyMultiplier,
            StarsReward = Session.GameData.GetStarsForItemUpgrade(UpgradeEventType.Room, nextLevel),
            RwStarsReward = Session.GameData.GetStarsForItemUpgrade(UpgradeEventType.RoomRw, nextLevel),
            OnInitialized = () => ClearForPreviews(nextLevel),
            OnPreviewClicked = option => Preview(nextLevel, option),
            OnOptionChosen = onComplete,
        };

        DesignChoiceView.Enter(Session.Hotel, UpgradeCamera);
        UIController.Instance.PopupManager.Show(
            PopupType.SeveralOptionsPopup, popup => popup.Initialize(choice), showOverlay: false, canShowMultiple: true);
    }

    /// <summary>Shows one design of a level and hides that level's others.</summary>
    public void ShowOption(int level, int optionNumber, bool isImmediate)
    {
        foreach (var entry in ItemsToUnlockByLevel.Where(entry => entry.Level == level))
        {
            // Hiding comes first, so that an object which two designs share ends up shown.
            var chosen = entry.UpgradeItems.ElementAtOrDefault(optionNumber);
            foreach (var other in entry.UpgradeItems.Where(design => design != chosen))
                other.Hide();

            chosen?.Show(Session.GameData.RoomUpgradeData, isImmediate);
        }
    }

    public override void ChangeActiveZoneScaleState(bool isShown, bool isImmediate)
    {
        base.ChangeActiveZoneScaleState(isShown, isImmediate);
        if (!isShown && Limiter?.CurrentCondition is HotelLevelReachedCondition gate)
            Sign.Show(gate.Level + 1, isImmediate);
        else
            Sign.Hide();
    }

    protected override void TakeEveryLevel()
    {
        while (!IsFullyUpgraded)
        {
            Level++;
            savedUpgradeVariant = 0;
            Apartment?.ForceSetClean();
            HideAllDesigns();
            SwitchObjectsAndZone();
            ShowOption(Level, 0, true);
            Session.UpgradeRoom(LinkedObject.Id, this, Level, 0, false);
            Session.Events.Emit(new ItemUpgradeEvent(this, true));
        }

        CheckFullyUpgraded();
    }

    protected override void BeforeCatchUp()
    {
        pendingFlag = new StoredFlag("PendingUpgrade_", LinkedObject.Id, Session.Hotel.Id);
        if (!PendingUpgrade)
            return;

        RefundUnchosenLevel();
        PendingUpgrade = false;
    }

    protected override void SendAnalytics(bool isForce)
    {
        if (!isForce)
            ReportLevel(UpgradeEventType == UpgradeEventType.RoomRw ? 1 : 0, savedUpgradeVariant + 1);
    }

    protected override bool CheckFullyUpgraded()
    {
        if (IsFullyUpgraded)
            Sign.Hide();

        return base.CheckFullyUpgraded();
    }

    protected override void LaunchStars(bool isImmediate, bool force)
    {
        if (!isImmediate && !force)
        {
            var from = Level == 1 && ActivateZone is not null ? ActivateZone.Position : Position;
            GrantStars(from + StarsRise, DefaultStarsDelay);
        }
    }

    protected override void UpdateUnlockZone() =>
        ShowNextCost(IsUnlocked ? [(Level + 1).ToString(CultureInfo.InvariantCulture)] : []);

    protected override void UpgradeActions(bool isImmediate, bool force)
    {
        // A design that this level does not have would leave the room empty.
        var designCount = ItemsToUnlockByLevel.Find(entry => entry.Level == Level)?.UpgradeItems.Count ?? 0;
        if (savedUpgradeVariant < 0 || savedUpgradeVariant >= designCount)
            savedUpgradeVariant = 0;

        SwitchObjectsAndZone();
        ShowOption(Level, savedUpgradeVariant, isImmediate || !ShouldUseScaleAnimation);
        if (force)
            return;

        var manual = Owner.Find<RateUsTrigger>()?.Level == Level;
        Session.UpgradeRoom(LinkedObject.Id, this, Level, savedUpgradeVariant, !manual);
        Session.Events.Emit(new ItemUpgradeEvent(this, manual));
    }

    private void TakeLevel(bool isImmediate, bool force)
    {
        HideAllDesigns();
        base.Upgrade(isImmediate, force);
    }

    // A free first level is never saved, so a shorter list holds the designs of the last levels and not of the first.
    private int GetSavedOption()
    {
        if (Data is not RoomUpgradeData { SavedOptions: { } options })
            return 0;

        return options.ElementAtOrDefault(Level - Math.Max(0, Data.Level - options.Count));
    }

    /// <summary>The game ended during a design choice: the level's price goes back to the wallet and into the zone.</summary>
    private void RefundUnchosenLevel()
    {
        for (var level = Math.Max(1, Data.Level); level < Math.Min(Data.Costs.Count, ItemsToUnlockByLevel.Count); level++)
        {
            var paid = GetFullCost(level) ?? Data.Costs[level];
            if (paid.IsZero)
                continue;

            Data.Costs[level] = new Cost(paid);
            foreach (var price in paid.Price)
                Session.Earn(price, RefundPlace);

            return;
        }
    }

    private void ClearForPreviews(int nextLevel)
    {
        if (Level >= nextLevel)
            return;

        Apartment?.HoldForDesignChoice();
        HideAllDesigns();
    }

    private void Preview(int nextLevel, int option)
    {
        if (Level < nextLevel)
            ShowOption(nextLevel, option, false);
    }

    private void OnDesignChosen(int option, int paidAt, bool isImmediate)
    {
        // A popup that outlived its hotel leaves the level to the refund of the next start.
        if (IsDestroyed)
            return;

        Apartment?.ReleaseFromDesignChoice();
        PendingUpgrade = false;
        if (Level == paidAt)
        {
            UpgradeEventType = NextOptions!.Options[option].IsRw ? UpgradeEventType.RoomRw : UpgradeEventType.Room;
            savedUpgradeVariant = option;
            TakeLevel(isImmediate, force: false);
        }

        Tweens.Delay(Owner, CameraReturnDelay, () => DesignChoiceView.Leave(Session.Hotel, UpgradeCamera)).Unscaled();
    }

    private void SwitchObjectsAndZone()
    {
        HideObjectsOnUnlock.SetActive(!IsUnlocked);
        ShowObjectsOnUnlock.SetActive(IsUnlocked);
        if ((IsUnlocked ? UpgradeZonePoint : UnlockZonePoint) is not { } point)
            return;

        UnlockZoneRoot?.Position = point.Position;
        LockedZone?.Position = point.Position;
    }

    private void HideAllDesigns()
    {
        foreach (var design in ItemsToUnlockByLevel.SelectMany(entry => entry.UpgradeItems))
            design.Hide();
    }

    /// <summary>What the owner of a room upgrader hands to it at start.</summary>
    public sealed class RoomUpgradeData : BaseUpgradeData
    {
        /// <summary>The design chosen at each saved level, in order; none for an item without choices.</summary>
        public List<int>? SavedOptions { get; init; }

        /// <summary>The saved state of an item of one level, which is bought when its id is among the unlocked ones.</summary>
        public static RoomUpgradeData OfUnlockable(BaseObject target, GameData data) => new()
        {
            Target = target,
            Level = data.IsUnlockedItem(target.Id) ? 1 : 0,
            Costs = data.GetRoomUnlockData(target.Id).Costs,
        };
    }
}
