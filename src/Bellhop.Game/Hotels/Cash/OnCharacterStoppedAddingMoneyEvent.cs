using Bellhop.Game.Core.Events;

namespace Bellhop.Game.Hotels.Cash;

/// <summary>The player stopped paying into a zone; <paramref name="MoneyEnded"/> when the wallet ran dry.</summary>
public readonly record struct OnCharacterStoppedAddingMoneyEvent(bool MoneyEnded) : IEvent;
