/*
 * Compares the wallet's balance in the price's currency with its value, and tests again on every
 * wallet change.
 */
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;

namespace Bellhop.Game.Hotels.Conditions;

/// <summary>True while the wallet holds at least an amount.</summary>
public sealed class IsEnoughMoneyCondition : Condition
{
    private GameSession? session;

    public required Price MoneyAmount { get; init; }

    private Wallet Wallet => (session ?? ServiceLocator<GameSession>.Instance).GameData.Wallet;

    /// <summary>
    /// An exact match is enough: a price of 50 holds at 50 and fails at 49. Spending can make it
    /// false again.
    /// </summary>
    public override bool IsTrue() => Wallet.GetValue(MoneyAmount.Currency) >= MoneyAmount.Value;

    public override void Initialize()
    {
        session = ServiceLocator<GameSession>.Instance;
        Wallet.OnChange += OnWalletChanged;
    }

    public override void Deinitialize()
    {
        if (session is not null)
            Wallet.OnChange -= OnWalletChanged;
    }

    /// <summary>
    /// The arguments are ignored, so a change in another currency also raises the event while the
    /// balance suffices.
    /// </summary>
    private void OnWalletChanged(Currency currency, float balance) => Check();
}
