using Bellhop.Game.Monetization.InstantMoney;

namespace Bellhop.Game.Monetization.Offers;

/// <summary>Makes the timing rule of a kind of offer.</summary>
public static class OfferTimerFabric
{
    public static IOfferTimer? CreateInstance(IngameOfferController.OfferType offerType) =>
        offerType == IngameOfferController.OfferType.RwMoneyOffer ? new IngameRewardTimer() : null;
}
