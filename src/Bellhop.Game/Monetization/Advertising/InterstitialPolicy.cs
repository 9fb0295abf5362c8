/*
 * Turns hotel events, closed offer popups and idle time into requests for an interstitial, each
 * under a placement name. Attach hooks the session's events, a new tracker and the popup manager;
 * Detach undoes all three. Detach must run before another Attach, which would overwrite the
 * references needed for unhooking. The handlers are static and keep no state between events.
 */
using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Cash;
using Bellhop.Game.Hotels.Customization;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Characters.Guests;
using Bellhop.Game.Operations.Facilities.QueueRooms;
using Bellhop.Game.Operations.Staff;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.Root;
using Bellhop.Publisher;

namespace Bellhop.Game.Monetization.Advertising;

/// <summary>The moments at which the open hotel asks for an interstitial. Whether one is shown is the SDK's decision.</summary>
internal sealed class InterstitialPolicy
{
    private const float PileDelay = 0.1f;

    private GameSession? session;
    private InactivityTracker? tracker;

    public void Attach(GameSession gameSession)
    {
        session = gameSession;
        session.Events.Listener += OnEvent;
        tracker = session.Owner.Add(new InactivityTracker());
        tracker.Initialize(() => Ask(Ads.AdInterstitialInactivity), PublisherSdk.Config.InactivitySec);
        UIController.Instance.PopupManager.OnPopupStateChanged += OnPopupStateChanged;
    }

    public void Detach()
    {
        // Without a session nothing is hooked, so a second Detach does nothing.
        if (session is null)
            return;

        session.Events.Listener -= OnEvent;
        tracker?.Destroy();
        if (UIController.Exists)
            UIController.Instance.PopupManager.OnPopupStateChanged -= OnPopupStateChanged;
        (session, tracker) = (null, null);
    }

    private static void OnEvent(IEvent evt)
    {
        // Transfers are split off because their placement depends on how full the pile is and
        // their request is delayed.
        if (evt is ItemTransferEvent transfer)
            OnTransfer(transfer);
        else if (PlacementOf(evt) is { } placement)
            Ask(placement);
    }

    /// <summary>
    /// The property patterns narrow the moments: a room that staff cleaned, or a car served while
    /// others wait, gives null and asks for nothing.
    /// </summary>
    private static string? PlacementOf(IEvent evt) => evt switch
    {
        ItemUpgradeEvent { Manual: false } or UnlockRoomEvent or UnlockStandEvent or BuyCustomizeEvent or StaffEvent =>
            Ads.AdInterstitialUp,
        ApartmentIsFree { WasCleanedByPlayer: true } => Ads.AdInterstitialRoomCleared,
        StackOfMoneyEmptyEvent => Ads.AdInterstitialMoneyStackCleaned,
        ParkingCarServed { CarsLeft: 0, ServedByCharacter: true } => Ads.AdInterstitialCarsServed,
        ServeCustomerCompleteEvent { WasServedByPlayer: true, HasEmptyRooms: false } => Ads.AdInterstitialClientsServed,
        _ => null,
    };

    private static void OnTransfer(ItemTransferEvent transfer)
    {
        // The counts are read now and not checked again after the delay. With room for 3, holding
        // 3 after a pickup asks for the full-pile ad; handing over the last one asks for the
        // empty-pile ad.
        if (PlayerPile(transfer.FromHolder) is { CurrentBoxesCount: 0 } giver)
            AskSoon(giver, Ads.AdInterstitialGaveAllItems);
        else if (PlayerPile(transfer.ToHolder) is { } taker && taker.CurrentBoxesCount >= taker.MaxItemsCount)
            AskSoon(taker, Ads.AdInterstitialItemsMax);

        static CharacterItemsHolder? PlayerPile(ItemsHolderBase holder) =>
            holder.HolderType == ItemsHolderType.Player ? holder as CharacterItemsHolder : null;
    }

    private static void OnPopupStateChanged(PopupType type, bool isShown)
    {
        if (type == PopupType.OfferPopup && !isShown)
            Ask(Ads.AdInterstitialOfferPopupClosed);
    }

    /// <summary>
    /// Unscaled makes the delay run in real seconds, whatever the game's time scale.
    /// </summary>
    private static void AskSoon(Component holder, string placement) =>
        Tweens.Delay(holder, PileDelay, () => Ask(placement)).Unscaled();

    /// <summary>Nobody waits for these ads, and an idle player asks on every frame, so no routine is made.</summary>
    private static void Ask(string placement)
    {
        // A request that finds no ad available is dropped, not queued.
        if (PublisherSdk.Ads.IsInterstitialAvailable(placement))
            PublisherSdk.Ads.ShowInterstitial(placement, static () => { });
    }
}
