/*
 * Runs the shop from start to disposal. Initialize sets up the base module with a
 * GameShopConnector, registers for messages, and makes the first Refresh, which drops cached
 * items, rebuilds them and updates each shown one. UpdateItem arms an item's timer, and the
 * timer's callback updates the item again, so each item keeps itself current between refreshes.
 * Unlock messages restart offers or refresh the whole shop, and item state messages drive the
 * daily gift badge. Purchase records live in playerShopData; items are only judged against them.
 */
using Korvane.Game.Badges;
using Korvane.Game.Gift;

namespace Korvane.Game.Shop;

/// <summary>The game's shop: keeps its items fresh, sells them, opens its view, and knows the offers and gifts.</summary>
public sealed partial class GameShopService
    : ShopModule<GameShopData, GameShopCategoryData, GameShopProductData, GameShop, GameShopCategory, GameShopItem>,
        IService,
        IMessageObserver
{
    /// <summary>The backend's object that holds the player's gifts.</summary>
    public const string GIFTS_OBJECT = "Gifts";
    public const string GIFTS_ENTITY_TYPE = "title_player_account";

    /// <summary>
    /// Null until the backend has answered, which ShowGifts treats as no gifts.
    /// </summary>
    private Gifts? gifts;

    /// <summary>
    /// The cast holds because Initialize hands the base module a GameShopConnector.
    /// </summary>
    public GameShopConnector GameShopConnector => (GameShopConnector)dataConnector;

    private static GameShopDatabase Database => MainDatabase.Instance.GameShopDatabase;
    private static bool IsShopUnlocked => Services.ContentUnlockService.IsFeatureUnlocked(FeatureType.Shop);

    public IEnumerator Initialize(object[] dependencies)
    {
        // Waited for first, because Refresh needs the connector and the purchase records.
        yield return Initialize(new GameShopConnector());
        // Registered before Refresh, whose item updates send the state message that sets the daily
        // gift badge.
        MessageRelay.Register(this, typeof(ContentUnlockEvent), typeof(ShopEvents));
        Refresh();
        SaveSystem.RequestObjectData<Gifts>(GIFTS_OBJECT, GIFTS_ENTITY_TYPE, received => gifts = received);
    }

    public void Dispose()
    {
        // Clearing the cache also stops the item timers, which would otherwise call back into a
        // disposed service. The connector may still be null if Initialize never ran.
        GameShopConnector?.ClearCache();
        MessageRelay.UnregisterFromAll(this);
    }

    public void HandleMessage(Enum message, object[] data)
    {
        if (message is ContentUnlockEvent && data is [ContentUnlock unlock, ..])
            HandleContentUnlock(unlock);
        else if (message is ShopEvents.ItemStateUpdated && data is [ShopItemStateUpdatedData state])
            UpdateDailyGiftBadge(state);
    }

    public List<string> GetShopUniqueIds() => GameShopConnector.GetAllShopUniqueIds();

    /// <summary>
    /// Searches the shops in catalogue order and returns the first match, or null. Its items are
    /// not filtered by IsShopItemValid, unlike those of GetShownCategories.
    /// </summary>
    public GameShopCategory? GetShopCategory(string shopCategoryUniqueId) =>
        GetShopUniqueIds()
            .SelectMany(shopId => dataConnector.GetAvailableItems(shopId)?.ShopCategories ?? [])
            .FirstOrDefault(category => category.ShopCategoryData.UniqueID == shopCategoryUniqueId);

    /// <summary>The shop's categories, with only the items that they show.</summary>
    public List<GameShopCategory> GetShownCategories(string shopId) =>
        GetAvailableItems(shopId, IsShopItemValid)?.ShopCategories ?? [];

    /// <summary>Whether the item is shown in its category.</summary>
    public bool IsShopItemValid(GameShopCategory gameShopCategory, GameShopItem shopItem) =>
        shopItem.IsValid(
            GetRecord(shopItem),
            dataConnector.GetServerTime(),
            gameShopCategory.CustomData?.validationFilter ?? GameShopItem.Filter.All
        );

    /// <summary>
    /// Stricter than IsShopItemValid for recurring items: one waiting for its next window is shown
    /// but can't be bought.
    /// </summary>
    public bool IsShopItemPurchasable(GameShopItem shopItem, GameShopItem.Filter filter) =>
        shopItem.IsPurchasable(GetRecord(shopItem), dataConnector.GetServerTime(), filter);

    /// <summary>Restarts the product's purchase window.</summary>
    public void ResetItemShopData(string shopId, IProductData productData) =>
        playerShopData.ResetItem(
            playerShopData.GetPlayerShopItemData(shopId, productData),
            dataConnector.GetServerTime()
        );

    /// <summary>Makes every item anew from the catalogue, once the shop is unlocked.</summary>
    public void Refresh()
    {
        // While the shop is locked nothing is built; HandleContentUnlock calls this again when the
        // feature unlocks.
        if (!IsShopUnlocked)
            return;

        // Must come before the loop, or GetShownCategories would return the old items from the
        // cache.
        GameShopConnector.ClearCache();
        // Read once, so that all items are judged at the same moment.
        var now = dataConnector.GetServerTime();
        foreach (var shopId in GetShopUniqueIds())
        {
            foreach (var item in GetShownCategories(shopId).SelectMany(category => category.ShopItems))
                UpdateItem(shopId, item, now);
        }
        // Sent last, so listeners find every shown item already updated.
        MessageRelay.Dispatch(ShopEvents.ShopRefreshed);
    }

    private static void UpdateDailyGiftBadge(ShopItemStateUpdatedData state)
    {
        // Both parts are needed, because the acquisition type alone would let any free item switch
        // the badge.
        if (
            state.AcquisitionType != GameShopItemAcquisitionTypes.Free
            || state.UniqueId != Database.GameShopDataRoot.DailyGiftProductData.UniqueId
        )
            return;

        if (state.IsPurchasable)
            Services.UINotificationService.AddUiNotification(nameof(UINotificationType.DailyGift));
        else
            Services.UINotificationService.RemoveUiNotification(nameof(UINotificationType.DailyGift));
    }

    private PlayerShopData.PlayerShopItemData GetRecord(GameShopItem item) =>
        playerShopData.GetPlayerShopItemData(Database.MainShopId, item.Product);

    private void UpdateItem(string shopId, GameShopItem item, DateTime now)
    {
        var record = playerShopData.GetPlayerShopItemData(shopId, item.Product);
        // The item gets the restart of its purchase window as a callback, since it has no access
        // to playerShopData itself.
        item.UpdateState(record, now, () => playerShopData.ResetItem(record, now), OnShopItemTimerComplete);
    }

    private void OnShopItemTimerComplete(object[] args)
    {
        // The order, shop id and then item, is set by onCompleteTimerArgs in GameShopItem's
        // constructor; change both together.
        var item = (GameShopItem)args[1];
        // The time is read anew, as the window's edge has passed since the last update. This call
        // also arms the timer for the following edge.
        UpdateItem((string)args[0], item, dataConnector.GetServerTime());
        MessageRelay.Dispatch(ShopEvents.ItemTimerCompleted, item);
    }

    /// <summary>
    /// An offer trigger restarts only the offers that name it, while unlocking the shop feature
    /// rebuilds everything. Other unlocks are ignored.
    /// </summary>
    private void HandleContentUnlock(ContentUnlock unlock)
    {
        if (unlock.IUnlockableContentDataType == typeof(GameShopOfferTrigger))
            RestartOffers(unlock.UniqueContentId);
        else if (
            unlock.IUnlockableContentDataType == typeof(FeatureUnlockData)
            && unlock.UniqueContentId
                == MainDatabase.Instance.FeaturesData.GetFeatureUnlockData(FeatureType.Shop).UniqueId
        )
            Refresh();
    }
}
