using Bellhop.Game.Core.Events;
using Bellhop.Game.Monetization.Offers;

namespace Bellhop.Game.Monetization.Boosters;

/// <summary>A booster is on offer or, when not <c>WasOffered</c>, its offer ran out untaken.</summary>
public readonly record struct BoosterOfferedEvent(
    TimeLimitedOffersController.TimeLimitedOfferType OfferType,
    Func<float> GetProgress,
    Func<string>? GetTime,
    IngameOfferData.TimeOfferInfo OfferInfo,
    Action OnOfferAsked,
    bool WasOffered) : IEvent;
