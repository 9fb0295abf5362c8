using Bellhop.Engine.Physics;

namespace Bellhop.Game.Operations.Characters.Carrying;

/// <summary>A holder's trigger volume, beside a collider of the holder layer. Both sides of a contact make an offer.</summary>
public sealed class ItemsHoldersInteractionHandler : Component, ITriggerListener
{
    private ItemsHolderBase? holder;

    public void Initialize(ItemsHolderBase owner) => holder = owner;

    public void OnContactBegin(Collider other)
    {
        if (HolderOf(other) is { } partner)
            holder?.TryGiveBoxes(partner);
    }

    public void OnContactEnd(Collider other)
    {
        if (HolderOf(other) is { } partner)
            holder?.OnExitPileTrigger(partner);
    }

    private static ItemsHolderBase? HolderOf(Collider volume) =>
        volume.Owner.Find<ItemsHoldersInteractionHandler>()?.holder ?? volume.Owner.FindInParents<ItemsHolderBase>();
}
