namespace Bellhop.Game.Hotels.Conditions;

/// <summary>True when at least one child is.</summary>
public sealed class OrCondition : CompositeCondition
{
    public override bool IsTrue() => CountTrue() > 0;
}
