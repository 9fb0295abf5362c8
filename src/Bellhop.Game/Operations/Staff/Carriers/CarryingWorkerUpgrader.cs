/*
 * Looks up the speed and capacity of the current level, passes them to the worker and saves the
 * level under the station's id.
 */
namespace Bellhop.Game.Operations.Staff.Carriers;

/// <summary>The upgrader of suppliers and waiters, whose levels bring speed and capacity.</summary>
public abstract class CarryingWorkerUpgrader<TWorker> : WalkingWorkerUpgrader<TWorker>
    where TWorker : CarryingWorker
{
    /// <summary>
    /// Levels count from 1 and the list from 0, so level 1 reads entry 0; level 0 would be out of
    /// range.
    /// </summary>
    protected float Speed => ((CarryingUpgradeData)Data).SpeedByLevel[Level - 1];

    protected int Capacity => ((CarryingUpgradeData)Data).CapacityByLevel[Level - 1];

    public override void Initialize(BaseUpgradeData data) => base.Initialize((CarryingUpgradeData)data);

    protected override void UpdateWorker(TWorker worker, bool useVfx) => worker.UpdateParameters(Level, Speed, Capacity, useVfx);

    protected override void RecordLevel() => Session.GameData.UpgradeSupplier(LinkedObject.Id, Level);
}
