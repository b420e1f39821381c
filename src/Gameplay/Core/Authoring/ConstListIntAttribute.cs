namespace Korvane.Core.Authoring;

/// <summary>Tells authoring tools of an integer that is one of a type's constants.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ConstListIntAttribute(Type type) : Attribute
{
    public Type Type => type;
}
