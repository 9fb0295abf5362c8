using Bellhop.Game.Core.Events;

namespace Bellhop.Game.Monetization.Reporting;

/// <summary>A rewarded offer was shown, clicked or earned. The price is the amount offered, where there is one.</summary>
public readonly record struct AnalyticsRewardOfferEvent(string OfferType, RewardOfferState State, float PriceOffer = 0) : IEvent;
