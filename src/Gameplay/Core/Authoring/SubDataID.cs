namespace Korvane.Core.Authoring;

/// <summary>
/// Tells authoring tools of a text holding the id of a sub-data item of an asset type: the older picker, kept beside
/// <see cref="SubDataIdAttribute"/> for the fields that still name it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SubDataID(Type assetType) : Attribute
{
    public Type AssetType => assetType;
}
