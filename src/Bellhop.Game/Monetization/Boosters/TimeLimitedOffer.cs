using System.Globalization;
using Bellhop.Game.Core.Extensions;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Monetization.Advertising;
using Bellhop.Game.Monetization.Offers;
using Bellhop.Game.Monetization.Reporting;
using Bellhop.Game.UI.Hud;
using Bellhop.Game.UI.Localization;
using Bellhop.Publisher;
using static Bellhop.Game.Monetization.Boosters.TimeLimitedOffersController;

namespace Bellhop.Game.Monetization.Boosters;

/// <summary>One booster: on offer for a while and then, if its ad is watched, running.</summary>
public sealed class TimeLimitedOffer : Component
{
    private GameSession session = null!;
    private OffersService service = null!;
    private IngameOfferData.TimeOfferInfo info = null!;
    private Countdown offered = null!;
    private Countdown running = null!;
    private bool isPopupShown;

    public event Action<TimeLimitedOffer>? OnOfferEnded;

    public TimeLimitedOfferType OfferType { get; private set; }

    /// <summary>True while the booster runs.</summary>
    public bool IsOfferActive { get; private set; }

    private bool IsForWorkers => OfferType == TimeLimitedOfferType.WorkersBoost;

    public static string? AnalyticsIdOf(TimeLimitedOfferType type) => type switch
    {
        TimeLimitedOfferType.WorkersBoost => "ui_workers_boost",
        TimeLimitedOfferType.IncomeBoost => "ui_income_boost",
        _ => null,
    };

    /// <summary>Starts an offer or, when <paramref name="activeTime"/> is not negative, runs on for that many seconds.</summary>
    public void Initialize(TimeLimitedOfferType offerType, GameSession gameSession, OffersService offersService, float activeTime)
    {
        (OfferType, session, service) = (offerType, gameSession, offersService);

        // Hotels have rows for the two kinds of booster alone, so a booster that starts has a placement and an analytics id.
        info = session.GameData.IngameOfferData.GetOfferInfo(offerType)
            ?? throw new InvalidOperationException($"This hotel has no {offerType} booster.");
        offered = new Countdown(info.ShowOfferDuration);
        running = new Countdown(info.ActiveDuration);

        if (activeTime >= 0)
        {
            running.TimeLeft = activeTime;
            UseBooster(isStart: false);
            return;
        }

        session.Events.Emit(new BoosterOfferedEvent(OfferType, offered.GetProgress, GetStayTime, info, ShowBoosterPopup, true));
        if (PublisherSdk.Config.AutoShowLimitedBooster == 1)
            ShowBoosterPopup();
    }

    /// <summary>Stops without a word; the time left stays noted for the next hotel.</summary>
    public void Deinitialize() => Enabled = false;

    public BoosterUsedEvent GetInfo() => new(OfferType, running.GetProgress, GetActiveTime, info, WasUsed: true);

    public string GetStayTime() => offered.GetText();

    public string GetActiveTime() => running.GetText();

    public string? GetPlacementByType() => OfferType switch
    {
        TimeLimitedOfferType.WorkersBoost => Ads.AdRewardedWorkersSpeedUp,
        TimeLimitedOfferType.IncomeBoost => Ads.AdRewardedIncomeBoost,
        _ => null,
    };

    public void ShowBoosterPopup()
    {
        // The notification can still be clicked while it slides out.
        if (isPopupShown || IsOfferActive || !Enabled)
            return;

        isPopupShown = true;
        var amount = IsForWorkers ? MathF.Round(info.Scaler * 100) : info.Scaler;
        new OfferPopup.OfferPopupData
        {
            Text = info.BoosterText,
            RewardText = string.Format(CultureInfo.CurrentCulture, info.RewardAmountFormat, amount),
            AdditionalRewardText = LocalizedText.GetLocalizedText(info.BoosterOfferText),
            RwType = IsForWorkers ? OfferPopup.PopupRewardType.TextBack : OfferPopup.PopupRewardType.TextFront,
            Placement = GetPlacementByType()!,
            TimeText = info.ActiveDuration.SecondsToMinutes(toInt: true, addMinString: false),
            Sprite = info.IconBig,
            CloseAction = OnPopupClosed,
            Events = session.Events,
            AnalyticsId = AnalyticsIdOf(OfferType)!,
        }.Show();
    }

    public void UseBooster() => UseBooster(isStart: true);

    /// <summary>Ends the present phase. An offer outlives its time while its popup is open.</summary>
    public void TimerElapsed()
    {
        if (isPopupShown)
            return;

        session.Events.Emit(IsOfferActive
            ? new BoosterUsedEvent(OfferType, null, null, info, WasUsed: false)
            : new BoosterOfferedEvent(OfferType, offered.GetProgress, null, info, ShowBoosterPopup, WasOffered: false));
        IsOfferActive = false;
        OnOfferEnded?.Invoke(this);
    }

    protected override void OnUpdate()
    {
        var phase = IsOfferActive ? running : offered;
        phase.Advance(Time.Delta);
        if (IsOfferActive)
            service.SetOfferUsageTime(OfferType, running.TimeLeft);
        if (phase.IsOver)
            TimerElapsed();
    }

    /// <summary>Runs the booster; one that starts anew, unlike one resumed, drops a booster kept from another hotel.</summary>
    private void UseBooster(bool isStart)
    {
        session.Events.Emit(GetInfo());
        IsOfferActive = true;
        service.SetOfferUsageTime(OfferType, running.TimeLeft, isStart);
    }

    private void OnPopupClosed(bool wasRwWatched)
    {
        isPopupShown = false;
        if (!wasRwWatched)
            return;

        session.Events.Emit(new AnalyticsRewardOfferEvent(AnalyticsIdOf(OfferType)!, RewardOfferState.OfferGet));
        UseBooster();
    }
}
