namespace Bellhop.Game.Hotels.Conditions;

/// <summary>A condition that tests itself again whenever what it watches changes.</summary>
public abstract class Condition : ICondition
{
    public event Action? OnConditionFulfilled;

    public abstract bool IsTrue();

    public abstract void Initialize();

    public abstract void Deinitialize();

    protected void Check()
    {
        if (IsTrue())
            OnConditionFulfilled?.Invoke();
    }
}
