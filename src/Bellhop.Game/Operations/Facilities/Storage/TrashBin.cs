using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Operations.Characters.Carrying;

namespace Bellhop.Game.Operations.Facilities.Storage;

/// <summary>Takes items of any kind and destroys each as it lands. It starts itself, needing no owner.</summary>
public sealed class TrashBin : ItemsHolderBase
{
    protected override void OnCreate()
    {
        base.OnCreate();
        AddItemCondition = static _ => true;
    }

    protected override void OnUpdate()
    {
        if (!IsInitialized && ServiceLocator<GameSession>.Get(false) is { } session)
            Initialize(session);

        base.OnUpdate();
    }

    protected override void OnItemFlightEnded(ItemToCarry item)
    {
        base.OnItemFlightEnded(item);
        Items.Remove(item);
        item.Owner.Destroy();
    }
}
