/*
 * Compares the target item's level with a required one, using the item directly instead of a
 * session, and tests again on each level change, forced or not.
 */
using Bellhop.Game.Hotels.Upgrades;

namespace Bellhop.Game.Hotels.Conditions;

/// <summary>True once another item has reached a level.</summary>
public sealed class IsLevelReachedCondition : Condition
{
    public required BaseUpgrader Target { get; init; }

    public required int Level { get; init; }

    public override bool IsTrue() => Target.Level >= Level;

    public override void Initialize() => Target.OnItemLevelChanged += OnLevelChanged;

    public override void Deinitialize() => Target.OnItemLevelChanged -= OnLevelChanged;

    private void OnLevelChanged(int level, bool force) => Check();
}
