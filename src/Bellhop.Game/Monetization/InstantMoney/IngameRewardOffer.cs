/*
 * Turns a step into the pickup's zone into a popup, and a watched ad into bills on the floor.
 * Initialize must come before the zone can be activated, as the popup is built from the session,
 * reward and look it stores. The popup reports back through OnPopupClosed, which pays out and then
 * tells the owner, who removes the pickup.
 */
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Monetization.Advertising;
using Bellhop.Game.Monetization.Offers;
using Bellhop.Game.Monetization.Reporting;

namespace Bellhop.Game.Monetization.InstantMoney;

/// <summary>The money pickup: for an ad, it bursts into bills around the player.</summary>
public sealed class IngameRewardOffer : OfferPickup
{
    private const string AnalyticsId = "soft_currency";
    private const int FewestBills = 12;
    private const int MostBills = 17;
    private const float BurstHeight = 0.6f;
    private const float CollectDelay = 0.5f;
    private const float BurstForce = 2;

    private GameSession session = null!;
    private IngameOfferData.MoneyOfferIconByPrice offerInfo = null!;

    /// <summary>Raised when the reward was earned.</summary>
    public event Action<IngameRewardOffer>? OnOfferElapsed;

    public Price Reward { get; private set; } = null!;

    /// <summary>True while its popup is open.</summary>
    public bool IsActivated { get; private set; }

    public void Initialize(GameSession gameSession, Price reward, IngameOfferData.MoneyOfferIconByPrice look)
    {
        (session, Reward, offerInfo) = (gameSession, reward, look);
        // Reported for each placement, so a pickup that is moved to another spot counts as shown
        // again.
        session.Events.Emit(new AnalyticsRewardOfferEvent(AnalyticsId, RewardOfferState.OfferShown, Reward.Value));
        Show();
    }

    public void Deinitialize() => Hide();

    protected override void OnEnable() => Zone.OnActivated += ShowPopup;

    protected override void OnDisable() => Zone.OnActivated -= ShowPopup;

    private void ShowPopup()
    {
        // Entering the zone again must not open a second popup. The same flag keeps
        // IngameRewardTimer from moving the pickup while the player is deciding.
        if (IsActivated)
            return;

        IsActivated = true;
        new OfferPopup.OfferPopupData
        {
            Text = offerInfo.Text,
            RewardText = "+" + Reward.ToPriceString(useZero: true),
            RwType = OfferPopup.PopupRewardType.RootMoney,
            Placement = Ads.AdRewardedInstantReward,
            Sprite = offerInfo.Icon,
            CloseAction = OnPopupClosed,
            Events = session.Events,
            AnalyticsId = AnalyticsId,
            RewardAmount = Reward.Value,
        }.Show();
    }

    private void OnPopupClosed(bool wasRwWatched)
    {
        IsActivated = false;
        // Without a watched ad the pickup stays where it is and can be activated again.
        if (!wasRwWatched)
            return;

        session.Events.Emit(new AnalyticsRewardOfferEvent(AnalyticsId, RewardOfferState.OfferGet, Reward.Value));
        var origin = session.Hotel.PlayerCharacter.Position + Directions.Up * BurstHeight;
        // The + 1 lets the upper bound come up too: 17 - 12 + 1 = 6 possible counts, 12 to 17.
        var bills = FewestBills + Chance.Rules.Index(MostBills - FewestBills + 1);
        session.Hotel.DropFixedMoney(Reward, origin, Analytics.MoneySourceTarget.Instant_Offer, bills, CollectDelay, BurstForce);
        // Comes last because the listener destroys the pickup's object.
        OnOfferElapsed?.Invoke(this);
    }
}
