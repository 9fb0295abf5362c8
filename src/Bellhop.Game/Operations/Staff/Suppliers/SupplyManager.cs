/*
 * Turns stock events into requests and passes them to the suppliers that handle the item kind. An
 * Empty event opens a request, other stock events close it, and a hire event registers the
 * supplier and gives it the backlog. The same SupplyInfo object sits in this list and in the
 * suppliers' lists, so closing it here must also remove it there. An open request may still not be
 * due, as that is asked of the holder each time.
 */
using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Operations.Characters.Carrying;

namespace Bellhop.Game.Operations.Staff.Suppliers;

/// <summary>The supply dispatcher: keeps the open requests and shares each with every supplier of its kind.</summary>
public sealed class SupplyManager : Component
{
    private readonly OrderedDictionary<Supplier, IReadOnlyList<TransferableItemType>> supplierTypes = [];
    private readonly List<SupplyInfo> requests = [];
    private GameSession? session;

    /// <summary>The open requests of all kinds, oldest first.</summary>
    public IReadOnlyList<SupplyInfo> OpenRequests => requests;

    public IReadOnlyList<Supplier> Suppliers => supplierTypes.Keys;

    public void Initialize(GameSession gameSession)
    {
        session = gameSession;
        session.Events.Listener += OnEvent;
    }

    /// <summary>
    /// Unsubscribes from the session's events; does nothing if Initialize has not run.
    /// </summary>
    public void Deinitialize() => session?.Events.Listener -= OnEvent;

    private void OnEvent(IEvent evt)
    {
        switch (evt)
        {
            case OnSupplyItemStateChanged { ItemState: OnSupplyItemStateChanged.SupplyItemState.Empty } need:
                Open(need.Holder, need.ItemsToFill);
                break;
            case OnSupplyItemStateChanged stocked:
                Close(stocked.Holder);
                break;
            case BuySupplierEvent hire:
                Register(hire.Sup, hire.SupplyingTypes);
                break;
        }
    }

    private void Open(ItemsHolderBase holder, int count)
    {
        // Keeps one request per holder: a repeated call for stock is ignored, and the first count
        // stands.
        if (RequestOf(holder) is not null)
            return;

        var request = new SupplyInfo(holder, count);
        requests.Add(request);
        foreach (var (supplier, kinds) in supplierTypes)
        {
            if (kinds.Contains(holder.ItemType))
                supplier.TryAddNewTarget(request);
        }
    }

    private void Close(ItemsHolderBase holder)
    {
        if (RequestOf(holder) is not { } request)
            return;

        requests.Remove(request);
        // Goes to all suppliers without a look at their kinds, since removing a request that a
        // supplier does not know changes nothing.
        foreach (var (supplier, _) in supplierTypes)
            supplier.RemoveTarget(request);
    }

    private void Register(Supplier supplier, IReadOnlyList<TransferableItemType> kinds)
    {
        // A supplier may be registered only once, as Add throws on a key that is already present.
        supplierTypes.Add(supplier, kinds);
        // Hands over what was opened before the hire, kind by kind. With kinds A, B and requests
        // B1, A1, B2, the supplier gets A1, B1, B2.
        foreach (var kind in kinds)
        {
            foreach (var request in requests.Where(request => request.SupplyItem.ItemType == kind))
                supplier.TryAddNewTarget(request);
        }
    }

    private SupplyInfo? RequestOf(ItemsHolderBase holder) => requests.Find(request => request.SupplyItem == holder);

    /// <summary>One open request, shared by the dispatcher and every supplier that knows it.</summary>
    public sealed class SupplyInfo(ItemsHolderBase supplyItem, int countToFill)
    {
        public ItemsHolderBase SupplyItem { get; } = supplyItem;

        public int CountToFill { get; } = countToFill;

        /// <summary>False while the holder could not use a delivery, like a shelf without room for a whole pack.</summary>
        public bool IsDue => SupplyItem is IItemsDemand demand && demand.AmountWanted(SupplyItem.ItemType) > 0;
    }
}
