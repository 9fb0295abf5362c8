/*
 * Creates and announces the supplier for a SupplierBase station. The station must have its shelves
 * set before the upgrader starts, because InitializeWorker reads them from it.
 */
using Bellhop.Game.Operations.Staff.Carriers;

namespace Bellhop.Game.Operations.Staff.Suppliers;

/// <summary>Sells a storage room's supplier and its levels.</summary>
public sealed class SupplierUpgrader : CarryingWorkerUpgrader<Supplier>
{
    public override SceneObject WaitPoint => Station.WaitPoint;

    protected override string TemplateKey => "Supplier";

    /// <summary>
    /// The upgrader must be linked to a SupplierBase; the cast throws for any other object.
    /// </summary>
    private SupplierBase Station => (SupplierBase)LinkedObject;

    protected override void InitializeWorker(Supplier worker) =>
        worker.Initialize(Level, Speed, Capacity, WaitPoint, Session, Station.Shelves, Station.SupplyItemTypes, Station.Bin);

    protected override void AnnounceWorker(Supplier worker) =>
        Session.Events.Emit(new BuySupplierEvent(worker, Station.SupplyItemTypes));
}
