using Bellhop.Game.Core.Events;

namespace Bellhop.Game.Operations.Characters.Carrying;

/// <summary>One item has started to fly from a giver to a taker.</summary>
public readonly record struct ItemTransferEvent(
    TransferableItemType ItemType, ItemsHolderBase FromHolder, ItemsHolderBase ToHolder) : IEvent;
