/*
 * Edits the saved inventory, a nested map from category text to static id to a list of instance
 * ids. Adding creates the missing levels on the way down, while removing takes out just the
 * instance id and leaves emptied lists in place. The add and remove methods mark the save dirty.
 * The getters hand out the live collections, so a caller that edits those directly must see to the
 * mark itself.
 */
namespace Korvane.Core.Services;

/// <summary>Adds and removes owned items.</summary>
public sealed class InventorySaveComponent : SaveComponentTemplate<InventoryServiceData>
{
    public const string INVENTORY_SAVE_FILE_NAME = "Inventory.gd";

    public override string SaveFileName => INVENTORY_SAVE_FILE_NAME;
    public override uint TargetVersion => 1;

    public void AddItem(InventoryCategory category, string staticId, string instanceId)
    {
        if (!GetInventory().TryGetValue(category.ToString(), out var items))
        {
            GetInventory()[category.ToString()] = items = [];
            this.LogLowPriority($"Category {category} was added to the inventory service data.");
        }

        if (!items.TryGetValue(staticId, out var instances))
        {
            items[staticId] = instances = [];
            this.LogLowPriority($" Static id {staticId} was added to the inventory service data.");
        }

        // The list accepts duplicates: an instance id added twice is stored twice, and one removal
        // takes out one of them.
        instances.Add(instanceId);
        IsDirty = true;
    }

    public void AddItems(InventoryCategory category, string staticId, IEnumerable<string> instanceIds)
    {
        foreach (var instanceId in instanceIds)
            AddItem(category, staticId, instanceId);
    }

    public void RemoveItem(InventoryCategory category, string staticId, string instanceId)
    {
        // The chain stops at the first missing level, so a failed removal logs a single warning.
        // An emptied list keeps its static id, which InventoryService.IsItemInInventory relies on.
        if (!GetInventory().TryGetValue(category.ToString(), out var items))
            Warn("Category does not exist in the save");
        else if (!items.TryGetValue(staticId, out var instances))
            Warn("Static id does not exist in the save");
        else if (!instances.Remove(instanceId))
            Warn("Instance id not found in the save");

        IsDirty = true;

        void Warn(string reason) =>
            this.LogWarning(
                $"Unable to remove item with instance id {instanceId} for static id {staticId} and category {category}. {reason}"
            );
    }

    public void RemoveItems(InventoryCategory category, string staticId, IEnumerable<string> instanceIds)
    {
        // Copied, because callers may pass the live list.
        foreach (var instanceId in instanceIds.ToArray())
            RemoveItem(category, staticId, instanceId);
    }

    public Dictionary<string, Dictionary<string, List<string>>> GetInventory() => SaveData.InventorySaveData;

    public Dictionary<string, List<string>>? GetInventoryForCategory(InventoryCategory category)
    {
        if (!GetInventory().TryGetValue(category.ToString(), out var items))
            this.LogWarning($"Failed to get category {category} in the inventory save");
        return items;
    }

    public List<string>? GetInventoryForCategoryAndStaticId(InventoryCategory category, string staticId)
    {
        // Starts as null because a missing category skips the second lookup. Null therefore means
        // no entry for the static id, while an empty list means that its instances were removed.
        List<string>? instances = null;
        if (!GetInventory().TryGetValue(category.ToString(), out var items))
            this.LogLowPriority($"Failed to get category {category} in the inventory save");
        else if (!items.TryGetValue(staticId, out instances))
            this.LogLowPriority(
                $"Failed to get static Id save {staticId} for category {category} in the inventory save"
            );
        return instances;
    }
}
