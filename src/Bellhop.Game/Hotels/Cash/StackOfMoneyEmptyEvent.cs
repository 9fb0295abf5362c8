using Bellhop.Game.Core.Events;

namespace Bellhop.Game.Hotels.Cash;

/// <summary>A stack was emptied by collection.</summary>
public readonly record struct StackOfMoneyEmptyEvent(StackOfMoney Stack) : IEvent;
