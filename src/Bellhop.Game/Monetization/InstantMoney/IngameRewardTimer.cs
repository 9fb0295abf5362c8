/*
 * Measures two times, since the last placement and since the last purchase, and raises
 * OnShowConditionMet when they allow a pickup. Update checks them each frame, while events restart
 * the purchase time or prompt a check as soon as money runs out. The timer does not restart
 * itself: its owner calls Reset once it acts on the event, otherwise the event is raised again.
 */
using Bellhop.Game.Core.Events;
using Bellhop.Game.Hotels.Cash;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Monetization.Offers;
using Bellhop.Game.Operations.Staff;

namespace Bellhop.Game.Monetization.InstantMoney;

/// <summary>
/// When the money pickup is due: after a cooldown, once the player has not bought anything for a while or has run out of
/// money, and after a longer time in any case.
/// </summary>
public sealed class IngameRewardTimer : IOfferTimer
{
    private IngameRewardTimerData data = null!;
    private float sincePlacement;
    private float sincePurchase;

    public event Action? OnShowConditionMet;

    private bool HasCooledDown => sincePlacement >= data.OfferData.MoneyRwOfferCooldown;

    private bool IsOverdue => sincePlacement >= data.OfferData.MoneyRwOfferForceShowCooldown;

    public void Initialize(OfferTimerData timerData)
    {
        // Throws InvalidCastException for any other kind of data. Update and Deinitialize rely on
        // this having run.
        data = (IngameRewardTimerData)timerData;
        data.Events.Listener += OnEvent;
    }

    public void Deinitialize()
    {
        Reset();
        data.Events.Listener -= OnEvent;
    }

    public void Update(float deltaTime)
    {
        sincePlacement += deltaTime;
        sincePurchase += deltaTime;
        if (IsOverdue || (HasCooledDown && sincePurchase >= data.OfferData.UpgradesBuyDelay))
            CheckCanShow();
    }

    /// <summary>
    /// Leaves the purchase time alone, so a player who keeps not buying gets the next pickup right
    /// after the cooldown.
    /// </summary>
    public void Reset() => sincePlacement = 0;

    private void OnEvent(IEvent evt)
    {
        // A storage room does not count as a purchase here.
        if (evt is UnlockRoomEvent { IsStorage: false } or StaffEvent)
            sincePurchase = 0;
        else if (evt is OnCharacterStoppedAddingMoneyEvent { MoneyEnded: true } && HasCooledDown)
            CheckCanShow();
    }

    private void CheckCanShow()
    {
        // With no pickup out, one is due; one with its popup open is left alone, and any other is
        // replaced only for a clearly nearer spot.
        if (data.GetCurrentOffer() is not { } offer || (!offer.IsActivated && IsWorthMoving(offer)))
            OnShowConditionMet?.Invoke();
    }

    private bool IsWorthMoving(IngameRewardOffer offer)
    {
        if (data.GetNearestPlayerPoint() is not { } spot)
            return false;

        var player = data.GetPlayerPos();
        // With the pickup 10 away and the spot 6 away the gain is 4, enough for a minimum of 3; a
        // gain of exactly 3 is not.
        var gain = Vector3.Distance(player, offer.Position) - Vector3.Distance(player, spot.Position);
        return spot.Position != offer.Position && gain > data.OfferData.MinDistanceBetweenSpots;
    }

    /// <summary>What the timer watches.</summary>
    public sealed class IngameRewardTimerData : OfferTimerData
    {
        public required Func<IngameRewardOffer?> GetCurrentOffer { get; init; }

        public required Func<SceneObject?> GetNearestPlayerPoint { get; init; }

        public required Func<Vector3> GetPlayerPos { get; init; }

        public required IngameOfferData OfferData { get; init; }

        public required GameEventSystem Events { get; init; }
    }
}
