namespace Korvane.Core.Authoring;

/// <summary>Tells authoring tools of a text naming one of an enumeration's values.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EnumStringAttribute(Type enumType) : Attribute
{
    public Type EnumType => enumType;
}
