using Bellhop.Game.Core.Events;
using Bellhop.Game.Monetization.Offers;
using Bellhop.Game.Monetization.Reporting;
using Bellhop.Game.UI.Hud;

namespace Bellhop.Game.Monetization.Boosters;

/// <summary>Shows the booster that is offered or running on the HUD.</summary>
public sealed class TimeLimitedOffersUiController : OfferNotifier
{
    public required Template<NotificationWithTimer> OfferTemplate { get; init; }

    public required Template<NotificationWithTimer> OfferActiveTemplate { get; init; }

    public void Initialize(GameEventSystem eventSystem, TimeLimitedOffersController controller) =>
        Listen(eventSystem, controller.IsOfferUsed ? controller.GetCurrentOfferInfo() : null);

    protected override void OnEvent(IEvent evt)
    {
        if (evt is not (BoosterOfferedEvent or BoosterUsedEvent))
            return;

        // Any news of a booster ends the notification that is up, and it goes before a new offer is reported.
        Hide();
        switch (evt)
        {
            case BoosterOfferedEvent { WasOffered: true } offer:
                var id = TimeLimitedOffer.AnalyticsIdOf(offer.OfferType)!;
                Events?.Emit(new AnalyticsRewardOfferEvent(id, RewardOfferState.OfferShown));
                Show(OfferTemplate, offer.GetProgress, offer.GetTime, offer.OfferInfo.IconSmall, offer.OnOfferAsked);
                break;
            case BoosterUsedEvent { WasUsed: true } booster:
                Show(OfferActiveTemplate, booster.GetProgress, booster.GetTime, booster.OfferInfo.IconSmallActive, null);
                break;
        }
    }
}
