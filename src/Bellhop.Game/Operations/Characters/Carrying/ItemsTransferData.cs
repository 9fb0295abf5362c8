using Bellhop.Engine.Graphics;

namespace Bellhop.Game.Operations.Characters.Carrying;

/// <summary>The timings and curves of items that fly between holders, and each kind's icon. Times are in seconds.</summary>
public sealed class ItemsTransferData
{
    public float ShortDelayBetweenItemsAdd { get; set; } = 0.05f;

    public float LongDelayBetweenItemsAdd { get; set; } = 0.5f;

    public float BoxFlightDuration { get; set; } = 0.2f;

    /// <summary>The height of the arc above the item's start.</summary>
    public float FlightYAddition { get; set; } = 1;

    public Ease FlightCurveY { get; set; } = Ease.InQuad;

    public Ease FlightCurveXZ { get; set; } = Ease.Linear;

    public List<ItemIconByType> ItemsIcons { get; set; } = [];

    public Sprite? GetItemIcon(TransferableItemType type) => ItemsIcons.Find(entry => entry.Type == type)?.Icon;

    /// <summary>The icon of one kind of item.</summary>
    public sealed record ItemIconByType(TransferableItemType Type, Sprite Icon);
}
