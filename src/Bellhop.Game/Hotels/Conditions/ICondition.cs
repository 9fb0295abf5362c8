namespace Bellhop.Game.Hotels.Conditions;

/// <summary>Something that gates progress. Each use holds its own object and pairs the start with the stop.</summary>
public interface ICondition
{
    /// <summary>Raised whenever the condition is true after a change of what it watches.</summary>
    event Action? OnConditionFulfilled;

    /// <summary>The present value, also while the condition is not watching.</summary>
    bool IsTrue();

    /// <summary>Starts watching.</summary>
    void Initialize();

    /// <summary>Stops watching.</summary>
    void Deinitialize();
}
