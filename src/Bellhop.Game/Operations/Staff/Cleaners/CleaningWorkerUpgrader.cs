/*
 * Passes the speed and cleaning rate of the current level to a cleaning worker, saves the level
 * under the station's id and switches the station's objects at the hire. OnCreate shows the
 * station as unhired, and UpgradeActions changes that at level 1.
 */
namespace Bellhop.Game.Operations.Staff.Cleaners;

/// <summary>The upgrader of cleaners and pool cleaners, whose station changes its look at the hire.</summary>
public abstract class CleaningWorkerUpgrader<TWorker> : WalkingWorkerUpgrader<TWorker>
    where TWorker : CleaningWorker
{
    /// <summary>Shown from the hire on.</summary>
    public IReadOnlyList<SceneObject> ItemsToEnable { get; init; } = [];

    /// <summary>Shown until the hire.</summary>
    public IReadOnlyList<SceneObject> ItemsToDisable { get; init; } = [];

    public TWorker? Cleaner => Worker;

    protected virtual bool CanCollectMoney => false;

    private CleanerUpgrader.CleanerUpgradeData CleanerData => (CleanerUpgrader.CleanerUpgradeData)Data;

    /// <summary>
    /// Level 1 reads entry 0, so this and the cleaning speed may be read only from the hire on.
    /// </summary>
    private float Speed => CleanerData.SpeedByLevel[Level - 1];

    private float CleaningSpeed => CleanerData.CleaningTimeByLevel[Level - 1];

    public override void Initialize(BaseUpgradeData data) => base.Initialize((CleanerUpgrader.CleanerUpgradeData)data);

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowStation(isHired: false);
    }

    protected override void UpgradeActions(bool isImmediate, bool force)
    {
        base.UpgradeActions(isImmediate, force);
        // Level 1 is the hire; an upgrade to level 2 or above skips the switch.
        if (Level == 1)
            ShowStation(isHired: true);
    }

    /// <summary>
    /// The leave to collect money is passed only here; UpdateWorker renews just the level, speed
    /// and cleaning rate.
    /// </summary>
    protected override void InitializeWorker(TWorker worker) =>
        worker.Initialize(Session, Level, Speed, CanCollectMoney, CleaningSpeed, WaitPoint);

    protected override void UpdateWorker(TWorker worker, bool useVfx) => worker.UpdateParams(Level, Speed, CleaningSpeed, useVfx);

    protected override void RecordLevel() => Session.GameData.UpgradeCleaner(LinkedObject.Id, Level);

    /// <summary>
    /// The two lists always get opposite states, so an object belongs in only one of them.
    /// </summary>
    private void ShowStation(bool isHired)
    {
        ItemsToEnable.SetActive(isHired);
        ItemsToDisable.SetActive(!isHired);
    }
}
