namespace Bellhop.Game.Hotels.Customization;

/// <summary>The place of a prop that changes with the hotel's level.</summary>
public sealed class PropsSkinSwitcher : Component
{
    private ItemByLevel? shown;

    public List<ItemByLevel> Items { get; init; } = [];

    /// <summary>Shows the prop of a hotel level, counted from 0. Without one, the present prop stays.</summary>
    public void SetLevel(int level)
    {
        if (Items.Find(item => item.Level == level + 1) is not { } entry || entry == shown)
            return;

        Owner.DestroyChildren();
        shown = entry;
        entry.Item.Instantiate(Owner);
    }

    /// <summary>The prop of a hotel level as the player counts it, from 1.</summary>
    public sealed record ItemByLevel(int Level, Template Item);
}
