/*
 * Shows a timer when a ride's start event arrives and hides it on the stop event, ignoring other
 * events.
 */
using Bellhop.Game.Core.Events;
using Bellhop.Game.Monetization.Offers;
using Bellhop.Game.UI.Hud;

namespace Bellhop.Game.Monetization.Transports;

/// <summary>Counts the running ride down on the HUD.</summary>
public sealed class TransportUiController : OfferNotifier
{
    public required Template<NotificationWithTimer> TransportTemplate { get; init; }

    /// <summary>
    /// A ride already under way sent its start event earlier, so its current info is handed over
    /// here.
    /// </summary>
    public void Initialize(GameEventSystem eventSystem, TransportController controller) =>
        Listen(eventSystem, controller.IsTransportUsed ? controller.GetCurrentTransportInfo() : null);

    protected override void OnEvent(IEvent evt)
    {
        if (evt is TransportStateChangedEvent { WasUsed: true } ride)
            Show(TransportTemplate, ride.GetProgress, ride.GetTime, ride.Info.IconSmall, null);
        else if (evt is TransportStateChangedEvent)
            Hide();
    }
}
