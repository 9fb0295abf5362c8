using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Events;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Playtest.Watchers;

/// <summary>At every step the wallet is finite, not negative, and equal to its start plus the money events since.</summary>
public sealed class WalletWatcher(HeadlessGame game) : Watcher(game)
{
    /// <summary>The wallet is a float and rounds at each change; no real payment is this small.</summary>
    private const double Rounding = 0.5;

    private static readonly Currency[] Currencies = Enum.GetValues<Currency>();

    private readonly Dictionary<Currency, double> expected = [];
    private Wallet? wallet;

    // A game that was killed may have lost its last seconds, so each start counts from what it finds.
    protected override void OnLaunched() => wallet = null;

    protected override void OnHotelEntered()
    {
        if (wallet is not null)
            return;

        wallet = Game.Data.Wallet;
        foreach (var currency in Currencies)
            expected[currency] = wallet.GetValue(currency);
    }

    protected override void OnEvent(IEvent evt)
    {
        if (evt is CurrencyChangeEvent change)
            expected[change.Currency] += change.Amount;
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
}
