namespace Korvane.Core.Authoring;

/// <summary>Gives a class its place, as a path with slashes, in an authoring tool's menu of types.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AddTypeMenuAttribute(string? menuName, int order = 0) : Attribute
{
    public string? MenuName => menuName;
    public int Order => order;

    public string[] GetSplittedMenuName() =>
        string.IsNullOrWhiteSpace(menuName) ? [] : menuName.Split('/', StringSplitOptions.RemoveEmptyEntries);

    public string? GetTypeNameWithoutPath() => GetSplittedMenuName().LastOrDefault();
}
