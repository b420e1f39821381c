/*
 * Stands between a game's connector, which supplies catalogue, clock and storage, and the player's
 * records. Initialize has to run first: it stores the connector and asks for the records, which
 * Adopt then ties to saving. From there each announced change goes straight to the connector's
 * SavePlayerShopData. Listing a shop also changes records, since items seen for the first time get
 * their purchase window.
 */
using System.Diagnostics.CodeAnalysis;

namespace Korvane.Modules.Shop;

/// <summary>The game-independent core of a shop: what is on offer, the player's records, and one purchase at a time.</summary>
public partial class ShopModule<TShopData, TShopCategoryData, TProductData, TShop, TShopCategory, TShopItem>
    where TShopData : IShopData<TShopCategoryData, TProductData>
    where TShopCategoryData : IShopCategoryData<TProductData>
    where TProductData : IProductData
    where TShop : class, IShop<TShopData, TShopCategoryData, TProductData, TShopCategory, TShopItem>
    where TShopCategory : IShopCategory<TShopCategoryData, TProductData, TShopItem>
    where TShopItem : IShopItem<TProductData>
{
    protected ShopConnector<TShopData, TShopCategoryData, TProductData, TShop, TShopCategory, TShopItem> dataConnector =
        null!;
    /// <summary>
    /// Null until the connector delivers the records, which may be after Initialize has ended.
    /// </summary>
    protected PlayerShopData playerShopData = null!;

    /// <summary>
    /// An iterator, so nothing happens until it is run, as a coroutine for example.
    /// </summary>
    public IEnumerator Initialize(
        ShopConnector<TShopData, TShopCategoryData, TProductData, TShop, TShopCategory, TShopItem> shopDataConnector
    )
    {
        dataConnector = shopDataConnector;
        // The connector finishes its own setup before it is asked for the records.
        yield return dataConnector.Initialize();
        dataConnector.InitializePlayerShopData(Adopt);
    }

    public TShop? GetAllShopItems(string shopId) => dataConnector.GetAllShopItems(shopId);

    /// <summary>The shop without the items that the handler rejects. Opens the purchase window of those that stay.</summary>
    public TShop? GetAvailableItems(
        string shopId,
        ValidationHandler<TShopCategoryData, TProductData, TShopCategory, TShopItem>? validationHandler
    )
    {
        // A null shop skips the loop and is returned as null.
        var shop = dataConnector.GetAvailableItems(shopId);
        var now = dataConnector.GetServerTime();
        foreach (var category in shop?.ShopCategories ?? [])
        {
            // Runs backwards because RemoveAt shifts the items behind it: removing index 2 of 4
            // moves index 3 to 2, and that one has already been checked.
            for (var index = category.ShopItems.Count - 1; index >= 0; index--)
            {
                var item = category.ShopItems[index];
                // Without a handler every item stays. Items whose window was opened before keep
                // it, as TryStartShopItem leaves them alone.
                if (validationHandler?.Invoke(category, item) ?? true)
                    playerShopData.TryStartShopItem(shopId, item.ShopItemData.ProductData, now);
                else
                    category.ShopItems.RemoveAt(index);
            }
        }
        return shop;
    }

    public bool TryGetShopItem(
        string shopId,
        string itemId,
        BaseShopItemAcquisitionType itemAcquisitionType,
        [MaybeNullWhen(false)] out TShopItem shopItem
    ) => dataConnector.TryGetShopItem(shopId, itemId, itemAcquisitionType, out shopItem);

    public bool TryGetShopProductData(
        string shopId,
        string itemId,
        [MaybeNullWhen(false)] out TProductData shopProductData
    ) => dataConnector.TryGetShopProductData(shopId, itemId, out shopProductData);

    /// <summary>
    /// The core knows no prices, so it returns an empty text unless a subclass overrides this.
    /// </summary>
    public virtual string GetLocalizedCost(
        IProductData productData,
        BaseShopItemAcquisitionType shopItemAcquisitionType
    ) => "";

    /// <summary>
    /// Hands out the live object. ClearPlayerShopData replaces it, so fetch it again instead of
    /// keeping it.
    /// </summary>
    public PlayerShopData GetPlayerShopData() => playerShopData;

    public void SavePlayerShopData() => dataConnector.SavePlayerShopData(playerShopData);

    public void ClearPlayerShopData()
    {
        // Detaches the old records, so a late change to them no longer triggers a save. They are
        // still null if this is called before they arrive.
        playerShopData?.UnregisterOnPlayerShopDataUpdated(SavePlayerShopData);
        Adopt(new PlayerShopData([]));
        // Adopting empty records announces nothing, so the cleared state has to be saved here.
        SavePlayerShopData();
    }

    private void Adopt(PlayerShopData records)
    {
        // Set before registering, because SavePlayerShopData sends whatever this field holds.
        playerShopData = records;
        records.RegisterOnPlayerShopDataUpdated(SavePlayerShopData);
    }
}
