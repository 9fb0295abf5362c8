using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Facilities.Storage;

namespace Bellhop.Game.Operations.Facilities.RestingAreas;

/// <summary>A resting guest's hand. What it takes from the shelf turns into a single towel or log on the way.</summary>
public sealed class PoolCustomerHolder : CharacterItemsHolder
{
    private ItemMaker maker = null!;

    public required TransferableItemType ProducedItemType { get; init; }

    /// <summary>Starts the hand so that it takes one item of that kind from a shelf, and nothing else.</summary>
    public void ReachFor(TransferableItemType wanted, GameSession session)
    {
        HolderType = ItemsHolderType.Customer;
        UpdateTypesToGetFrom([ItemsHolderType.Shelf]);
        AddItemCondition = kind => kind == wanted && CurrentBoxesCount == 0;
        Initialize(session);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        maker = new ItemMaker(this, ProducedItemType);
    }

    protected override ItemToCarry? GetNewItem()
    {
        if (!maker.IsReady || base.GetNewItem() is not { } offered)
            return null;

        var source = offered.Owner;
        var single = maker.Make(source.Parent);
        (single.Owner.Position, single.Owner.Rotation) = (source.Position, source.Rotation);
        single.Owner.LocalScale = source.LocalScale;
        TakeFromGiver(offered);
        source.Destroy();
        return single;
    }
}
