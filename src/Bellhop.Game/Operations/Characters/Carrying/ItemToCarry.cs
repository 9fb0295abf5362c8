using Bellhop.Engine.Physics;

namespace Bellhop.Game.Operations.Characters.Carrying;

/// <summary>One piece of carried goods. It needs a box collider on or below it, which states its size.</summary>
public sealed class ItemToCarry : Component
{
    public TransferableItemType ItemType { get; set; }

    public Collider Collider { get; private set; } = null!;

    public Vector3 ItemSize => Collider.Size * Collider.Owner.LocalScale;

    protected override void OnCreate() =>
        Collider = Owner.FindInChildren<Collider>() ?? throw new InvalidOperationException("An item needs a collider.");
}
