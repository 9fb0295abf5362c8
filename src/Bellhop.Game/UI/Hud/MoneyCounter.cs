/*
 * Keeps one label in step with the wallet: Initialize subscribes to balance changes and shows the
 * present balance, and destruction ends the subscription.
 */
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Extensions;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.UI.Localization;

namespace Bellhop.Game.UI.Hud;

/// <summary>Shows the wallet's balance of one currency.</summary>
public sealed class MoneyCounter : Component
{
    private Wallet? wallet;

    public required LocalizedText Text { get; init; }

    public required Currency Currency { get; init; }

    public void Initialize(GameSession session)
    {
        wallet = session.GameData.Wallet;
        wallet.OnChange += Show;
        Show(Currency, wallet.GetValue(Currency));
    }

    protected override void OnDestroy() => wallet?.OnChange -= Show;

    private void Show(Currency currency, float balance)
    {
        // The wallet reports changes of other currencies through the same event, so those are
        // dropped here.
        if (currency != Currency)
            return;

        Text.SetValue(balance.ToFormatNumber());
    }
}
