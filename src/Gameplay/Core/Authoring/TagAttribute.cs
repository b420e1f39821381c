namespace Korvane.Core.Authoring;

/// <summary>Tells authoring tools of a text holding a tag.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TagAttribute : Attribute;
