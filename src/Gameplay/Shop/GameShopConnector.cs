/*
 * Builds the shop's runtime objects from the catalogue in gameShopDataRoot and answers the shop
 * module's calls for prices, rewards, time and saved purchases. GetAvailableItems builds a shop on
 * first request and fills three dictionaries; the two TryGet lookups only read them, so they find
 * nothing until that shop has been asked for. Items stay the same objects until ClearCache, which
 * matters because their timers hang on them. Payment goes to the currency service, rewards to a
 * claim ceremony, and purchase records to SaveComponent.
 */
using System.Diagnostics.CodeAnalysis;
using Korvane.Game.Ceremony;

namespace Korvane.Game.Shop;

/// <summary>Connects the shop module to the game, and caches what is available until the next refresh.</summary>
public sealed partial class GameShopConnector
    : ShopConnector<GameShopData, GameShopCategoryData, GameShopProductData, GameShop, GameShopCategory, GameShopItem>
{
    private readonly GameShopDataRoot gameShopDataRoot = MainDatabase.Instance.GameShopDatabase.GameShopDataRoot;
    /// <summary>
    /// Keyed by shop id. A null value records that the catalogue has no such shop.
    /// </summary>
    private readonly Dictionary<string, GameShop?> cachedAvailableShops = [];
    private readonly Dictionary<string, GameShopItem> cachedAvailableItems = [];
    private readonly Dictionary<string, GameShopProductData> cachedAvailableProductDataList = [];

    public GameShopSaveComponent SaveComponent { get; } = SaveSystem.GetComponent<GameShopSaveComponent>();

    /// <summary>
    /// The pattern also fails when ProductData is null. A product needs at least one acquisition
    /// handler, since without one there is no way to obtain it.
    /// </summary>
    public static bool IsAvailable(GameShopItemData gameShopItemData) =>
        gameShopItemData.ProductData is { IsLive: true, AcquisitionHandlers.Count: > 0 } product
        && Services.ContentUnlockService.IsContentUnlocked(product);

    public override IEnumerator Initialize()
    {
        yield break;
    }

    public override GameShop? GetAllShopItems(string shopId) => InternalGetAllItems(shopId, checkAvailability: false);

    public override GameShop? GetAvailableItems(string shopId)
    {
        if (cachedAvailableShops.TryGetValue(shopId, out var shop))
            return shop;

        // The result is stored even when it is null, so an unknown id is searched for once and
        // then answered from the cache until ClearCache.
        shop = cachedAvailableShops[shopId] = InternalGetAllItems(shopId, checkAvailability: true);
        foreach (var item in shop?.ShopCategories.SelectMany(category => category.ShopItems) ?? [])
        {
            // Items are keyed by product and acquisition type, products by id alone: a product
            // sold both free and for currency fills two item entries but one product entry. The
            // indexer lets a repeated key replace the earlier entry, where Add would throw.
            cachedAvailableItems[item.InstanceId] = item;
            cachedAvailableProductDataList[item.Product.UniqueId] = item.Product;
        }
        return shop;
    }

    /// <summary>
    /// The shop id plays no part in the lookup; the key is the item id joined to the acquisition
    /// type by an underscore, as in GameShopItem.GetInstanceId.
    /// </summary>
    public override bool TryGetShopItem(
        string shopId,
        string itemId,
        BaseShopItemAcquisitionType itemAcquisitionType,
        [MaybeNullWhen(false)] out GameShopItem shopItem
    ) => cachedAvailableItems.TryGetValue(GameShopItem.GetInstanceId(itemId, itemAcquisitionType), out shopItem);

    public override bool TryGetShopProductData(
        string shopId,
        string itemId,
        [MaybeNullWhen(false)] out GameShopProductData shopProductData
    ) => cachedAvailableProductDataList.TryGetValue(itemId, out shopProductData);

    public override void DebitCost(
        GameShopProductData productData,
        IShopItemAcquisitionHandler handler,
        Action? success,
        Action<ShopFailureReason>? failure
    )
    {
        // Only a currency handler can be debited; the cast throws for another type.
        var price = (CurrencyShopItemAcquisitionHandler)handler;
        if (Services.CurrencyService.SpendCurrency(price.CurrencyType, price.Cost))
            success.SafeInvoke();
        else
            failure.SafeInvoke(ShopFailureReason.InsufficientFunds);
    }

    /// <summary>Queues a claim ceremony, which is saved, and grants the rewards when the player closes it.</summary>
    public override void GiveItem(
        string shopId,
        GameShopProductData productData,
        IReadOnlyList<IReward> rewards,
        Action<IReadOnlyList<IReward>>? success,
        Action<ShopFailureReason>? failure
    )
    {
        Services.CeremonyService.TriggerCeremony(CeremonyIds.ClaimCeremony, new ClaimCeremonyData(rewards));
        Services.CeremonyService.ActivateCeremonies();
        // Success is reported as soon as the ceremony is queued, so the player may not hold the
        // rewards yet when the callback runs.
        success.SafeInvoke(rewards);
    }

    public override bool TryViewAd(string placementId, Action<bool> adWatched) =>
        throw new NotSupportedException("The game shows no advertisements.");

    public override void InitializePlayerShopData(Action<PlayerShopData> success) =>
        success(new PlayerShopData(SaveComponent.SaveData.playerTransactions));

    public override void SavePlayerShopData(PlayerShopData playerShopData)
    {
        SaveComponent.SaveData.playerTransactions = playerShopData.Items;
        SaveComponent.IsDirty = true;
    }

    public override DateTime GetServerTime() => TimeManager.Instance.CurrentTime;

    public override void ReportFailure(ShopFailureReason failure) => this.LogError(failure.ToString());

    public List<string> GetAllShopUniqueIds() => gameShopDataRoot.GameShopData.ConvertAll(shop => shop.UniqueID);

    public void ClearCache()
    {
        // Timers are cleared while the items can still be reached. One left running would later
        // update an item that the cache no longer holds.
        foreach (var item in cachedAvailableItems.Values)
            item.Timer?.Clear();
        cachedAvailableItems.Clear();
        cachedAvailableShops.Clear();
        cachedAvailableProductDataList.Clear();
    }

    /// <summary>
    /// Returns null for an unknown shop. Categories that are not live or list nothing are dropped
    /// in both modes; checkAvailability filters only the listings. A live category with three
    /// listings, none available, therefore stays in the result with an empty ShopItems.
    /// </summary>
    private GameShop? InternalGetAllItems(string shopId, bool checkAvailability)
    {
        if (gameShopDataRoot.GameShopData.Find(shop => shop.UniqueID == shopId) is not { } data)
            return null;

        var categories = data.ShopCategories.Where(category =>
            category is { IsLive: true, ShopItemDataList.Count: > 0 }
        );
        return new GameShop { ShopData = data, ShopCategories = [.. categories.Select(Build)] };

        GameShopCategory Build(GameShopCategoryData category) =>
            new()
            {
                ShopId = shopId,
                ShopCategoryData = category,
                ShopItems =
                [
                    .. category
                        .shopItemDataList.Where(listing => !checkAvailability || IsAvailable(listing))
                        .Select(listing => new GameShopItem(shopId, listing)),
                ],
            };
    }
}
