using Bellhop.Game.Hotels.Conditions;

namespace Bellhop.Game.Hotels.Upgrades;

/// <summary>What must hold before an item at <paramref name="Level"/> may be raised to the next one.</summary>
public sealed record ConditionForLevel(int Level, ICondition Condition);
