namespace Bellhop.Game.Hotels.Customization;

/// <summary>The place of a prop that changes with the hotel's level.</summary>
public sealed class PropsSkinSwitcher : Component
{
    public List<ItemByLevel> Items { get; init; } = [];

    /// <summary>Makes the prop of a hotel level anew, counted from 0. Without one, the present prop stays.</summary>
    public void SetLevel(int level)
    {
        if (Items.Find(item => item.Level == level + 1) is not { } entry)
            return;

        Owner.DestroyChildren();
        entry.Item.Instantiate(Owner);
    }

    /// <summary>The prop of a hotel level as the player counts it, from 1.</summary>
    public sealed record ItemByLevel(int Level, Template Item);
}
