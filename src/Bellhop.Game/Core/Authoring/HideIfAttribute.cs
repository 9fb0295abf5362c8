namespace Bellhop.Game.Core.Authoring;

/// <summary>Tells an authoring tool to hide a field while another one has a given value. It has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class HideIfAttribute(string comparedPropertyName, object? comparedValue) : Attribute
{
    public string ComparedPropertyName { get; } = comparedPropertyName;

    public object? ComparedValue { get; } = comparedValue;
}
