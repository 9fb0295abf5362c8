namespace Bellhop.Game.Monetization.Reporting;

/// <summary>How far the player has gone with a rewarded offer.</summary>
public enum RewardOfferState
{
    None = 0,
    OfferShown = 1,
    OfferClick = 2,
    OfferGet = 3,
}
