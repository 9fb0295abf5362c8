namespace Bellhop.Game.UI.Shop;

/// <summary>The shop of the lobby's wallpaper, floor and furniture.</summary>
public sealed class CustomizeHotelPopup : CustomizePopup;
