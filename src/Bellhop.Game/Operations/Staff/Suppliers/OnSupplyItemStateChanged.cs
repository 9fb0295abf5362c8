using Bellhop.Game.Core.Events;
using Bellhop.Game.Operations.Characters.Carrying;

namespace Bellhop.Game.Operations.Staff.Suppliers;

/// <summary>A supply point needs stock, or has been stocked.</summary>
public readonly record struct OnSupplyItemStateChanged(
    OnSupplyItemStateChanged.SupplyItemState ItemState, ItemsHolderBase Holder, int ItemsToFill) : IEvent
{
    /// <summary><see cref="Empty"/> opens a request; any other state closes it.</summary>
    public enum SupplyItemState
    {
        None = 1,
        Empty = 2,
        Full = 3,
    }

    public static OnSupplyItemStateChanged Needed(ItemsHolderBase holder) => new(SupplyItemState.Empty, holder, 1);

    public static OnSupplyItemStateChanged Stocked(ItemsHolderBase holder) => new(SupplyItemState.Full, holder, 1);
}
