using Bellhop.Game.Operations.Staff.Cleaners;

namespace Bellhop.Game.Operations.Staff.PoolCleaners;

/// <summary>Sells a resting area's cleaner (at the fire zone, the lumberjack) and its levels.</summary>
public sealed class PoolCleanerUpgrader : CleaningWorkerUpgrader<PoolCleaner>
{
    /// <summary>The key of the worker's template.</summary>
    public required string CleanerAsset { get; init; }

    public override SceneObject WaitPoint => ((PoolCleanerBase)LinkedObject).CleanerWaitPoint;

    protected override string TemplateKey => CleanerAsset;

    protected override void AnnounceWorker(PoolCleaner worker) =>
        Session.Events.Emit(new BuyPoolCleanerEvent(worker, ParentSection));
}
