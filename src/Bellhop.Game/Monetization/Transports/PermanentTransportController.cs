using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Operations.Characters.Players;

namespace Bellhop.Game.Monetization.Transports;

/// <summary>Keeps the player on the saved permanent transport whenever no temporary ride runs.</summary>
public sealed class PermanentTransportController(GameSession session, TransportController controller)
{
    private DummyTransportOffer? offer;

    public void Initialize()
    {
        TryCreateOffer(session.GameData.GetPermanentTransport(), useVfx: true);
        session.Events.Listener += OnEvent;
    }

    public void Deinitialize()
    {
        offer?.Deinitialize();
        offer = null;
        session.Events.Listener -= OnEvent;
    }

    /// <summary>Makes that type the permanent ride; <c>None</c> removes it.</summary>
    public void TryCreateOffer(TransportController.TransportType type, bool useVfx)
    {
        if (offer?.Type == type)
            return;

        offer?.Deinitialize();
        offer = session.GameData.IngameOfferData.GetTransportInfo(type) is { } info
            ? controller.Owner.Add(new DummyTransportOffer { Info = info, Session = session })
            : null;
        if (!controller.IsTransportUsed)
            offer?.UseTransport(useVfx);
    }

    /// <summary>Gives way to a temporary ride, or comes back after one.</summary>
    public void UpdateOfferState(bool setActive)
    {
        if (offer is null || offer.IsOfferActive == setActive)
            return;

        if (setActive)
            offer.UseTransport(useVfx: false);
        else
            offer.StopTransportUse(immediate: true);
    }

    private void OnEvent(IEvent evt)
    {
        if (evt is PlayerSettingsUpdatedEvent settings)
            TryCreateOffer(settings.Type, useVfx: false);
    }
}
