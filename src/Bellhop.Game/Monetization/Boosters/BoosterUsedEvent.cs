using Bellhop.Game.Core.Events;
using Bellhop.Game.Monetization.Offers;

namespace Bellhop.Game.Monetization.Boosters;

/// <summary>A booster started running or, when not <c>WasUsed</c>, stopped.</summary>
public readonly record struct BoosterUsedEvent(
    TimeLimitedOffersController.TimeLimitedOfferType LimitedOfferType,
    Func<float>? GetProgress,
    Func<string>? GetTime,
    IngameOfferData.TimeOfferInfo OfferInfo,
    bool WasUsed) : IEvent;
