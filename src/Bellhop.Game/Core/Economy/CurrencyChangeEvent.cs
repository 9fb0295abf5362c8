using Bellhop.Game.Core.Events;

namespace Bellhop.Game.Core.Economy;

/// <summary>Money was earned (a positive amount) or spent. The earner or spender emits it; the wallet never does.</summary>
public readonly record struct CurrencyChangeEvent(string Place, float Amount, float AmountBefore, Currency Currency) : IEvent;
