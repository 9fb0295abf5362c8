using Bellhop.Engine.Graphics;
using Bellhop.Game.UI.Shop;

namespace Bellhop.Game.Hotels.Customization;

/// <summary>The look that one hotel level brings, and its picture in the level-up popup.</summary>
public sealed record CustomizationSet(Sprite DesignIcon, List<ShopItemData> Items);
