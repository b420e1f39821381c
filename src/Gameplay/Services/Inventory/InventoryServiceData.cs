namespace Korvane.Core.Services;

/// <summary>The owned instance ids, by category and static id.</summary>
public sealed class InventoryServiceData : BaseSaveData
{
    [JsonProperty]
    private Dictionary<string, Dictionary<string, List<string>>> inventorySaveData = [];

    /// <summary>The file holds the map under both names; reading this copy replaces entries and so adds nothing.</summary>
    public Dictionary<string, Dictionary<string, List<string>>> InventorySaveData => inventorySaveData;
}
