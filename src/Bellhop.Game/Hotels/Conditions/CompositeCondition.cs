/*
 * Gathers child conditions and passes their changes on: a child's event runs the inherited Check,
 * which asks the subclass's IsTrue about the whole group and raises this condition's own event
 * only if that holds.
 */
namespace Bellhop.Game.Hotels.Conditions;

/// <summary>A condition made of others, which it starts, stops and listens to.</summary>
public abstract class CompositeCondition : Condition
{
    public List<ICondition> Conditions { get; init; } = [];

    public override void Initialize()
    {
        foreach (var condition in Conditions)
        {
            // Subscribing before the start means that an event raised while the child starts is
            // heard too.
            condition.OnConditionFulfilled += Check;
            condition.Initialize();
        }
    }

    public override void Deinitialize()
    {
        foreach (var condition in Conditions)
        {
            condition.OnConditionFulfilled -= Check;
            condition.Deinitialize();
        }
    }

    protected int CountTrue()
    {
        var count = 0;
        foreach (var condition in Conditions)
        {
            if (condition.IsTrue())
                count++;
        }

        return count;
    }
}
