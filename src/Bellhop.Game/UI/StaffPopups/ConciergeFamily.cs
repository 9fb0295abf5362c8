/*
 * Answers the staff popup's questions about receptionists. Unlike the cleaners, they share one
 * upgrader, the reception's, and each of its levels stands for one worker.
 */
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Operations.Staff.Concierges;
using Bellhop.Game.UI.Localization;

namespace Bellhop.Game.UI.StaffPopups;

/// <summary>The receptionists, who are hired desk by desk.</summary>
public sealed class ConciergeFamily(GameSession session) : StaffFamily(session)
{
    public override LocalizationKeys RowName => LocalizationKeys.staff_popup_receptionist;

    public override IEnumerable<(int Id, Cost Cost)> Prices => Data.ConciergePrice.Select(row => ((int)row.Id, row.Cost));

    public override bool IsFastest => Data.CurrentHotel.ConciergeLevel >= Data.CurrentRemoteData.ConciergeUpgradeSpeedData.Count;

    public override Cost FasterCost => Data.GetConciergeData().Cost;

    public override bool CollectsMoney => Data.CurrentHotel.ConciergeCanCollectMoney;

    public override Cost CollectMoneyCost => Data.CurrentRemoteData.CostCollectMoneyConcierge;

    public override bool IsHired(int id) => Data.GetUnlockConcierges().Contains((ConciergeId)id);

    public override void BuyFaster() => Session.UpConciergeLevel();

    /// <summary>
    /// Only the worker of the next level is vacant, which forces hiring in order of id. At level 2
    /// only id 3 gets the desk; id 4 gets null until the level reaches 3. Without a reception, or
    /// before its upgrader is initialized, nobody is vacant.
    /// </summary>
    protected override BaseUpgrader? FindVacancy(int id) =>
        Session.Hotel.Reception?.Upgrader is { WasInitialized: true, IsFullyUpgraded: false } desk && desk.Level + 1 == id
            ? desk
            : null;

    protected override void StartCollectingMoney() => Session.CanCollectMoneyConcierge();
}
