namespace Korvane.Core.Authoring;

/// <summary>Tells authoring tools of a member that is shown but cannot be edited.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReadOnlyAttribute : Attribute;
