namespace Bellhop.Game.Hotels.Conditions;

/// <summary>True when every child is, and so when there is none.</summary>
public sealed class AndCondition : CompositeCondition
{
    public override bool IsTrue() => CountTrue() == Conditions.Count;
}
