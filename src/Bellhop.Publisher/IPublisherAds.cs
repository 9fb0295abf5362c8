namespace Bellhop.Publisher;

/// <summary>Ads by placement. The SDK paces them; the game only asks. Close callbacks run in the frame loop.</summary>
public interface IPublisherAds
{
    /// <summary>Asked on every idle frame, so it must be cheap.</summary>
    bool IsInterstitialAvailable(string placement);

    void ShowInterstitial(string placement, Action onClosed);

    bool IsRewardedAvailable(string placement);

    /// <summary>Shows a rewarded ad; <paramref name="onClosed"/> learns whether it was watched to the end.</summary>
    void ShowRewarded(string placement, Action<bool> onClosed);

    /// <summary>Tells the SDK that a button for this placement is in front of the player.</summary>
    void ReportRewardedOffer(string placement, string details);
}
