using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Operations.Staff.Carriers;
using Bellhop.Game.Operations.Staff.Cleaners;
using Bellhop.Game.Operations.Staff.Concierges;

namespace Bellhop.Game.Core.Balance;

/// <summary>The balance of one hotel. Durations are in seconds, rewards in dollars, possibilities from 0 to 1.</summary>
public sealed class RemoteData
{
    public int Version { get; set; } = 1;

    public HotelId Id { get; set; }

    /// <summary>The most money that one stacked bill carries.</summary>
    public int MoneyCountInStack { get; set; } = 8;

    public float RoomBusyTime { get; set; } = 10;

    /// <summary>What the staff popups' rewarded button pays.</summary>
    public int RwReward { get; set; } = 300;

    /// <summary>The walking speed of a guest who has checked in.</summary>
    public float FirstCustomerMovementSpeed { get; set; } = 8;

    public float CustomerInToiletDuration { get; set; } = 4;

    public float CustomerWantToiletPossibility { get; set; } = 0.3f;

    public int CustomersPerToiletPaperPack { get; set; } = 4;

    public int ToiletUseReward { get; set; } = 15;

    public int ParkingCarArrivalCooldown { get; set; } = 15;

    public int ParkingCarServeReward { get; set; } = 15;

    public float CustomerWantRestaurantPossibility { get; set; } = 0.3f;

    public float CustomerEatDuration { get; set; } = 3;

    public float RestaurantServeReward { get; set; } = 15;

    public float VendingUseDuration { get; set; } = 4;

    public float CustomerWantVendingPossibility { get; set; } = 0.3f;

    public int CustomersToEmptyVending { get; set; } = 4;

    public int VendingUseReward { get; set; } = 15;

    public float SunbedUseDuration { get; set; } = 3;

    public float CustomerWantPoolPossibility { get; set; } = 0.3f;

    public int PoolUseReward { get; set; } = 15;

    /// <summary>Towels that the pool's shelf gets from one carried pack.</summary>
    public int TowelsForOneTowel { get; set; }

    public float FireplaceUseDuration { get; set; } = 3;

    public float CustomerWantFireplacePossibility { get; set; } = 0.3f;

    public int FireplaceUseReward { get; set; } = 15;

    /// <summary>Logs that the fire zone's shelf gets from one carried bundle.</summary>
    public int LogsForOneLog { get; set; }

    public int BarClientArrivalCooldown { get; set; } = 15;

    public int BarServeReward { get; set; } = 15;

    public List<CostData> CostStands { get; set; } = [];

    /// <summary>What a rewarded ad multiplies a level's reward by.</summary>
    public float StarGetRewardMultiplier { get; set; } = 2;

    /// <summary>One row per level-up; row N applies while the hotel is at level N.</summary>
    public List<HotelLevelInfo> HotelStarsInfo { get; set; } = [];

    public List<HotelUpgradeEventInfo> UpgradeEventsRewardInfo { get; set; } = [];

    public Cost CostCollectMoneyConcierge { get; set; } = Cost.Dollars(1000);

    public Cost CostCollectMoneyCleaner { get; set; } = Cost.Dollars(1000);

    public List<ConciergeUpgradeSpeedData> ConciergeUpgradeSpeedData { get; set; } = [new()];

    public List<CleanerUpgradeSpeedData> CleanerUpgradeSpeedData { get; set; } = [new()];

    public List<SupplierUpgradeData> SupplierUpgradeData { get; set; } = [];

    public List<SupplierUpgradeData> WaiterUpgradeData { get; set; } = [];

    public List<CleanerUpgradeSpeedData> PoolCleanerUpgradeData { get; set; } = [new()];

    /// <summary>The costs of everything that has a pay zone, by item id.</summary>
    public List<CostData> RoomUnlockData { get; set; } = [];

    public List<ConciergeData> ConciergePrice { get; set; } =
        [new() { Id = ConciergeId.Reception_1 }, new() { Id = ConciergeId.Reception_2 }, new() { Id = ConciergeId.Reception_3 }];

    public List<CleanerData> CleanerPrice { get; set; } =
        [new() { Id = CleanerId.Cleaner_1 }, new() { Id = CleanerId.Cleaner_2 }, new() { Id = CleanerId.Cleaner_3 }];

    public List<RoomIncomeInfo> RoomIncomeData { get; set; } = [new(), new(), new()];

    public List<PassiveIncomeInfo> PassiveIncomeInfo { get; set; } = [];

    public HotelUpgradeEventInfo? FindStars(UpgradeEventType type, int level) =>
        UpgradeEventsRewardInfo.Find(row => row.UpgradeType == type && row.Level == level);

    public PassiveIncomeInfo? FindPassiveIncome(UpgradeEventType type, int level) =>
        PassiveIncomeInfo.Find(row => row.UpgradeType == type && row.Level == level);

    public RoomIncomeInfo? FindRoomIncome(int level) => RoomIncomeData.Find(row => row.Level == level);
}
