using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Effects;
using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Hotels;
using Bellhop.Game.Hotels.Customization;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Monetization.Reporting;
using Bellhop.Game.Operations.Staff;
using Bellhop.Game.Operations.Staff.Cleaners;
using Bellhop.Game.Operations.Staff.Concierges;
using Bellhop.Game.UI.Hud;
using Bellhop.Game.UI.Root;
using Bellhop.Game.UI.Screens;
using Bellhop.Game.UI.Shop;

namespace Bellhop.Game.Core.Sessions;

/// <summary>The session of one hotel scene: its event bus, and the operations that change the player's progress there.</summary>
public sealed class GameSession : Component
{
    private HotelLevelUps? levelUps;
    private MoneyDueNote? moneyDueNote;

    public GameEventSystem Events { get; } = new();

    public GameData GameData { get; private set; } = null!;

    public Hotel Hotel { get; private set; } = null!;

    public Analytics Analytics { get; private set; } = null!;

    public bool IsInitialized { get; private set; }

    /// <summary>Stored: a level has been reached and not yet raised.</summary>
    public bool IsHotelLevelPending
    {
        get => Prefs.GetFlag(PendingKey);
        set => Prefs.SetFlag(PendingKey, value);
    }

    /// <summary>
    /// Dollars that are the player's but not yet in the wallet: the bills in the air, and the plain rewards of levels whose
    /// popup has not answered.
    /// </summary>
    public float MoneyDue => Hotel.MoneyInFlight + (levelUps?.OwedMoney ?? 0);

    private string PendingKey => $"hotel_level_pending_{Hotel.Id}";

    private HotelData Progress => GameData.CurrentHotel;

    public async Routine Initialize(GameData gameData, Analytics analytics)
    {
        if (IsInitialized)
            return;

        ServiceLocator<GameSession>.Register(this);
        SceneLoader.ReleaseStarts();
        IsInitialized = true;
        GameData = gameData;
        Analytics = analytics;
        PointEffectsHere();

        Hotel = SceneLoader.Find<Hotel>() ?? throw new InvalidOperationException("The scene has no hotel.");
        levelUps = new HotelLevelUps(this);
        levelUps.Settle();
        GameEngine.Current.Quitting += levelUps.PayOwedRewards;
        moneyDueNote = new MoneyDueNote(this);

        await Hotel.Initialize(this);
        UIController.Instance.ScreenManager.Show(ScreenType.Hud, hud => ((HudScreen)hud).Initialize(this));
    }

    public void Deinitialize()
    {
        levelUps?.Settle();
        ServiceLocator<GameSession>.Unregister(this);
    }

    /// <summary>Adds stars. When they reach the level's target, the level-up follows after a delay in real seconds.</summary>
    public void CollectStars(int starsCount, Vector3 position, string placement, float screenShowDelay) =>
        levelUps?.Collect(starsCount, position, placement, screenShowDelay);

    /// <summary>The star total that ends a level, or -1 past the last one.</summary>
    public int GetTargetStarsCount(int level, bool useCurrent) =>
        GameData.CurrentRemoteData.HotelStarsInfo.ElementAtOrDefault(useCurrent ? GameData.HotelLevel : level)?.StarsCount ?? -1;

    public void UpHotelLevel()
    {
        Progress.UpgradeLevel++;
        IsHotelLevelPending = false;
        GameData.SaveNow();
    }

    /// <summary>Reports money from a place on the bus, then credits it.</summary>
    public void Earn(Price price, string place)
    {
        Events.Emit(new CurrencyChangeEvent(place, price.Value, GameData.Wallet.GetValue(price.Currency), price.Currency));
        CollectMoney(price);
    }

    /// <summary>Credits money that the caller reports itself.</summary>
    public void CollectMoney(Price price)
    {
        GameData.Wallet.Accrue(price);
        GameData.Dirty();
    }

    /// <summary>Pays a whole cost and reports what was taken; false, with nothing changed, when the wallet is short.</summary>
    public bool TrySpend(Cost cost, string place)
    {
        var wallet = GameData.Wallet;
        if (!wallet.HasResources(cost))
            return false;

        foreach (var price in cost.Price)
        {
            var before = wallet.GetValue(price.Currency);
            wallet.Withdraw(price);
            Events.Emit(new CurrencyChangeEvent(place, wallet.GetValue(price.Currency) - before, before, price.Currency));
        }

        GameData.Dirty();
        return true;
    }

    public void WithdrawMoney(Cost cost)
    {
        GameData.Wallet.Withdraw(cost);
        GameData.Dirty();
    }

    public void UpgradeRoom(string id, BaseUpgrader upgrader, int level, int variantNumber, bool sendEvent)
    {
        Hotel.Rooms.Unlock(id);
        GameData.UnlockItem(id);
        GameData.UpgradeRoom(id, level, variantNumber);
        GameData.Dirty();
        if (sendEvent)
            Events.Emit(new UnlockRoomEvent(id, upgrader));
    }

    public void UnlockStand(string id)
    {
        Hotel.UnlockStand(id);
        GameData.UnlockItem(id);
        GameData.Dirty();
        Events.Emit(new UnlockStandEvent(id));
    }

    /// <summary>Records a concierge who has been paid for, and seats them.</summary>
    public void BuyConcierge(ConciergeId id)
    {
        GameData.UnlockConcierge(id);
        Hotel.Reception?.AddConcierge(id);
        GameData.Dirty();
    }

    /// <summary>Hires the cleaner of the hallway with that number, if it is open and has none. The caller has paid.</summary>
    public void BuyCleaner(CleanerId id)
    {
        var hallway = Hotel.Rooms.Hallways.ElementAtOrDefault((int)id - 1);
        if (hallway is { IsUnlocked: true, CleanerBase.Upgrader: { IsUnlocked: false } post })
            post.Upgrade(isImmediate: false, force: false);
    }

    /// <summary>
    /// Buys the concierges' next speed level, if there is one and the wallet covers it. No money place stands for the staff's
    /// speed, so the payment is not reported as a money change.
    /// </summary>
    public void UpConciergeLevel()
    {
        if (Progress.ConciergeLevel < GameData.CurrentRemoteData.ConciergeUpgradeSpeedData.Count
            && GameData.Wallet.TryWithdraw(GameData.GetConciergeData().Cost))
        {
            Progress.ConciergeLevel++;
            GameData.Dirty();
        }
    }

    /// <summary>Buys the room cleaners' next speed level, if there is one and the wallet covers it; unreported too.</summary>
    public void UpCleanerLevel()
    {
        if (Progress.CleanerLevel < GameData.CurrentRemoteData.CleanerUpgradeSpeedData.Count
            && GameData.Wallet.TryWithdraw(GameData.GetCleanerData().Cost))
        {
            Progress.CleanerLevel++;
            GameData.Dirty();
        }
    }

    public void CanCollectMoneyConcierge()
    {
        Progress.ConciergeCanCollectMoney = true;
        AnnounceStaffSetting();
    }

    public void CanCollectMoneyCleaner()
    {
        Progress.CleanerCanCollectMoney = true;
        AnnounceStaffSetting();
    }

    public void UnlockCustomize(CustomizeTargetType targetType, ShopItemData data)
    {
        Progress.UnlockCustomize(targetType, data.Type, data.Id);
        GameData.Dirty();
    }

    public bool BuyCustomize(CustomizeTargetType targetType, ShopItemData data)
    {
        // No money place stands for the shop, so the purchase is not reported as a money change.
        if (!GameData.Wallet.TryWithdraw(data.Cost))
            return false;

        UnlockCustomize(targetType, data);
        Events.Emit(new BuyCustomizeEvent(ItemType: data.Type, TargetType: targetType));
        return true;
    }

    /// <summary>Previews an item and returns the action that puts the one in use back. Nothing is recorded.</summary>
    public Action TryCustomize(CustomizeTargetType targetType, ShopItemData data) =>
        Hotel.Customizator.TryCustomize(targetType, data);

    /// <summary>Puts an item to use, if it is free or owned.</summary>
    public void UseCustomize(CustomizeTargetType targetType, ShopItemData data)
    {
        if (data.Cost.IsZero || Progress.GetUnlockedCustomize(targetType, data.Type, data.Id) is not null)
            ApplyCustomization(targetType, data);
    }

    /// <summary>Puts an item to use, whatever it costs.</summary>
    public void ApplyCustomization(CustomizeTargetType targetType, ShopItemData data)
    {
        Progress.SetUseCustomize(targetType, data.Type, data.Id);
        GameData.Dirty();
        Hotel.Customizator.ApplyCustomization(targetType, data);
        Events.Emit(new CustomizeEvent(ItemType: data.Type, TargetType: targetType));
    }

    /// <summary>The hotel's objects reach for the session as they start, so they wait for it to be registered.</summary>
    protected override void OnCreate() => SceneLoader.HoldStarts();

    protected override void OnDisable()
    {
        if (levelUps is null)
            return;

        levelUps.Settle();
        GameEngine.Current.Quitting -= levelUps.PayOwedRewards;
        moneyDueNote?.Dispose();
    }

    private void AnnounceStaffSetting()
    {
        GameData.Dirty();
        Events.Emit(new StaffEvent(null));
    }

    /// <summary>The effects outlive the scene: the first session registers them, and each later one takes them over.</summary>
    private void PointEffectsHere()
    {
        if (ServiceLocator<VfxService>.Get() is { } effects)
        {
            effects.Initialize(this);
            return;
        }

        var created = new VfxService();
        created.Initialize(this);
        ServiceLocator<VfxService>.Register(created);
    }
}
