namespace Bellhop.Game.UI.Shop;

/// <summary>The shop of what every guest room is furnished with.</summary>
public sealed class CustomizeRoomPopup : CustomizePopup;
