namespace Korvane.Game.Attributes;

/// <summary>Marks a text in data that names a view; see <see cref="ViewSelector"/>.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ViewSelectorAttribute : Attribute;
