namespace Korvane.Game.Shop;

/// <summary>Remembers which item of each endless chain is the one that can be bought. A chain's id is its category's.</summary>
public sealed class EndlessOffersService : IService
{
    private GameShopService shop = null!;
    private EndlessOffersSaveComponent endlessOffersSaveComponent = null!;

    private Dictionary<string, EndlessOffersInstanceSaveData> Chains =>
        endlessOffersSaveComponent.SaveData.InstancesData;

    public IEnumerator Initialize(object[] dependencies)
    {
        shop = (GameShopService)dependencies[0];
        endlessOffersSaveComponent = SaveSystem.GetComponent<EndlessOffersSaveComponent>();
        foreach (var category in shop.GetShopUniqueIds().SelectMany(shop.GetShownCategories))
        {
            if (
                category.CustomData?.shopCategoryType != GameShopCategories.EndlessOffers
                || category.ShopItems is not [var first, ..]
            )
                continue;

            var chainId = category.ShopCategoryData.UniqueID;
            if (!category.ShopItems.Exists(item => item.InstanceId == GetProgression(chainId)))
                InternalSetProgression(chainId, first.InstanceId);
        }
        yield break;
    }

    public void Dispose() { }

    /// <summary>The instance id of the chain's current item.</summary>
    public string? GetProgression(string offerInstanceId) =>
        Chains.GetValueOrDefault(offerInstanceId)?.CurrentInstanceId;

    public void SetProgression(string offerInstanceId, string currentInstanceId)
    {
        if (shop.GetShopCategory(offerInstanceId) is null)
            this.LogError($"EndlessOffer category with id {offerInstanceId} should exists.");
        else if (!string.IsNullOrEmpty(currentInstanceId))
            InternalSetProgression(offerInstanceId, currentInstanceId);
    }

    /// <summary>Sends every chain back to its start. This reaches the file with the next change.</summary>
    public void ResetEndlessOffers()
    {
        foreach (var chain in Chains.Values)
            (chain.StartTime, chain.CurrentInstanceId) = (DateTime.UnixEpoch, "");
    }

    /// <summary>Restarts the purchase windows of a chain's items; its current item stays.</summary>
    public void ResetEndlessOffer(GameShopCategory shopCategory)
    {
        var data = shopCategory.ShopCategoryData;
        if (!Chains.TryGetValue(data.UniqueID, out var chain))
        {
            this.LogError($"EndlessOffer instance with id {data.UniqueID} should exists.");
            return;
        }

        chain.StartTime = DateTime.UnixEpoch;
        foreach (var listing in data.ShopItemDataList)
            shop.ResetItemShopData(shopCategory.ShopId, listing.ProductData);
    }

    private void InternalSetProgression(string offerInstanceId, string currentInstanceId)
    {
        Chains.TryAdd(offerInstanceId, new());
        Chains[offerInstanceId].CurrentInstanceId = currentInstanceId;
        endlessOffersSaveComponent.IsDirty = true;
    }
}
