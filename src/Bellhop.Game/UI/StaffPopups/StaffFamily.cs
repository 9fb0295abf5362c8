using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.UI.Localization;

namespace Bellhop.Game.UI.StaffPopups;

/// <summary>
/// One kind of staff as the staff popup sells it. The rules of buying are here; each kind says only where its prices, workers
/// and upgrades are kept.
/// </summary>
public abstract class StaffFamily(GameSession session)
{
    /// <summary>The text of a row's name, which takes the worker's number.</summary>
    public abstract LocalizationKeys RowName { get; }

    /// <summary>The workers on offer, by their number.</summary>
    public abstract IEnumerable<(int Id, Cost Cost)> Prices { get; }

    public abstract bool IsFastest { get; }

    public abstract Cost FasterCost { get; }

    public abstract bool CollectsMoney { get; }

    public abstract Cost CollectMoneyCost { get; }

    protected GameSession Session => session;

    protected GameData Data => session.GameData;

    public bool CanAfford(Cost cost) => Data.Wallet.HasResources(cost);

    /// <summary>The listed price, but never more than is left to pay on the worker's pay zone.</summary>
    public Cost PriceOf(int id)
    {
        var listed = Prices.First(row => row.Id == id).Cost;
        return FindVacancy(id)?.NextUpgradeCost is { } rest && rest.MaxValue() < listed.MaxValue() ? rest : listed;
    }

    public abstract bool IsHired(int id);

    /// <summary>Whether the hotel has a place for this worker now, money aside.</summary>
    public bool IsAvailable(int id) => FindVacancy(id) is not null;

    /// <summary>
    /// Hires through the worker's own upgrader, so that its pay zone never sells the same worker again. The payment is
    /// reported under the place that the pay zone names for that level.
    /// </summary>
    public void Hire(int id)
    {
        if (FindVacancy(id) is { } upgrader && session.TrySpend(PriceOf(id), upgrader.PaymentPlace))
            upgrader.Upgrade(isImmediate: false, force: false);
    }

    /// <summary>Pays for the next level of speed, if there is one and the money is there.</summary>
    public abstract void BuyFaster();

    /// <summary>Like the speed, this is paid for without a money event: no money place stands for it.</summary>
    public void BuyCollectMoney()
    {
        if (!CollectsMoney && Data.Wallet.TryWithdraw(CollectMoneyCost))
            StartCollectingMoney();
    }

    /// <summary>The upgrader whose next level is this worker; none if the worker is hired or cannot be yet.</summary>
    protected abstract BaseUpgrader? FindVacancy(int id);

    protected abstract void StartCollectingMoney();
}
