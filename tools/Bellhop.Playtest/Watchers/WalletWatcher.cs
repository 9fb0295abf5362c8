using Bellhop.Game.Core.Balance;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Hotels.Customization;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Playtest.Watchers;

/// <summary>
/// At every step the wallet is finite, not negative, and equal to its start plus the money events since, less the prices of
/// what is paid for without a money event: each design item bought in a shop, and the staff's speed levels and collecting.
/// </summary>
public sealed class WalletWatcher(HeadlessGame game) : Watcher(game)
{
    /// <summary>The wallet is a float and rounds at each change; no real payment is this small.</summary>
    private const double Rounding = 0.5;

    private static readonly Currency[] Currencies = Enum.GetValues<Currency>();

    private readonly Dictionary<Currency, double> expected = [];

    /// <summary>The present hotel's design items that are owned and have been accounted for.</summary>
    private readonly HashSet<(CustomizeTargetType, CustomizationItemType, int)> owned = [];

    private Wallet? wallet;

    /// <summary>The present hotel's record and balance, and its staff upgrades that have been accounted for.</summary>
    private (HotelData Record, RemoteData Balance, StaffUpgrades Paid)? staff;

    // A game that was killed may have lost its last seconds, so each start counts from what it finds.
    protected override void OnLaunched() => wallet = null;

    protected override void OnHotelEntered()
    {
        // A purchase in the step that left the last hotel is found in that hotel's record.
        AccountStaff();
        var (record, balance) = (Game.Data.CurrentHotel, Game.Data.CurrentRemoteData);
        staff = (record, balance, StaffUpgrades.Of(record));
        owned.Clear();
        foreach (var item in Game.Data.CurrentHotel.UnlockedCustomize)
            owned.Add((item.TargetType, item.Type, item.Id));

        if (wallet is not null)
            return;

        wallet = Game.Data.Wallet;
        foreach (var currency in Currencies)
            expected[currency] = wallet.GetValue(currency);
    }

    protected override void OnEvent(IEvent evt)
    {
        switch (evt)
        {
            case CurrencyChangeEvent change:
                expected[change.Currency] += change.Amount;
                break;
            case BuyCustomizeEvent buy:
                Account(buy.TargetType, buy.ItemType, isBought: true);
                break;
            case CustomizeEvent use:
                Account(use.TargetType, use.ItemType, isBought: false);
                break;
        }
    }

    protected override void OnStep()
    {
        if (wallet is null)
            return;

        AccountStaff();
        foreach (var currency in Currencies)
        {
            var held = wallet.GetValue(currency);
            if (!float.IsFinite(held) || held < 0 || Math.Abs(held - expected[currency]) > Rounding)
                Fail($"the wallet holds {held} {currency}, but its start and the money events add up to {expected[currency]}");
        }
    }

    /// <summary>
    /// Charges what the record shows the staff to have gained since it was last looked at: each speed level at the price of
    /// its row in the balance, and collecting at its price.
    /// </summary>
    private void AccountStaff()
    {
        if (wallet is null || staff is not var (record, balance, paid))
            return;

        var now = StaffUpgrades.Of(record);
        for (var level = paid.ConciergeLevel; level < now.ConciergeLevel; level++)
            Charge(RowAt(balance.ConciergeUpgradeSpeedData, level).Cost);
        for (var level = paid.CleanerLevel; level < now.CleanerLevel; level++)
            Charge(RowAt(balance.CleanerUpgradeSpeedData, level).Cost);
        if (now.ConciergeCollects && !paid.ConciergeCollects)
            Charge(balance.CostCollectMoneyConcierge);
        if (now.CleanerCollects && !paid.CleanerCollects)
            Charge(balance.CostCollectMoneyCleaner);

        staff = (record, balance, now);

        static T RowAt<T>(List<T> rows, int level) => rows[Math.Min(level, rows.Count - 1)];
    }

    private void Charge(Cost cost)
    {
        foreach (var price in cost.Price)
            expected[price.Currency] -= price.Value;
    }

    /// <summary>
    /// Notes the items of a target and kind that have become owned. A purchase costs each its price; an item put to use may
    /// have been had for an ad, whose ticket, if any, was a money event of its own.
    /// </summary>
    private void Account(CustomizeTargetType target, CustomizationItemType type, bool isBought)
    {
        var record = Game.Data.CurrentHotel;
        foreach (var item in Game.Hotel.Customizator.GetCustomizeData(target, type) ?? [])
        {
            if (record.GetUnlockedCustomize(target, type, item.Id) is null || !owned.Add((target, type, item.Id)) || !isBought)
                continue;

            Charge(item.Cost);
        }
    }

    /// <summary>What a hotel's staff has been bought beside the workers themselves.</summary>
    private readonly record struct StaffUpgrades(
        int ConciergeLevel, int CleanerLevel, bool ConciergeCollects, bool CleanerCollects)
    {
        public static StaffUpgrades Of(HotelData record) => new(
            record.ConciergeLevel, record.CleanerLevel, record.ConciergeCanCollectMoney, record.CleanerCanCollectMoney);
    }
}
