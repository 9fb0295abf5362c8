using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Events;
using Bellhop.Game.Hotels.Customization;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Playtest.Watchers;

/// <summary>
/// At every step the wallet is finite, not negative, and equal to its start plus the money events since, less the price of
/// each design item bought in a shop, which is paid without a money event.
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

    // A game that was killed may have lost its last seconds, so each start counts from what it finds.
    protected override void OnLaunched() => wallet = null;

    protected override void OnHotelEntered()
    {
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

        foreach (var currency in Currencies)
        {
            var held = wallet.GetValue(currency);
            if (!float.IsFinite(held) || held < 0 || Math.Abs(held - expected[currency]) > Rounding)
                Fail($"the wallet holds {held} {currency}, but its start and the money events add up to {expected[currency]}");
        }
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

            foreach (var price in item.Cost.Price)
                expected[price.Currency] -= price.Value;
        }
    }
}
