namespace Korvane.Game.Builder;

/// <summary>The looks of all categories of building.</summary>
public sealed class BuildableCategoryDataRoot : ManagedDataRoot
{
    public List<BuildableCategoryData> buildableCategories = [];
}
