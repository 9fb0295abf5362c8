using Bellhop.Game.Core.Events;
using Bellhop.Game.Operations.Characters.Carrying;

namespace Bellhop.Game.Operations.Staff.Suppliers;

/// <summary>A supplier of the given item kinds was created: hired now, or brought back at the hotel's start.</summary>
public sealed record BuySupplierEvent(Supplier Sup, IReadOnlyList<TransferableItemType> SupplyingTypes) : IEvent;
