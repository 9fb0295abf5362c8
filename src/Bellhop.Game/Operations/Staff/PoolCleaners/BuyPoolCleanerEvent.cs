using Bellhop.Game.Core.Events;
using Bellhop.Game.Hotels.Lodging;

namespace Bellhop.Game.Operations.Staff.PoolCleaners;

/// <summary>A resting area's cleaner was created: hired now, or brought back at the hotel's start.</summary>
public readonly record struct BuyPoolCleanerEvent(PoolCleaner Cleaner, Hallway? ParentSection) : IEvent;
