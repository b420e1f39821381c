namespace Korvane.Core.Authoring;

/// <summary>Tells authoring tools of a text holding the address of an asset of a type.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AssetAddressAttribute(Type assetType) : Attribute
{
    public Type AssetType => assetType;
}
