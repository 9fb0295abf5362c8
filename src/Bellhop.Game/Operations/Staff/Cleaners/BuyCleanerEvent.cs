using Bellhop.Game.Core.Events;
using Bellhop.Game.Hotels.Lodging;

namespace Bellhop.Game.Operations.Staff.Cleaners;

/// <summary>A hallway's cleaner was created: hired now, or brought back at the hotel's start.</summary>
public readonly record struct BuyCleanerEvent(Cleaner Cleaner, Hallway ParentSection) : IEvent;
