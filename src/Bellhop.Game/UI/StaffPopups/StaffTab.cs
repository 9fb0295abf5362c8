using System.Globalization;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Events;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Operations.Staff;
using Bellhop.Game.UI.Localization;
using Bellhop.Game.UI.TabGroups;
using Bellhop.Game.UI.Widgets;

namespace Bellhop.Game.UI.StaffPopups;

/// <summary>A page of the staff popup. While it shows, it follows the wallet, the staff and their upgraders' start.</summary>
public abstract class StaffTab : TabContent
{
    private StaffFamily? family;

    public void Initialize(StaffFamily family)
    {
        this.family = family;
        CreateRows(family);
        UpdateState();
    }

    public sealed override void UpdateState()
    {
        if (family is null)
            return;

        UpdateRows(family);
        NotifyStateUpdated();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Session?.GameData.Wallet.OnChange += OnWalletChanged;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Session?.GameData.Wallet.OnChange -= OnWalletChanged;
    }

    protected override void OnGameEvent(IEvent evt)
    {
        if (evt is StaffEvent or UpgraderStartedEvent)
            UpdateState();
    }

    protected abstract void CreateRows(StaffFamily family);

    protected abstract void UpdateRows(StaffFamily family);

    /// <summary>
    /// Makes a row sell something. The wallet reports before the purchase has happened, hence the second refresh.
    /// </summary>
    protected void Sell(BuyItem row, int id, LocalizationKeys name, Action buy)
    {
        row.SetName(TextPipeline.Run(LocalizedText.GetLocalizedText(name), [id.ToString(CultureInfo.InvariantCulture)]));
        row.Initialize(id, _ =>
        {
            buy();
            UpdateState();
        });
    }

    private void OnWalletChanged(Currency currency, float balance) => UpdateState();
}
