/*
 * Keeps a purchase record for each item of each shop, along with extra numbers and string sets
 * that are stored by shop and key. Methods that change a record finish with Announce, which raises
 * DataRevision and runs the registered callbacks. Lookups through GetPlayerShopItemData create
 * what is missing, so they can announce a change too. A window starts with TryStartShopItem or
 * ResetItem, and RecordPurchase then adds to its counts.
 */
namespace Korvane.Modules.Shop;

/// <summary>The player's purchase records, by shop and item.</summary>
/// <param name="transactions">Used as it is, so its owner sees every change.</param>
public sealed partial class PlayerShopData(
    Dictionary<string, Dictionary<string, PlayerShopData.PlayerShopItemData>> transactions
)
{
    public const int NO_PITY = 0;
    public const int NO_ITEM_BOUGHT = 0;
    public const int DEFAULT_NUMERIC_VALUE = 0;

    private Action? playerShopDataUpdated;

    public Dictionary<string, Dictionary<string, PlayerShopItemData>> Items { get; } = transactions;
    public Dictionary<string, Dictionary<string, int>> AdditionalNumericData { get; } = [];
    public Dictionary<string, Dictionary<string, HashSet<string>>> AdditionalStringSetData { get; } = [];

    /// <summary>Counts the announced changes.</summary>
    public int DataRevision { get; private set; }

    /// <summary>
    /// Fractions of a second are dropped: 1.9 seconds after the epoch gives 1. The DateTime's kind
    /// is not looked at, so pass UTC.
    /// </summary>
    public static long ConvertTimeToTimestamp(DateTime dateTime) =>
        (dateTime - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>
    /// The result is UTC, as UnixEpoch is.
    /// </summary>
    public static DateTime ConvertTimestampDateTime(long timeStamp) => DateTime.UnixEpoch.AddSeconds(timeStamp);

    public void RegisterOnPlayerShopDataUpdated(Action callback) => playerShopDataUpdated += callback;

    public void UnregisterOnPlayerShopDataUpdated(Action callback) => playerShopDataUpdated -= callback;

    /// <summary>The product's record, which is made if there is none.</summary>
    public PlayerShopItemData GetPlayerShopItemData(string storeId, IProductData productData)
    {
        // Products with the same MasterItemId share one record, and with it their window, purchase
        // counts and pity count.
        var itemId = string.IsNullOrEmpty(productData.MasterItemId) ? productData.UniqueId : productData.MasterItemId;
        var records = GetOrAdd(Items, storeId);
        // The new record is stored before it is announced, so a callback that saves already finds
        // it in Items.
        return records.TryGetValue(itemId, out var record) ? record : Announce(records[itemId] = new(storeId, itemId));
    }

    /// <summary>Opens the item's first window; false when it has had one.</summary>
    public bool TryStartShopItem(string storeId, IProductData productData, DateTime currentServerTime)
    {
        var record = GetPlayerShopItemData(storeId, productData);
        // A record that was just made has 0 here, which is how a first window is told from a later
        // one.
        if (record.StartedTimestamp > 0)
            return false;

        ResetItem(record, currentServerTime);
        return true;
    }

    /// <summary>Opens a new, empty window.</summary>
    public void ResetItem(PlayerShopItemData purchaseData, DateTime currentTime)
    {
        purchaseData.HasSeen = false;
        // CurrentPityCount is left out of the reset, so progress towards a claim carries over.
        purchaseData.CurrentPurchaseWindowCount = purchaseData.CurrentFreePurchaseWindowCount = NO_ITEM_BOUGHT;
        purchaseData.StartedTimestamp = ConvertTimeToTimestamp(currentTime);
        purchaseData.FirstPurchaseTimestamp = purchaseData.LastPurchaseTimestamp = 0;
        purchaseData.PurchaseWindowCounts = [];
        Announce();
    }

    public PlayerShopItemData RecordPurchase(
        string storeId,
        IProductData productData,
        IShopItemAcquisitionHandler handler,
        int count,
        DateTime currentServerTime
    )
    {
        var record = GetPlayerShopItemData(storeId, productData);
        record.LastPurchaseTimestamp = ConvertTimeToTimestamp(currentServerTime);
        // ResetItem sets this to 0, so it marks the first purchase of the window, not of all time.
        if (record.FirstPurchaseTimestamp <= 0)
            record.FirstPurchaseTimestamp = record.LastPurchaseTimestamp;

        // The handler's kind decides, not the price: a currency handler that costs 0 still counts
        // here.
        if (handler is ICurrencyShopItemAcquisitionHandler)
            record.CurrentPurchaseWindowCount += count;
        else
            record.CurrentFreePurchaseWindowCount += count;

        var counts = record.PurchaseWindowCounts ??= [];
        // The name is that of the object's actual class, even if the caller asked for it by an
        // interface. It becomes a key in the stored data, so renaming a handler class starts a
        // separate count.
        var kind = handler.GetType().Name;
        counts[kind] = counts.GetValueOrDefault(kind) + count;
        record.CurrentPityCount += count;
        return Announce(record);
    }

    /// <summary>
    /// Reads without creating anything. A missing shop or item gives null, and null &gt; 0 is
    /// false.
    /// </summary>
    public bool HasBought(string storeId, string shopItemId) =>
        Items.GetValueOrDefault(storeId)?.GetValueOrDefault(shopItemId)?.CombinedCurrentPurchaseWindowCount
        > NO_ITEM_BOUGHT;

    public PlayerShopItemData SetHasSeen(string storeId, IProductData productData)
    {
        var record = GetPlayerShopItemData(storeId, productData);
        record.HasSeen = true;
        return Announce(record);
    }

    public PlayerShopItemData ConsumePity(string storeId, IProductData productData, int count)
    {
        var record = GetPlayerShopItemData(storeId, productData);
        // Subtracts instead of clearing, so 12 purchases less a claim of 10 leave 2. The result
        // never drops below 0.
        record.CurrentPityCount = Math.Max(NO_PITY, record.CurrentPityCount - count);
        return Announce(record);
    }

    /// <summary>
    /// The value is 0 when the result is false, whether the shop or the key is missing.
    /// </summary>
    public bool TryGetAdditionalNumericData(string storeId, string dataKey, out int numericValue)
    {
        numericValue = DEFAULT_NUMERIC_VALUE;
        return AdditionalNumericData.TryGetValue(storeId, out var values)
            && values.TryGetValue(dataKey, out numericValue);
    }

    public void SaveAdditionalNumericData(string storeId, string dataKey, int value)
    {
        GetOrAdd(AdditionalNumericData, storeId)[dataKey] = value;
        Announce();
    }

    /// <summary>
    /// Returns the stored set itself, made empty if there was none. Neither making it nor adding to
    /// it is announced; call SaveAdditionalStringSet for that.
    /// </summary>
    public HashSet<string> GetAdditionalStringSet(string storeId, string dataKey) =>
        GetOrAdd(GetOrAdd(AdditionalStringSetData, storeId), dataKey);

    public void SaveAdditionalStringSet(string storeId, string dataKey, HashSet<string> set)
    {
        // Keeps the caller's set, not a copy, so later changes to it show up here.
        GetOrAdd(AdditionalStringSetData, storeId)[dataKey] = set;
        Announce();
    }

    private static T GetOrAdd<T>(Dictionary<string, T> table, string key)
        where T : new() => table.TryGetValue(key, out var value) ? value : table[key] = new T();

    private PlayerShopItemData Announce(PlayerShopItemData record)
    {
        Announce();
        return record;
    }

    private void Announce()
    {
        // Raised before the callbacks run, so they see the new number.
        DataRevision++;
        playerShopDataUpdated.SafeInvoke();
    }
}
