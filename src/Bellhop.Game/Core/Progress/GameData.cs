/*
 * Joins the balance, which says what things cost and earn, with the saved record, which says what
 * the player has. Initialize must run first, because the record, the wallet and the current
 * hotel's data are null until then. Hotel-specific calls work on CurrentHotel and
 * CurrentRemoteData, a pair that SwitchCurrentHotel replaces together, while transports, skin and
 * the list of unlocked hotels belong to the whole record. Changes are made in memory and reach the
 * store through Save, which acts only on a dirty record, or through SaveNow. Income of hotels is
 * delegated to OfflineIncome, which shares the same balance and record.
 */
using System.Diagnostics;
using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Balance;
using Bellhop.Game.Core.Developer;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Core.Sounds;
using Bellhop.Game.Core.Startup;
using Bellhop.Game.Core.Storage;
using Bellhop.Game.Hotels.Designs;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Monetization.Offers;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Characters.Players;
using Bellhop.Game.Operations.Staff.Cleaners;
using Bellhop.Game.Operations.Staff.Concierges;
using Bellhop.Publisher;
using TransportType = Bellhop.Game.Monetization.Transports.TransportController.TransportType;

namespace Bellhop.Game.Core.Progress;

/// <summary>
/// The asset that carries the balance and, once initialized, the one facade over the saved progress. A mutator that does
/// not mark the record dirty leaves that to its caller, usually the <see cref="GameSession"/>.
/// </summary>
public sealed class GameData(GameBalance balance, SoundData soundData)
{
    public const string CurrentHotelKey = "currentHotelId";
    public const string AssetKey = "GameData";

    private PrefsJson<SavedGameData> savedGame = null!;
    private OfflineIncome income = null!;

    public GameBalance Balance => balance;

    public SoundData SoundData => soundData;

    public RoomUpgradeData RoomUpgradeData => balance.RoomUpgradeData;

    public ItemsTransferData ItemsTransferData => balance.ItemsTransferData;

    public IngameOfferData IngameOfferData => balance.IngameOfferData;

    public HotelsData HotelsData => balance.HotelsData;

    public int TimeToWithdrawMoney => balance.TimeToWithdrawMoney;

    public Wallet Wallet { get; private set; } = null!;

    /// <summary>The name of the hotel being played.</summary>
    public PrefsString CurrentHotelId { get; private set; } = null!;

    /// <summary>The saved progress of the hotel being played.</summary>
    public HotelData CurrentHotel { get; private set; } = null!;

    /// <summary>The balance of the hotel being played.</summary>
    public RemoteData CurrentRemoteData { get; private set; } = null!;

    public bool IsDirty { get; private set; }

    public int HotelLevel => CurrentHotel.UpgradeLevel;

    public int MoneyCountInStack => CurrentRemoteData.MoneyCountInStack;

    public List<ConciergeData> ConciergePrice => CurrentRemoteData.ConciergePrice;

    public List<CleanerData> CleanerPrice => CurrentRemoteData.CleanerPrice;

    private SavedGameData Saved => savedGame.Value;

    /// <summary>
    /// Call it once per instance, since it ends by subscribing Save to the store's snapshots and a
    /// second call would subscribe it again.
    /// </summary>
    public void Initialize()
    {
        CurrentHotelId = new PrefsString(CurrentHotelKey, nameof(HotelId.Hotel_1));
        savedGame = SaveRecord.Open();
        savedGame.Save();
        income = new OfflineIncome(balance, Saved);

        // The hotel is selected before the migration and the income fill below, as both read
        // CurrentHotel.
        var hotel = SelectRecord(CurrentHotelId.Value);
        if (balance.DownloadRemoteSettings || !DeveloperMode.IsOn)
            FillRemoteBalance();
        MigrateTransports();
        FillHotelsIncome();
        CurrentRemoteData = BalanceOf(hotel);
        Wallet = new Wallet(balance.InitialAmountOfMoney);
        IngameOfferData.SetCurrentHotelData(hotel);

        // Balances are written at once. Were the record left to the auto-save, money and what it bought could be saved apart.
        Prefs.Store.Snapshotting += Save;
    }

    public void FillRemoteBalance()
    {
        // The same config feeds both the hotels' balance records and the accumulation limits.
        // During Initialize this runs before CurrentRemoteData is looked up.
        var config = PublisherSdk.Config;
        RemoteBalanceFiller.FillBalance(balance.RemoteData, IngameOfferData, config);
        HotelsData.FillRemote(config.HotelAccumulationLimit, config.HotelIncomeNotificationThreshold);
    }

    public void Dirty() => IsDirty = true;

    /// <summary>Writes the record if it is dirty.</summary>
    public void Save()
    {
        if (!IsDirty)
            return;

        // The flag is cleared only after the write, so a write that throws leaves the record dirty
        // and the next Save tries again.
        savedGame.Save();
        IsDirty = false;
    }

    /// <summary>Marks the record dirty and writes it at once.</summary>
    public void SaveNow()
    {
        Dirty();
        Save();
    }

    public void SwitchCurrentHotel(string hotel)
    {
        // The name may be unknown, in which case the returned id is Hotel_1; the lines below use
        // that id and not the argument, so record, balance and offers stay on one hotel.
        var id = SelectRecord(hotel);
        CurrentRemoteData = BalanceOf(id);
        IngameOfferData.SetCurrentHotelData(id);
        CurrentHotelId.Save();
    }

    public void UnlockHotel(HotelId hotel)
    {
        // A hotel already in the list causes no write.
        if (AddOnce(Saved.UnlockedHotels, hotel))
            SaveNow();
    }

    public IReadOnlyList<HotelId> GetUnlockedHotels() => Saved.UnlockedHotels;

    public bool IsHotelUnlocked(HotelId hotel) => Saved.UnlockedHotels.Contains(hotel);

    /// <summary>
    /// A hotel without a record counts as level 0.
    /// </summary>
    public int GetHotelLevel(HotelId hotel) => Saved.Find(hotel)?.UpgradeLevel ?? 0;

    public bool IsUnlockedItem(string id) => CurrentHotel.UnlockItems.Contains(id);

    public void UnlockItem(string id) => AddOnce(CurrentHotel.UnlockItems, id);

    /// <summary>The hotel's own copy of an item's costs, frozen when first asked for. Pay zones pay into it in place.</summary>
    public CostData GetRoomUnlockData(string id) => FrozenCosts(id, CurrentRemoteData.RoomUnlockData);

    /// <summary>
    /// Stands and rooms are frozen into the same list, searched by id alone, so an id must not be
    /// used for both within a hotel.
    /// </summary>
    public CostData GetStandCost(string id) => FrozenCosts(id, CurrentRemoteData.CostStands);

    public IReadOnlyList<ConciergeId> GetUnlockConcierges() => CurrentHotel.UnlockConcierge;

    public void UnlockConcierge(ConciergeId id) => AddOnce(CurrentHotel.UnlockConcierge, id);

    /// <summary>The number of hired concierges.</summary>
    public int GetConciergeUpgrades() => CurrentHotel.UnlockConcierge.Count;

    public IReadOnlyList<CleanerId> GetUnlockCleaners() => CurrentHotel.UnlockCleaner;

    public void UnlockCleaner(CleanerId id) => AddOnce(CurrentHotel.UnlockCleaner, id);

    public void UpgradeSupplier(string name, int level) => UpgradeStation(CurrentHotel.UnlockedSuppliers, name, level);

    public CleanerUnlockInfo? GetSupplierUnlockInfo(string name) => FindStation(CurrentHotel.UnlockedSuppliers, name);

    public void UpgradeCleaner(string id, int level) => UpgradeStation(CurrentHotel.UnlockedCleaners, id, level);

    public CleanerUnlockInfo? GetCleanerUpgrades(string id) => FindStation(CurrentHotel.UnlockedCleaners, id);

    /// <summary>
    /// Creates the room's entry on its first upgrade. The variation is appended on every call, even
    /// when the level repeats, so the sequence keeps the choices in call order. Unlike the station
    /// upgrades, this leaves marking the record dirty to the caller.
    /// </summary>
    public void UpgradeRoom(string id, int level, int variationNumber)
    {
        var room = GetRoomUpgrades(id);
        if (room is null)
            CurrentHotel.UnlockedRooms.Add(room = new RoomUnlockInfo { RoomId = id });
        room.RoomLevel = level;
        room.UsedItemsSequence.Add(variationNumber);
    }

    public RoomUnlockInfo? GetRoomUpgrades(string id) => CurrentHotel.UnlockedRooms.Find(room => room.RoomId == id);

    /// <summary>The stars for an item of that kind reaching that level, or -1 when the balance has no such row.</summary>
    public int GetStarsForItemUpgrade(UpgradeEventType type, int currentLevel) =>
        CurrentRemoteData.FindStars(type, currentLevel)?.StarsReward ?? -1;

    public ConciergeUpgradeSpeedData GetConciergeData() =>
        RowOrLast(CurrentRemoteData.ConciergeUpgradeSpeedData, CurrentHotel.ConciergeLevel);

    public CleanerUpgradeSpeedData GetCleanerData() =>
        RowOrLast(CurrentRemoteData.CleanerUpgradeSpeedData, CurrentHotel.CleanerLevel);

    public RoomIncomeInfo? GetUpgradeRoomData(int roomLevel) => CurrentRemoteData.FindRoomIncome(roomLevel);

    public Price? Tips(int roomLevel) => GetUpgradeRoomData(roomLevel)?.Tips;

    public void UnlockTransport(TransportType type)
    {
        // The list stays null until a transport is unlocked or migrated, so it is created here on
        // demand.
        AddOnce(Saved.UnlockedTransport ??= [], type);
        SaveNow();
    }

    public IReadOnlyList<TransportType> GetUnlockedTransport() => Saved.UnlockedTransport ?? [];

    public TransportType GetPermanentTransport() => Saved.PermanentTransport;

    /// <summary>
    /// Passes the saved skin along unchanged, because both settings are compared, saved and
    /// announced together.
    /// </summary>
    public void SetPermanentTransport(TransportType type) => SetPlayerSettings(type, Saved.PlayerSkin);

    public PlayerSkinType GetPlayerSkin() => Saved.PlayerSkin;

    public void SetPlayerSkin(PlayerSkinType type) => SetPlayerSettings(Saved.PermanentTransport, type);

    /// <inheritdoc cref="OfflineIncome.Stored(HotelId)"/>
    public OrderedDictionary<string, float> CalculateSavedIncome(HotelId hotel, out float sum)
    {
        var stored = income.Stored(hotel);
        sum = stored.Values.Sum();
        return stored;
    }

    /// <inheritdoc cref="OfflineIncome.Grown"/>
    public OrderedDictionary<string, float> CalculatePassiveIncome(HotelId hotel) => income.Grown(hotel);

    /// <summary>All that waits in a hotel that was left.</summary>
    public float GetAllHotelIncome(HotelId hotel) => income.Grown(hotel).Values.Sum();

    /// <inheritdoc cref="OfflineIncome.Fill"/>
    public void FillHotelIncome(HotelId id) => income.Fill(id);

    /// <summary>The fill at launch. The other hotels' clocks restart now, so time with the game closed never counts.</summary>
    public void FillHotelsIncome()
    {
        // Without a saved time there is no fill, and the clocks and the record stay untouched.
        if (HotelsController.GameSavedTime == DateTime.MinValue)
            return;

        var stopwatch = Stopwatch.StartNew();
        foreach (var hotel in Saved.UnlockedHotels)
        {
            FillHotelIncome(hotel);
            // The hotel being played is filled too, but its leaving time is not set, since the
            // player is in it.
            if (hotel != CurrentHotel.Id)
                SaveHotelLeftTime(hotel, wasLeft: true);
        }

        Log.Info($"Hotels income fill time: {stopwatch.ElapsedMilliseconds}");
        // When the current hotel is the only one unlocked, the loop makes no save of its own, so
        // this one is needed.
        SaveNow();
    }

    public void SaveHotelLeftTime(HotelId hotel, bool wasLeft)
    {
        // A hotel without a record is passed over by the conditional assignment, but the save
        // still runs.
        Saved.Find(hotel)?.TimeHotelWasLeft = wasLeft ? StoredTime.Write(Time.UtcNow) : "";
        SaveNow();
    }

    /// <summary>After the map has paid out a hotel's income: empties what was paid and restarts the hotel's clock.</summary>
    public void ResetHotelSavedMoney(HotelId hotel)
    {
        SaveHotelLeftTime(hotel, wasLeft: true);
        income.Empty(hotel);
    }

    /// <summary>
    /// The result tells whether the list grew, which UnlockHotel uses to decide on a write.
    /// </summary>
    private static bool AddOnce<T>(List<T> list, T item)
    {
        if (list.Contains(item))
            return false;

        list.Add(item);
        return true;
    }

    /// <summary>
    /// An index past the table gets the last row: with 3 rows, index 5 becomes Min(5, 2) = 2. The
    /// table must not be empty, nor the index negative.
    /// </summary>
    private static T RowOrLast<T>(List<T> rows, int index) => rows[Math.Min(index, rows.Count - 1)];

    private static CleanerUnlockInfo? FindStation(List<CleanerUnlockInfo> stations, string id) =>
        stations.Find(station => station.CleanerId == id);

    private void UpgradeStation(List<CleanerUnlockInfo> stations, string id, int level)
    {
        var station = FindStation(stations, id);
        if (station is null)
            stations.Add(station = new CleanerUnlockInfo { CleanerId = id });
        // The level is overwritten as given, with no check that it is higher than the old one.
        station.Level = level;
        Dirty();
    }

    /// <summary>Makes the hotel of that name the current one, or Hotel_1 when the name is no hotel's, and returns it.</summary>
    private HotelId SelectRecord(string name)
    {
        var id = HotelIdExtends.FromString(name);
        if (id == HotelId.None)
            id = HotelId.Hotel_1;

        // Stores the resolved name, so an unknown one is replaced by Hotel_1 here as well.
        CurrentHotelId.Value = id.ToString();
        // The record must already hold an entry for this hotel, as callers use CurrentHotel
        // without a null check.
        CurrentHotel = Saved.Find(id)!;
        return id;
    }

    /// <summary>
    /// A hotel without balance fails here, with its id in the message, and not later at some first
    /// use.
    /// </summary>
    private RemoteData BalanceOf(HotelId id) =>
        balance.Find(id) ?? throw new InvalidOperationException($"The balance has no record for {id}.");

    private void MigrateTransports()
    {
        if (CurrentHotel.UnlockedTransport is not { } older)
            return;

        Saved.UnlockedTransport ??= [];
        // The longer list wins and is not merged: 1 shared transport against 3 on the hotel takes
        // the 3, while equal counts leave both lists alone.
        if (Saved.UnlockedTransport.Count >= older.Count)
            return;

        Saved.UnlockedTransport = [.. older];
        CurrentHotel.UnlockedTransport = null;
        // Writes directly, because nothing here has set the dirty flag and Save could skip the
        // record.
        savedGame.Save();
    }

    private CostData FrozenCosts(string id, List<CostData> source)
    {
        var authored = source.Find(costs => costs.Id == id);
        // A frozen copy takes precedence over the balance and is returned even when the balance no
        // longer lists the id; otherwise it is first fitted to the authored costs.
        if (CurrentHotel.UnlockedData.Find(costs => costs.Id == id) is { } frozen)
        {
            if (authored is not null)
                SaveRepair.Fit(frozen.Costs, authored.Costs);
            return frozen;
        }

        if (authored is null)
            throw new KeyNotFoundException($"The balance of {CurrentHotel.Id} has no costs for \"{id}\".");

        // The copy is deep, so payments that lower its prices in place leave the balance's own
        // figures intact.
        CurrentHotel.UnlockedData.Add(new CostData(authored));
        return CurrentHotel.UnlockedData[^1];
    }

    private void SetPlayerSettings(TransportType transport, PlayerSkinType skin)
    {
        // Setting the same pair again neither writes nor emits an event.
        if (transport == Saved.PermanentTransport && skin == Saved.PlayerSkin)
            return;

        Saved.PermanentTransport = transport;
        Saved.PlayerSkin = skin;
        SaveNow();
        // Emitted after the save, so listeners that read the settings back find the new ones. With
        // no session registered, the change is saved silently.
        ServiceLocator<GameSession>.Get()?.Events.Emit(new PlayerSettingsUpdatedEvent(transport, skin));
    }
}
