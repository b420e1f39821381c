namespace Korvane.Modules.Shop;

public sealed partial class PlayerShopData
{
    /// <summary>One item's current purchase window. Times are seconds since 1970, and 0 for never.</summary>
    public sealed class PlayerShopItemData(string storeId, string shopItemId)
    {
        public string StoreId { get; set; } = storeId;
        public string ShopItemId { get; set; } = shopItemId;
        public bool HasSeen { get; set; }
        public long StartedTimestamp { get; set; }
        public long FirstPurchaseTimestamp { get; set; }
        public long LastPurchaseTimestamp { get; set; }

        /// <summary>Units bought with a currency.</summary>
        public int CurrentPurchaseWindowCount { get; set; }

        /// <summary>Units obtained in any other way.</summary>
        public int CurrentFreePurchaseWindowCount { get; set; }

        /// <summary>Outlasts the window.</summary>
        public int CurrentPityCount { get; set; }

        /// <summary>Units by the class name of the handler that paid for them.</summary>
        public Dictionary<string, int>? PurchaseWindowCounts { get; set; } = [];

        [JsonIgnore]
        public int CombinedCurrentPurchaseWindowCount => PurchaseWindowCounts?.Values.Sum() ?? NO_ITEM_BOUGHT;
    }
}
