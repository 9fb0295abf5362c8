using Bellhop.Engine.Canvas;
using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Core.Startup;
using Bellhop.Game.Monetization.Reporting;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.Root;

namespace Bellhop.Game.UI.Map;

/// <summary>Opens the map, and calls for attention once a hotel left behind has earned enough to be worth collecting.</summary>
public sealed class MapButton : Component
{
    private GameSession? session;
    private float currentUpdateDelay;

    public float UpdateIncomeDelay { get; init; } = 3;

    public required Button Button { get; init; }

    /// <summary>Shown while the button calls for attention.</summary>
    public required IReadOnlyList<SceneObject> NotificationRoots { get; init; }

    public required MapButtonAttention Attention { get; init; }

    public bool IsNotificationShown { get; private set; }

    /// <summary>The hotel that the call is about.</summary>
    public HotelId LastNotifier { get; private set; }

    /// <summary>That hotel's income when it was noticed, in whole dollars.</summary>
    public float LastSum { get; private set; }

    /// <summary>Until the player has been to a second hotel, the button is gone for the life of this HUD.</summary>
    public void Initialize(GameSession session)
    {
        this.session = session;
        NotificationRoots.SetActive(false);
        Owner.Active = HotelsController.WasNewHotelVisited;
        if (Owner.Active)
            CheckIncome(session);
    }

    public void OnClick()
    {
        if (session is not { } current)
            return;

        UIController.Instance.PopupManager.Show(
            PopupType.MapPopup, popup => popup.Initialize(MapPopup.MapPopupData.Of(current, OnHotelChosen, OnMoneyWithdraw)));
    }

    public void OnHotelChosen(HotelId id) => Journeys.TravelTo(id);

    /// <summary>A hotel's income was collected on the map, and so much of it is left.</summary>
    public void OnMoneyWithdraw(HotelId id, int currentAmount)
    {
        if (session is null || currentAmount != 0 || id != LastNotifier)
            return;

        (LastNotifier, LastSum, currentUpdateDelay) = (HotelId.None, 0, 0);
        CheckIncome(session);
    }

    protected override void OnEnable() => Button.Clicked += OnClick;

    protected override void OnDisable() => Button.Clicked -= OnClick;

    protected override void OnUpdate()
    {
        if (session is not { IsActive: true } || LastNotifier != HotelId.None)
            return;

        currentUpdateDelay += Time.Delta;
        if (currentUpdateDelay < UpdateIncomeDelay)
            return;

        currentUpdateDelay = 0;
        CheckIncome(session);
    }

    private void CheckIncome(GameSession current)
    {
        var data = current.GameData;
        foreach (var hotel in data.GetUnlockedHotels())
        {
            if (hotel == current.Hotel.Id)
                continue;

            var income = data.GetAllHotelIncome(hotel);
            if (income < data.HotelsData.HotelIncomeLimitToNotify)
                continue;

            (LastNotifier, LastSum) = (hotel, MathF.Floor(income));
            ShowNotification(current.Events);
            return;
        }

        IsNotificationShown = false;
        Attention.Stop();
        NotificationRoots.SetActive(false);
    }

    private void ShowNotification(GameEventSystem events)
    {
        if (IsNotificationShown)
            return;

        IsNotificationShown = true;
        events.Emit(new AnalyticsRewardOfferEvent(MapLocationSlot.OfferType, RewardOfferState.OfferShown, LastSum));
        NotificationRoots.SetActive(true);
        Attention.Play();
    }
}
