namespace Korvane.Core.Authoring;

/// <summary>Tells authoring tools of a member whose type is chosen among those derived from a base.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class DerivedTypeSelectorAttribute(Type baseType) : Attribute
{
    public Type BaseType => baseType;
}
