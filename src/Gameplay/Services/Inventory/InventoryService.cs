/*
 * Answers ownership questions about outfits from the inventory save. Initialize must run first,
 * since it fetches the save component that the queries read. Each query looks in the save anew, so
 * later additions and removals show at once.
 */
namespace Korvane.Core.Services;

/// <summary>Tells which outfits the player owns.</summary>
public sealed class InventoryService : IService
{
    private readonly Dictionary<string, string> instanceIdToStaticIdMap = [];

    public InventorySaveComponent SaveComponent { get; private set; } = null!;

    public IEnumerator Initialize(object[] dependencies)
    {
        SaveComponent = SaveSystem.GetComponent<InventorySaveComponent>();
        foreach (var (staticId, instanceIds) in SaveComponent.GetInventory().Values.SelectMany(items => items))
        {
            foreach (var instanceId in instanceIds)
            {
                // TryAdd keeps the first static id found for an instance id; a repeat is only
                // logged.
                if (!instanceIdToStaticIdMap.TryAdd(instanceId, staticId))
                    this.LogWarning($"trying to add {instanceId} to InstanceIdToStaticIdMap more than once.");
            }
        }
        yield break;
    }

    public void Dispose() { }

    /// <summary>True once the item was ever added, even if every instance has been removed since.</summary>
    public bool IsItemInInventory(string staticId) => GetOutfits(staticId) is not null;

    /// <summary>
    /// Zero covers both an outfit never added and one whose instances are all gone.
    /// </summary>
    public int GetQuantityInInventory(string staticId) => GetOutfits(staticId)?.Count ?? 0;

    private List<string>? GetOutfits(string staticId) =>
        SaveComponent.GetInventoryForCategoryAndStaticId(GameInventoryCategory.Outfit, staticId);
}
