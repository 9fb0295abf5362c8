using Bellhop.Engine.Canvas;
using Bellhop.Engine.Graphics;
using Bellhop.Game.UI.Localization;

namespace Bellhop.Game.UI.Stars;

/// <summary>One thing that a new level has unlocked, in the level-up popup.</summary>
public sealed class NewItemSlot : Component
{
    public required SceneObject AnimationRoot { get; init; }

    public required Image Icon { get; init; }

    public required LocalizedText ItemName { get; init; }

    public required IReadOnlyList<TextByItemType> Texts { get; init; }

    public void Initialize(ItemSlotInfo info)
    {
        ItemName.SetValue(Texts.First(row => row.Type == info.Type).Key);
        Icon.Sprite = info.Icon;
    }

    /// <summary>What a slot shows.</summary>
    public sealed record ItemSlotInfo(Sprite? Icon, StarsPopup.StarsUnlockItemType Type);

    /// <summary>The caption of one kind of unlocked thing.</summary>
    public sealed record TextByItemType(StarsPopup.StarsUnlockItemType Type, LocalizationKeys Key);
}
