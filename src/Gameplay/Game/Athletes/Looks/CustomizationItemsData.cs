namespace Korvane.Game.AthleteModule;

/// <summary>A list of numbered items that the backend's data may carry beside the options.</summary>
public sealed class CustomizationItemsData : ManagedSubData
{
    public List<CustomizedItem> customizationItems = [];

    public Dictionary<int, CustomizedItem> ParsedCustomizedItems =>
        field ??= customizationItems.ToDictionary(item => item.id);
}
