namespace Bellhop.Game.UI.Popups;

/// <summary>The kinds of popup that the <see cref="PopupManager"/> can be asked for.</summary>
public enum PopupType
{
    None = 0,
    CleanerPopup = 1,
    ConciergePopup = 2,
    CustomizeHotelPopup = 3,
    CustomizeRoomPopup = 4,
    UpgradeRoomPopup = 5,
    SeveralOptionsPopup = 6,
    StarsPopup = 7,
    OfferPopup = 8,
    ClosedZone = 9,
    MapPopup = 10,
    SettingsPopup = 11,
}
