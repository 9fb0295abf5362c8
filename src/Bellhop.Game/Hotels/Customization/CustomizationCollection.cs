using Bellhop.Game.UI.Shop;

namespace Bellhop.Game.Hotels.Customization;

/// <summary>The shop's items of one kind.</summary>
public sealed record CustomizationCollection(CustomizationItemType Type, List<ShopItemData> Collection);
