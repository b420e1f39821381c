namespace Korvane.Core.Authoring;

/// <summary>Tells authoring tools of a reference to a data asset that is shown in place.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ExpandDataAssetAttribute : Attribute;
