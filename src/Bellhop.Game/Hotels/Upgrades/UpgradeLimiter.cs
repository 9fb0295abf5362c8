using Bellhop.Game.Hotels.Conditions;

namespace Bellhop.Game.Hotels.Upgrades;

/// <summary>Gates the levels of the upgrader on the same object behind conditions.</summary>
public sealed class UpgradeLimiter : Component
{
    /// <summary>Raised when the awaited condition is met.</summary>
    public event Action? OnUpgradeUnlocked;

    public List<ConditionForLevel> Levels { get; init; } = [];

    /// <summary>The condition now awaited, or none.</summary>
    public ICondition? CurrentCondition { get; private set; }

    /// <summary>Whether the next level may be bought. When not, the limiter starts to wait for its condition.</summary>
    public bool CanUpgradeNextLevel(int currentLevel)
    {
        if (CurrentCondition is not null)
            return false;

        if (Levels.Find(entry => entry.Level == currentLevel)?.Condition is not { } condition)
            return true;

        condition.Initialize();
        if (condition.IsTrue())
        {
            condition.Deinitialize();
            return true;
        }

        CurrentCondition = condition;
        condition.OnConditionFulfilled += OnConditionFulfilled;
        return false;
    }

    public void ReleaseCondition()
    {
        if (CurrentCondition is not { } condition)
            return;

        CurrentCondition = null;
        condition.OnConditionFulfilled -= OnConditionFulfilled;
        condition.Deinitialize();
    }

    private void OnConditionFulfilled()
    {
        ReleaseCondition();
        OnUpgradeUnlocked?.Invoke();
    }
}
