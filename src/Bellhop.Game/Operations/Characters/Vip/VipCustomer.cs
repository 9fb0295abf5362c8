using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Extensions;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Zones;
using Bellhop.Game.Monetization.Advertising;
using Bellhop.Game.Monetization.Offers;
using Bellhop.Game.Monetization.Reporting;
using Bellhop.Game.Operations.Characters.Guests;
using Bellhop.Game.UI.Localization;

namespace Bellhop.Game.Operations.Characters.Vip;

/// <summary>The VIP guest: it waits under a sign, offers its stay for an ad, and throws tips as it walks.</summary>
public sealed class VipCustomer : Customer
{
    /// <summary>The offer's name in analytics.</summary>
    public const string OfferId = "vip";

    private const float TipsCollectDelay = 0.5f;
    private const float TipsForce = 2.5f;

    private GameSession session = null!;
    private Action rwWatchedAction = null!;
    private Price tips = null!;
    private float tipsThrowRate;

    /// <summary>Seconds since the last tip; none while it throws none.</summary>
    private float? currentTipsThrowTimer;

    /// <summary>The floor zone that opens the offer, on an object of its own.</summary>
    public required ActivateZone Zone { get; init; }

    public required SceneObject VipSign { get; init; }

    /// <summary>Whether its offer is open.</summary>
    public bool IsPopupActivated { get; private set; }

    /// <param name="throwRate">Seconds between two tips.</param>
    public void Initialize(GameSession gameSession, Action onAdWatched, Price tip, float throwRate)
    {
        (session, rwWatchedAction, tips, tipsThrowRate) = (gameSession, onAdWatched, tip, throwRate);
        VipSign.AddFollowing(session.Hotel.CameraController.WorldCamera.Owner, inverse: true);
        SetMoneyThrowState(false);
        ChangeActiveZoneVisibility(false);
    }

    /// <summary>Shows or hides the zone and the sign together.</summary>
    public void ChangeActiveZoneVisibility(bool isVisible) => Zone.Owner.Active = VipSign.Active = isVisible;

    public void SetMoneyThrowState(bool isThrowing) => currentTipsThrowTimer = isThrowing ? 0 : null;

    public override async Routine MoveToApartment(Vector3 position, Vector3 direction)
    {
        SetMoneyThrowState(true);
        await base.MoveToApartment(position, direction);
        SetMoneyThrowState(false);
    }

    protected override void OnEnable() => Zone.OnActivated += OpenOffer;

    protected override void OnDisable() => Zone.OnActivated -= OpenOffer;

    protected override void OnUpdate()
    {
        currentTipsThrowTimer += Time.Delta;
        if (currentTipsThrowTimer >= tipsThrowRate)
            ThrowTip();
    }

    private void ThrowTip()
    {
        currentTipsThrowTimer = 0;
        var hand = Position + Vector3.One + Owner.Forward * 0.5f;
        session.Hotel.DropMoneyTips(tips, hand, Analytics.MoneySourceTarget.Tips_Vip, TipsCollectDelay, TipsForce);
    }

    private void OpenOffer()
    {
        // A second popup would queue behind the first and could sell the same stay again.
        if (IsPopupActivated || !Zone.IsActive)
            return;

        IsPopupActivated = true;
        session.Events.Emit(new PlayerApproachedVipEvent(this));

        var balance = session.GameData.IngameOfferData;
        new OfferPopup.OfferPopupData
        {
            Text = balance.VipPopupName,
            RewardText = LocalizedText.GetLocalizedText(balance.VipRewardText),
            RwType = OfferPopup.PopupRewardType.RootMoney,
            IsLongOffer = true,
            Placement = Ads.AdRewardedVipCustomer,
            Sprite = balance.VipIcon,
            CloseAction = OnOfferClosed,
            Events = session.Events,
            AnalyticsId = OfferId,
        }.Show();
    }

    private void OnOfferClosed(bool wasRwWatched)
    {
        IsPopupActivated = false;
        if (wasRwWatched)
            rwWatchedAction();
    }
}
