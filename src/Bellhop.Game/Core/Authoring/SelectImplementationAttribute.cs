namespace Bellhop.Game.Core.Authoring;

/// <summary>Tells an authoring tool to offer the implementations of a field's interface. It has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SelectImplementationAttribute(Type fieldType) : Attribute
{
    public Type FieldType { get; } = fieldType;
}
