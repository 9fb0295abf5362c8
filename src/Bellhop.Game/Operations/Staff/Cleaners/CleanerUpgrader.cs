/*
 * Fills in what the shared upgrader classes need for a hallway's room cleaner: its template, wait
 * point, announcement and leave to collect money. The nested CleanerUpgradeData carries the saved
 * level, the costs and the figures for each level.
 */
using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Progress;

namespace Bellhop.Game.Operations.Staff.Cleaners;

/// <summary>Sells a hallway's room cleaner and its levels.</summary>
public sealed class CleanerUpgrader : CleaningWorkerUpgrader<Cleaner>
{
    /// <summary>
    /// The cast throws unless the linked object is a CleanerBasePoint.
    /// </summary>
    public override SceneObject WaitPoint => ((CleanerBasePoint)LinkedObject).CleanerWaitPoint;

    protected override string TemplateKey => "Cleaner";

    protected override bool CanCollectMoney => Session.GameData.CurrentHotel.CleanerCanCollectMoney;

    protected override void AnnounceWorker(Cleaner worker) => Session.Events.Emit(new BuyCleanerEvent(worker, ParentSection!));

    protected override void OnEvent(IEvent evt)
    {
        base.OnEvent(evt);
        // A cleaner is told whether it may collect money when it is initialized, so one already at
        // work has to be switched on here. With nobody hired nothing happens.
        if (evt is StaffEvent && CanCollectMoney)
            Worker?.MoneyCollector.IsCanCollect = true;
    }

    /// <summary>What a cleaner's or pool cleaner's upgrader starts from; the lists hold one entry per level.</summary>
    public sealed class CleanerUpgradeData : BaseUpgradeData
    {
        public required IReadOnlyList<float> SpeedByLevel { get; init; }

        /// <summary>
        /// Holds rates, not times, as it is filled from ServeTime: 0.5 cleans a spot in 2 seconds,
        /// and a higher value is faster.
        /// </summary>
        public required IReadOnlyList<float> CleaningTimeByLevel { get; init; }

        /// <summary>Reads a station's saved level and costs.</summary>
        public static CleanerUpgradeData For(BaseObject station, GameData gameData, List<CleanerUpgradeSpeedData> rows) =>
            new()
            {
                Target = station,
                Level = gameData.GetCleanerUpgrades(station.Id)?.Level ?? 0,
                Costs = gameData.GetRoomUnlockData(station.Id).Costs,
                SpeedByLevel = [.. rows.Select(row => row.SpeedMovement)],
                CleaningTimeByLevel = [.. rows.Select(row => row.ServeTime)],
            };
    }
}
