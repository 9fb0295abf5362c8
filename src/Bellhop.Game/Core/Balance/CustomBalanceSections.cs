/*
 * Turns rows of balance text into changes to the in-memory hotels and offers. Find picks a
 * section's action, and PerHotel wraps those whose rows start with a hotel; the two booster
 * sections start with a duration instead and reach the offers of all hotels. An unusable cell
 * throws, which ends that section but keeps the rows already applied. Tips go into VipTips rather
 * than a hotel, so read it after the sections have run.
 */
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Monetization.Offers;
using OfferType = Bellhop.Game.Monetization.Boosters.TimeLimitedOffersController.TimeLimitedOfferType;

namespace Bellhop.Game.Core.Balance;

/// <summary>
/// What the rows of each section of the custom balance text set. A row is read whole before anything is assigned,
/// so one that fails changes nothing.
/// </summary>
internal sealed class CustomBalanceSections(List<RemoteData> hotels, IngameOfferData offers)
{
    /// <summary>
    /// The first entry of HotelStarsInfo is for reaching level 2, so a level minus this gives its
    /// index.
    /// </summary>
    private const int FirstReachedLevel = 2;

    /// <summary>
    /// Keyed by the name of the hotel's id.
    /// </summary>
    public Dictionary<string, int> VipTips { get; } = [];

    /// <summary>The section's name in a failure message and what one of its rows does; null for an unknown section.</summary>
    public (string Label, Action<BalanceRow> Apply)? Find(string section) => section switch
    {
        "MoneyInStack" => ("soft in stack settings", PerHotel((hotel, row) =>
            hotel.MoneyCountInStack = row.Whole(1, atLeast: 1))),
        "BarSettings" => ("bar settings", PerHotel((hotel, row) =>
            (hotel.BarServeReward, hotel.BarClientArrivalCooldown) = RewardAndInterval(row))),
        "ParkingSettings" => ("parking settings", PerHotel((hotel, row) =>
            (hotel.ParkingCarServeReward, hotel.ParkingCarArrivalCooldown) = RewardAndInterval(row))),
        "PoolSettings" => ("pool settings", PerHotel((hotel, row) =>
            (hotel.PoolUseReward, hotel.CustomerWantPoolPossibility) = RewardAndChance(row))),
        "RestaurantSettings" => ("restaurant settings", PerHotel((hotel, row) =>
            (hotel.RestaurantServeReward, hotel.CustomerWantRestaurantPossibility) = RewardAndChance(row))),
        "VendingSettings" => ("vending settings", PerHotel((hotel, row) =>
            (hotel.VendingUseReward, hotel.CustomerWantVendingPossibility) = RewardAndChance(row))),
        "ToiletSettings" => ("toilet settings", PerHotel((hotel, row) =>
            (hotel.ToiletUseReward, hotel.CustomerWantToiletPossibility) = RewardAndChance(row))),
        "FireZoneSettings" => ("fire zone settings", PerHotel((hotel, row) =>
            (hotel.FireplaceUseReward, hotel.CustomerWantFireplacePossibility) = RewardAndChance(row))),
        "StarsIncome" => ("stars income", PerHotel(SetStars)),
        "PassiveIncome" => ("passive income", PerHotel(SetPassiveIncome)),
        "RoomSettings" => ("room settings", PerHotel(SetRoomIncome)),
        "LevelRewardSettings" => ("level reward settings", PerHotel(SetLevelReward)),
        "VipTipsValue" => ("soft in vip tips", PerHotel(SetVipTips)),
        "WorkerBoostSetting" => ("worker boost settings", row => SetBooster(OfferType.WorkersBoost, row)),
        "IncomeBoostSetting" => ("income boost settings", row => SetBooster(OfferType.IncomeBoost, row)),
        _ => null,
    };

    /// <summary>
    /// The reward may be 0, but an interval below 1 throws.
    /// </summary>
    private static (int, int) RewardAndInterval(BalanceRow row) => (row.Whole(1), row.Whole(2, atLeast: 1));

    private static (int, float) RewardAndChance(BalanceRow row) => (row.Whole(1), row.Chance(2));

    private static void SetStars(RemoteData hotel, BalanceRow row)
    {
        // Read before the lookup because a null-conditional assignment skips its right side when
        // no entry is found; a bad reward must throw even then.
        var stars = row.Whole(3);
        hotel.FindStars(row.Member<UpgradeEventType>(2), row.Whole(1))?.StarsReward = stars;
    }

    private static void SetPassiveIncome(RemoteData hotel, BalanceRow row)
    {
        // Here the amount is in column 2 and the kind in column 3, the reverse of the stars rows.
        // A level without an entry is skipped.
        var income = row.Real(2);
        hotel.FindPassiveIncome(row.Member<UpgradeEventType>(3), row.Whole(1))?.Income = income;
    }

    private static void SetRoomIncome(RemoteData hotel, BalanceRow row)
    {
        // Unlike stars and passive income, a room level without an entry throws and so ends the
        // section.
        var room = hotel.FindRoomIncome(row.Whole(1))
            ?? throw new FormatException($"{hotel.Id} has no room level {row.Text(1)}.");
        (room.RentPrice.Value, room.Tips.Value) = (row.Whole(2), row.Whole(3));
    }

    private static void SetLevelReward(RemoteData hotel, BalanceRow row)
    {
        // Level 2 gives index 0 and level 5 index 3. A level below 2 throws; one past the end of
        // the list is skipped, and its other cells are not read.
        if (hotel.HotelStarsInfo.ElementAtOrDefault(row.Whole(1, FirstReachedLevel) - FirstReachedLevel) is { } level)
            (level.ReachReward.Value, level.StarsCount) = (row.Whole(2), row.Whole(3));
    }

    private void SetVipTips(RemoteData hotel, BalanceRow row)
    {
        // The first row's amount stays when a second row for the same hotel throws.
        if (!VipTips.TryAdd(hotel.Id.ToString(), row.Whole(1)))
            throw new FormatException($"{hotel.Id} has a second row.");
    }

    private void SetBooster(OfferType type, BalanceRow row)
    {
        // A factor of 0 would freeze the staff, and a duration of 0 has no progress to show.
        var (duration, scaler) = (row.Whole(0, atLeast: 1), row.PositiveReal(1));
        // Each hotel has its own offer entries, so one row sets every entry of the type.
        foreach (var booster in offers.IngameOfferInfoByHotel.SelectMany(hotel => hotel.TimeOfferInfo))
        {
            if (booster.OfferType == type)
                (booster.ActiveDuration, booster.Scaler) = (duration, scaler);
        }
    }

    /// <summary>
    /// The hotel is looked up anew for each row, before apply reads the other cells. A defined id
    /// without a record in the list throws, as does a name that is no id.
    /// </summary>
    private Action<BalanceRow> PerHotel(Action<RemoteData, BalanceRow> apply) => row =>
        apply(hotels.Find(hotel => hotel.Id == row.Hotel) ?? throw new FormatException($"{row.Hotel} has no balance."), row);
}
