namespace Korvane.Core.Authoring;

/// <summary>Tells authoring tools of a text that is one of a type's constants.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ConstListStringAttribute(Type type) : Attribute
{
    public Type Type => type;
}
