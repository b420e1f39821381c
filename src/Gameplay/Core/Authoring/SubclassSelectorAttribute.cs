namespace Korvane.Core.Authoring;

/// <summary>Tells authoring tools of a member whose class is chosen among the subclasses of its declared type.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SubclassSelectorAttribute : Attribute;
