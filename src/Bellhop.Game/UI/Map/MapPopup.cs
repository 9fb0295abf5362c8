/*
 * Builds a slot for each hotel in its arguments and passes the player's choice back to the opener.
 * The manager calls OnShow first, which starts the fade, and then the opener's action calls
 * Initialize, which creates the slots. Travel goes from a slot through OnSlotChosen to the
 * opener's callback, while a collection is handled within the slot and reported straight to the
 * opener.
 */
using Bellhop.Engine.Canvas;
using Bellhop.Game.Core.Balance;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Monetization.Advertising;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.Root;
using Bellhop.Publisher;

namespace Bellhop.Game.UI.Map;

/// <summary>Lists the hotels, to travel to one or to collect what it has earned meanwhile.</summary>
public sealed class MapPopup : PopupBase
{
    private const float FadeInSeconds = 0.35f;
    private const float FadeInDelay = 0.05f;

    /// <summary>
    /// Filled by Initialize, which appends without clearing and so expects to be called once per
    /// popup.
    /// </summary>
    private readonly List<MapLocationSlot> slots = [];

    public required Button CloseButton { get; init; }

    public required Template<MapLocationSlot> SlotTemplate { get; init; }

    public required SceneObject SlotsRoot { get; init; }

    public IReadOnlyList<MapLocationSlot> Slots => slots;

    public override void OnShow()
    {
        // Blocking ends the drag that may have walked the player here.
        UIController.Instance.SetTouchState(false);
        // Touch is given back at once, since the map itself needs it; the switch off matters for
        // its effect on a drag under way.
        UIController.Instance.SetTouchState(true);
        CanvasGroup.Alpha = 0;
        // Unscaled, so the fade does not depend on the game's time scale.
        CanvasGroup.FadeTo(1, FadeInSeconds).After(FadeInDelay).Unscaled();
    }

    public override void Initialize(PopupData data)
    {
        base.Initialize(data);
        var map = (MapPopupData)data;
        var gameData = map.Session.GameData;
        // Slots follow the order of the data. Level and unlocked state are read once here, so a
        // change while the map is open does not reach them; the income is passed as a function and
        // stays current.
        foreach (var hotel in map.Data)
        {
            var slot = SlotTemplate.Instantiate(SlotsRoot);
            slot.Initialize(
                map.Session,
                hotel.Icon,
                hotel.Description,
                OnSlotChosen,
                isActive: hotel.Id == map.ActiveHotel,
                hotel.Id,
                isUnlocked: map.UnlockedFunc(hotel.Id),
                gameData.GetAllHotelIncome,
                gameData.GetHotelLevel(hotel.Id),
                map.OnItemChangedEvent);
            slots.Add(slot);
        }

        // Reported once for the whole map, not once per slot.
        PublisherSdk.Ads.ReportRewardedOffer(Ads.AdRewardedMapIncomeCollect, "");

        // The first choice claims the popup's one answer, so a second tap during the closing fade
        // cannot start another journey. Collecting claims nothing, and the player can still travel
        // afterwards.
        void OnSlotChosen(MapLocationSlot slot)
        {
            if (TryAnswer())
                map.OnHotelChosen(slot.HotelId);
        }
    }

    protected override void OnCreate() => CloseButton.Clicked += Close;

    /// <summary>The arguments of the map.</summary>
    public sealed class MapPopupData : PopupData
    {
        public required IReadOnlyList<HotelsData.HotelLocationInfo> Data { get; init; }

        public required HotelId ActiveHotel { get; init; }

        public required Action<HotelId> OnHotelChosen { get; init; }

        public required Func<HotelId, bool> UnlockedFunc { get; init; }

        public required GameSession Session { get; init; }

        /// <summary>Told how much a hotel has left after its income was collected.</summary>
        public Action<HotelId, int>? OnItemChangedEvent { get; init; }

        /// <summary>The map as seen from a session's hotel.</summary>
        public static MapPopupData Of(GameSession session, Action<HotelId> onChosen, Action<HotelId, int>? onChanged = null) =>
            new()
            {
                Data = session.GameData.HotelsData.Infos,
                ActiveHotel = session.Hotel.Id,
                OnHotelChosen = onChosen,
                UnlockedFunc = session.GameData.IsHotelUnlocked,
                Session = session,
                OnItemChangedEvent = onChanged,
            };
    }
}
