namespace Korvane.Core.ManagedData;

/// <summary>Marks a class whose lists a payload merges element by element instead of replacing.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class JsonCanPopulateAttribute(bool canPopulate) : Attribute
{
    public bool CanPopulate { get; } = canPopulate;
}
