/*
 * Runs one timed ride from offer to end. Initialize reports the offer and loads the pick-up point;
 * activating the point's zone opens the popup, and closing that with the rewarded ad watched leads
 * to UseTransport. Resume joins at that same step with the time left over. Once OnMounted has run,
 * OnUpdate advances the countdown, passes the remaining time to the offers service and stops the
 * ride when it is over. Initialize or Resume must come first, since they set the service and
 * countdown that the rest relies on.
 */
using System.Globalization;
using Bellhop.Game.Core.Extensions;
using Bellhop.Game.Monetization.Advertising;
using Bellhop.Game.Monetization.Offers;
using Bellhop.Game.Monetization.Reporting;
using Bellhop.Game.UI.Hud;
using Bellhop.Game.UI.Localization;

namespace Bellhop.Game.Monetization.Transports;

/// <summary>One temporary ride: its pick-up point, its popup and its countdown.</summary>
public sealed class TransportOffer : Ride
{
    private const string AnalyticsId = "transport";

    private OffersService service = null!;
    private Countdown countdown = null!;
    /// <summary>
    /// True from OnMounted until StopTransportUse, so time that passes before mounting is not taken
    /// off the ride.
    /// </summary>
    private bool isCounting;

    /// <summary>Raised when the offer is taken.</summary>
    public event Action? OnOfferUsed;

    /// <summary>Raised when the player is on foot again.</summary>
    public event Action? OnOfferElapsed;

    public TransportOfferPoint? Point { get; private set; }

    public bool IsPopupShown { get; private set; }

    private float Duration => Session.GameData.IngameOfferData.TransportUseDuration;

    /// <summary>Puts the offer out at <paramref name="root"/>.</summary>
    public void Initialize(SceneObject root, OffersService offersService)
    {
        (service, countdown) = (offersService, new Countdown(Duration));
        Session.Events.Emit(new AnalyticsRewardOfferEvent(AnalyticsId, RewardOfferState.OfferShown));
        PlacePoint(root).Detach();
    }

    /// <summary>Goes on with a ride that began in another hotel.</summary>
    public void Resume(float timeLeft, OffersService offersService)
    {
        (service, countdown) = (offersService, new Countdown(Duration) { TimeLeft = timeLeft });
        UseTransport(useVfx: false, isStart: false);
    }

    public override void Deinitialize()
    {
        RemovePoint();
        base.Deinitialize();
    }

    /// <summary>
    /// Hands over the methods, not their results, so a receiver can keep reading the running values
    /// without further events.
    /// </summary>
    public TransportStateChangedEvent GetInfo() => new(Info, WasUsed: true, countdown.GetProgress, GetActiveTime);

    public string GetActiveTime() => countdown.GetText();

    public override void UseTransport(bool useVfx) => UseTransport(useVfx, isStart: true);

    public override void StopTransportUse(bool immediate)
    {
        // Cleared first, so that OnUpdate neither advances the countdown nor stops the ride a
        // second time.
        isCounting = false;
        Session.Events.Emit(GetInfo() with { WasUsed = false });
        base.StopTransportUse(immediate);
    }

    protected override void OnTaken() => OnOfferUsed?.Invoke();

    protected override void OnMounted()
    {
        isCounting = true;
        Session.Events.Emit(GetInfo());
    }

    protected override void OnDismounted() => OnOfferElapsed?.Invoke();

    protected override void OnUpdate()
    {
        if (!isCounting)
            return;

        countdown.Advance(Time.Delta);
        service.SetOfferUsageTime(Type, countdown.TimeLeft);
        if (countdown.IsOver)
            StopTransportUse(immediate: false);
    }

    /// <summary>Takes the ride; one that starts anew, unlike one resumed, drops a ride kept from another hotel.</summary>
    private void UseTransport(bool useVfx, bool isStart)
    {
        RemovePoint();
        service.SetOfferUsageTime(Type, countdown.TimeLeft, isStart);
        base.UseTransport(useVfx);
    }

    private async Routine PlacePoint(SceneObject root)
    {
        var template = await Load<Template>(Info.Model);
        // The offer may have been disabled while the model was loading; then no point is put out.
        if (!Enabled)
            return;

        Point = template.Instantiate(root).Get<TransportOfferPoint>();
        Point.Show();
        Point.Zone.OnActivated += ShowOfferPopup;
    }

    /// <summary>
    /// Point is null until loading ends and again after a removal, so a repeated call does nothing.
    /// </summary>
    private void RemovePoint()
    {
        Point?.Zone.OnActivated -= ShowOfferPopup;
        Point?.Remove();
        Point = null;
    }

    private void ShowOfferPopup()
    {
        // The zone can fire again while the popup is open; this keeps it to one popup at a time.
        if (IsPopupShown)
            return;

        IsPopupShown = true;
        // A speed factor of 1.25 gives (1.25 - 1) * 100 = 25 percent; rounding drops the float
        // remainder.
        var percentFaster = MathF.Round((Info.SpeedIncreaseValue - 1) * 100);
        new OfferPopup.OfferPopupData
        {
            Text = Info.BoosterText,
            RewardText = LocalizedText.GetLocalizedText(Info.BoosterOfferText),
            AdditionalRewardText = string.Format(CultureInfo.CurrentCulture, Info.RewardAmountFormat, percentFaster),
            RwType = OfferPopup.PopupRewardType.TextBackLong,
            Placement = Ads.AdRewardedTransportOffer,
            TimeText = Duration.SecondsToMinutes(toInt: true, addMinString: false),
            Sprite = Info.IconBig,
            CloseAction = OnPopupClosed,
            Events = Session.Events,
            AnalyticsId = AnalyticsId,
        }.Show();
    }

    private void OnPopupClosed(bool wasRwWatched)
    {
        // Cleared whatever the outcome: after a refusal the point is still there, and activating
        // its zone opens the popup again.
        IsPopupShown = false;
        if (!wasRwWatched)
            return;

        Session.Events.Emit(new AnalyticsRewardOfferEvent(AnalyticsId, RewardOfferState.OfferGet));
        UseTransport(useVfx: true);
    }
}
