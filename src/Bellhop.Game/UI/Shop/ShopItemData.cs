using Bellhop.Engine.Graphics;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Hotels.Customization;

namespace Bellhop.Game.UI.Shop;

/// <summary>One design item of the catalogue: its price, its pictures in the shop and what it changes in the hotel.</summary>
public sealed class ShopItemData
{
    public required CustomizationItemType Type { get; init; }

    public int Id { get; init; }

    public Cost Cost { get; init; } = new();

    /// <summary>The cell's picture while the item is in use.</summary>
    public Sprite? ActiveSprite { get; init; }

    /// <summary>The cell's picture otherwise.</summary>
    public Sprite? DeactiveSprite { get; init; }

    /// <summary>Becomes the texture of <see cref="Material"/>.</summary>
    public Texture? Texture { get; init; }

    public Material? Material { get; init; }

    /// <summary>Becomes the texture of <see cref="Material2"/>; beds only.</summary>
    public Texture? Texture2 { get; init; }

    public Material? Material2 { get; init; }

    /// <summary>The shape that every bed takes; beds only.</summary>
    public Mesh? Mesh { get; init; }
}
