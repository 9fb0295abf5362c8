using Bellhop.Game.Core.Events;
using Bellhop.Game.Monetization.Offers;

namespace Bellhop.Game.Monetization.Transports;

/// <summary>A temporary ride started or, when not <c>WasUsed</c>, stopped.</summary>
public readonly record struct TransportStateChangedEvent(
    IngameOfferData.TransportInfo Info, bool WasUsed, Func<float> GetProgress, Func<string> GetTime) : IEvent;
