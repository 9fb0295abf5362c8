using Bellhop.Game.Hotels.Conditions;
using Bellhop.Game.Hotels.Upgrades;

namespace Bellhop.Content.Hotels.Plans;

/// <summary>Something that a gate waits for, named as a plan names things.</summary>
public abstract record Need
{
    /// <summary>A condition of its own for one user, in a scene whose upgraders are given by id.</summary>
    public abstract ICondition ToCondition(IReadOnlyDictionary<string, BaseUpgrader> items);

    /// <summary>The hotel's level as the player counts it, from 1.</summary>
    public sealed record ShownLevel(int Level) : Need
    {
        public override ICondition ToCondition(IReadOnlyDictionary<string, BaseUpgrader> items) =>
            new HotelLevelReachedCondition { Level = Level - 1 };
    }

    /// <summary>An item bought up to a level.</summary>
    public sealed record Owned(string Item, int Level = 1) : Need
    {
        public override ICondition ToCondition(IReadOnlyDictionary<string, BaseUpgrader> items) =>
            new IsLevelReachedCondition { Target = items[Item], Level = Level };
    }

    /// <summary>Several things at once.</summary>
    public sealed record All(params Need[] Needs) : Need
    {
        public override ICondition ToCondition(IReadOnlyDictionary<string, BaseUpgrader> items) =>
            new AndCondition { Conditions = [.. Needs.Select(need => need.ToCondition(items))] };
    }
}
