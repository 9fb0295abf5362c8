using Bellhop.Game.Core.Sessions;
using Bellhop.Publisher;

namespace Bellhop.Game.Monetization.Advertising;

/// <summary>Ads: the placements, the moments that ask for an interstitial, and showing either kind.</summary>
public static class Ads
{
    public const string AdInterstitialUp = "ad_interstitial_up";
    public const string AdInterstitialCarsServed = "ad_interstitial_cars_served";
    public const string AdInterstitialClientsServed = "ad_interstitial_clients_served";
    public const string AdInterstitialGaveAllItems = "ad_interstitial_gave_all_items";
    public const string AdInterstitialInactivity = "ad_interstitial_inactivity";
    public const string AdInterstitialItemsMax = "ad_interstitial_items_max";
    public const string AdInterstitialMoneyStackCleaned = "ad_interstitial_money_stack_cleaned";
    public const string AdInterstitialOfferPopupClosed = "ad_interstitial_offer_popup_closed";
    public const string AdInterstitialRoomCleared = "ad_interstitial_room_cleared";
    public const string RewardUpgradeId = "ad_rewarded_upgrade";
    public const string AdRewardedWorkerPopupMoney = "ad_rewarded_worker_popup_money";
    public const string AdRewardedRoomUpgrade = "ad_rewarded_room_upgrade";
    public const string AdRewardedStarsPopup = "ad_rewarded_stars_popup";
    public const string AdRewardedInstantReward = "ad_rewarded_instant_reward";
    public const string AdRewardedVipCustomer = "ad_rewarded_vip_customer";
    public const string AdRewardedIncomeBoost = "ad_rewarded_income_boost";
    public const string AdRewardedWorkersSpeedUp = "ad_rewarded_workers_speed_up";
    public const string AdRewardedTransportOffer = "ad_rewarded_transport_offer";
    public const string AdRewardedMapIncomeCollect = "ad_rewarded_map_income_collect";

    /// <summary>Starts asking for interstitials at the moments of a hotel that has just been opened.</summary>
    public static void Initialize(GameSession session) => GameEngine.Local<InterstitialPolicy>().Attach(session);

    public static void Deinitialize() => GameEngine.Local<InterstitialPolicy>().Detach();

    /// <summary>True once the ad is closed; false at once when the SDK has none.</summary>
    public static Routine<bool> ShowInterstitialAd(string place)
    {
        var closed = new Completion<bool>();
        if (PublisherSdk.Ads.IsInterstitialAvailable(place))
            PublisherSdk.Ads.ShowInterstitial(place, () => closed.Finish(true));
        else
            closed.Finish(false);
        return closed.Routine;
    }

    /// <summary>Whether the ad was watched to its end; false at once when the SDK has none.</summary>
    public static Routine<bool> ShowRewardsAd(string place)
    {
        var closed = new Completion<bool>();
        if (PublisherSdk.Ads.IsRewardedAvailable(place))
            PublisherSdk.Ads.ShowRewarded(place, closed.Finish);
        else
            closed.Finish(false);
        return closed.Routine;
    }
}
