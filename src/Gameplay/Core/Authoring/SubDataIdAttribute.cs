namespace Korvane.Core.Authoring;

/// <summary>Tells authoring tools of a text holding the id of a sub-data item of a type.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SubDataIdAttribute(Type type) : Attribute
{
    public Type Type => type;
}
