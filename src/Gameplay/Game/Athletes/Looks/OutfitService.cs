using Korvane.Game.AthleteModule;

namespace Korvane.Game.Outfit;

/// <summary>Which outfits the player owns.</summary>
public sealed class OutfitService : IService
{
    public IEnumerator Initialize(object[] dependencies)
    {
        yield break;
    }

    public void Dispose() { }

    /// <summary>An unlocked outfit that costs nothing becomes the player's when first asked about.</summary>
    public bool IsOutfitOwned(CustomizationElementData item)
    {
        if (Services.InventoryService.IsItemInInventory(item.UniqueID))
            return true;
        if (item.Cost > 0 || !Services.ContentUnlockService.IsContentUnlocked(item))
            return false;

        AddOutfitToInventory(item.UniqueID);
        return true;
    }

    public void AddOutfitToInventory(string staticId) =>
        Services.InventoryService.SaveComponent.AddItem(GameInventoryCategory.Outfit, staticId, staticId);
}
