using Bellhop.Game.Operations.Facilities;

namespace Bellhop.Game.Operations.Staff.Parkers;

/// <summary>Sells a queue room's attendant, who has a single level.</summary>
public sealed class ParkerUpgrader : WorkerUpgrader<Parker>
{
    /// <summary>The key of the worker's template.</summary>
    public required string WorkerTemplate { get; init; }

    public override SceneObject WaitPoint => ((ParkerBase)LinkedObject).WaitPoint;

    public override bool IsFullyUpgraded => Level > 0;

    protected override string TemplateKey => WorkerTemplate;

    protected override void RecordLevel() => Session.GameData.RecordPurchase(LinkedObject);
}
