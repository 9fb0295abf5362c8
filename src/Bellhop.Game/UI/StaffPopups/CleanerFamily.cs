/*
 * Answers the staff popup's questions about cleaners from the game data and from the hallways,
 * where each cleaner has its own upgrader. The inherited buying rules reach that upgrader through
 * FindVacancy, so a null from it means that the worker can't be hired now.
 */
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.UI.Localization;

namespace Bellhop.Game.UI.StaffPopups;

/// <summary>The room cleaners. Cleaner N works in hallway N and can be hired once that is open.</summary>
public sealed class CleanerFamily(GameSession session) : StaffFamily(session)
{
    public override LocalizationKeys RowName => LocalizationKeys.staff_popup_cleaner;

    public override IEnumerable<(int Id, Cost Cost)> Prices => Data.CleanerPrice.Select(row => ((int)row.Id, row.Cost));

    /// <summary>
    /// The level is compared with the number of speed rows: with 5 rows, level 5 is the last.
    /// </summary>
    public override bool IsFastest => Data.CurrentHotel.CleanerLevel >= Data.CurrentRemoteData.CleanerUpgradeSpeedData.Count;

    public override Cost FasterCost => Data.GetCleanerData().Cost;

    public override bool CollectsMoney => Data.CurrentHotel.CleanerCanCollectMoney;

    public override Cost CollectMoneyCost => Data.CurrentRemoteData.CostCollectMoneyCleaner;

    public override bool IsHired(int id) => HallwayOf(id)?.CleanerBase?.Upgrader.IsUnlocked == true;

    public override void BuyFaster() => Session.UpCleanerLevel();

    protected override BaseUpgrader? FindVacancy(int id) =>
        HallwayOf(id) is { IsUnlocked: true, CleanerBase.Upgrader: { WasInitialized: true, IsUnlocked: false } station }
            ? station
            : null;

    protected override void StartCollectingMoney() => Session.CanCollectMoneyCleaner();

    /// <summary>
    /// Ids start at 1 and the list at 0, so id 1 reads index 0. An id outside the list gives null,
    /// which reads as neither hired nor vacant.
    /// </summary>
    private Hallway? HallwayOf(int id) => Session.Hotel.Rooms.Hallways.ElementAtOrDefault(id - 1);
}
