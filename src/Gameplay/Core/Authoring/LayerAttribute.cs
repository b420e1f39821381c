namespace Korvane.Core.Authoring;

/// <summary>Tells authoring tools of an integer holding a scene layer.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LayerAttribute : Attribute;
