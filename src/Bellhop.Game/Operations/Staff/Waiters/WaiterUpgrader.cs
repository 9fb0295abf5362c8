/*
 * Creates the waiter for a WaiterBase station, equips it with the station's shelves and bin at the
 * present level, and announces it with a BuyWaiterEvent.
 */
using Bellhop.Game.Operations.Staff.Carriers;

namespace Bellhop.Game.Operations.Staff.Waiters;

/// <summary>Sells the restaurant's waiter and its levels.</summary>
public sealed class WaiterUpgrader : CarryingWorkerUpgrader<Waiter>
{
    public Waiter? Waiter => Worker;

    public override SceneObject WaitPoint => Station.WaitPoint;

    protected override string TemplateKey => "Waiter";

    /// <summary>
    /// The linked object must be a WaiterBase, or the cast throws.
    /// </summary>
    private WaiterBase Station => (WaiterBase)LinkedObject;

    protected override void InitializeWorker(Waiter worker) =>
        worker.Initialize(Level, Speed, Capacity, WaitPoint, Session, Station.FoodShelves, Station.Bin);

    protected override void AnnounceWorker(Waiter worker) => Session.Events.Emit(new BuyWaiterEvent(worker));
}
