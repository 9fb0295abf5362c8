using Bellhop.Game.Core.Events;

namespace Bellhop.Game.Operations.Staff.Waiters;

/// <summary>The restaurant's waiter was created: hired now, or brought back at the hotel's start.</summary>
public readonly record struct BuyWaiterEvent(Waiter Waiter) : IEvent;
