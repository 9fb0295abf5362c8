using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Publisher;

namespace Bellhop.Game.Monetization.Advertising;

/// <summary>Asks for the rating prompt when the player buys a chosen level of the item it sits on.</summary>
public sealed class RateUsTrigger : Component
{
    private BaseUpgrader targetItem = null!;

    public required int Level { get; init; }

    protected override void OnCreate() => targetItem = Owner.Get<BaseUpgrader>();

    protected override void OnEnable() => targetItem.OnItemLevelChanged += OnItemLevelChanged;

    protected override void OnDisable() => targetItem.OnItemLevelChanged -= OnItemLevelChanged;

    private void OnItemLevelChanged(int level, bool isForce)
    {
        if (!isForce && level == Level)
            PublisherSdk.Prompts.RequestRating();
    }
}
