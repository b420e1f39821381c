namespace Korvane.Core.Authoring;

/// <summary>Tells authoring tools of a text holding the resource path of an asset of a type.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ResourcePathAttribute(Type assetType) : Attribute
{
    public Type AssetType => assetType;
}
