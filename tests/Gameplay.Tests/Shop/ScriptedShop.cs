/*
 * Stands in for the game's side of the shop so that ShopModule can be tested without a catalogue,
 * a wallet or a real advertisement. The module calls in here during a purchase, each logged step
 * lands in Calls, and the switches decide whether paying, giving and showing an advertisement
 * succeed. Answers come back within the call itself, except for an advertisement, which waits
 * until the test invokes EndAd.
 */
using System.Diagnostics.CodeAnalysis;

namespace Korvane.Tests.Shopping;

/// <summary>A connector with one product, which logs its calls and answers as a test tells it to.</summary>
internal sealed class ScriptedShop
    : ShopConnector<
        ScriptedShop.IShelf,
        ScriptedShop.IShelf,
        ScriptedShop.Product,
        ScriptedShop.IShelf,
        ScriptedShop.IShelf,
        IShopItem<ScriptedShop.Product>
    >
{
    public ShopModule<IShelf, IShelf, Product, IShelf, IShelf, IShopItem<Product>> Module { get; } = new();
    public Product Item { get; } = new();
    public List<string> Calls { get; } = [];
    public bool CanPay { get; set; } = true;
    public bool CanGive { get; set; } = true;
    public bool HasAd { get; set; } = true;
    /// <summary>
    /// Null until the module first asks for an advertisement. Calling it with true or false ends
    /// the advertisement as watched or broken off.
    /// </summary>
    public Action<bool>? EndAd { get; private set; }

    public override IEnumerator Initialize()
    {
        yield break;
    }

    public override IShelf? GetAllShopItems(string shopId) => null;

    public override IShelf? GetAvailableItems(string shopId) => null;

    /// <summary>
    /// Throws so that a test fails loudly if the module comes to depend on this lookup.
    /// </summary>
    public override bool TryGetShopItem(
        string shopId,
        string itemId,
        BaseShopItemAcquisitionType itemAcquisitionType,
        [MaybeNullWhen(false)] out IShopItem<Product> shopItem
    ) => throw new NotSupportedException();

    /// <summary>
    /// The item is handed out even when the ids differ, so only the returned value tells whether it
    /// was found.
    /// </summary>
    public override bool TryGetShopProductData(string shopId, string itemId, out Product shopProductData) =>
        (shopProductData = Item).UniqueId == itemId;

    /// <summary>
    /// Calls back before returning, so a paid purchase has run to its end by the time
    /// PurchaseShopItem returns.
    /// </summary>
    public override void DebitCost(
        Product productData,
        IShopItemAcquisitionHandler handler,
        Action? success,
        Action<ShopFailureReason>? failure
    )
    {
        Calls.Add("debit");
        if (CanPay)
            success!();
        else
            failure!(ShopFailureReason.InsufficientFunds);
    }

    public override void GiveItem(
        string shopId,
        Product productData,
        IReadOnlyList<IReward> rewards,
        Action<IReadOnlyList<IReward>>? success,
        Action<ShopFailureReason>? failure
    )
    {
        // Compares references, not contents. A plain purchase must pass on the very list held by
        // the product; the pity reward is a new list, and so would be a copy, and both are logged
        // as "give-pity".
        Calls.Add(rewards == Item.Contents ? "give" : "give-pity");
        if (CanGive)
            success!(rewards);
        else
            failure!(ShopFailureReason.GiveItemError);
    }

    /// <summary>
    /// The callback is kept even when the answer is no. On false the module does not wait for it
    /// and gives the item straight away.
    /// </summary>
    public override bool TryViewAd(string placementId, Action<bool> adWatched)
    {
        EndAd = adWatched;
        return HasAd;
    }

    public override void InitializePlayerShopData(Action<PlayerShopData> success) => success(new([]));

    /// <summary>
    /// Nothing is stored, so the records live only as long as the module that holds them.
    /// </summary>
    public override void SavePlayerShopData(PlayerShopData playerShopData) { }

    /// <summary>
    /// The fraction shows how times are turned into whole seconds: 90.9 must be recorded as 90,
    /// where rounding would give 91.
    /// </summary>
    public override DateTime GetServerTime() => DateTime.UnixEpoch.AddSeconds(90.9);

    public override void ReportFailure(ShopFailureReason failure) => Calls.Add($"report:{failure}");

    public override void InitTransaction() => Calls.Add("init");

    public override void FinishTransaction() => Calls.Add("finish");

    internal sealed record Ad(string AdPlacementId = "shop") : IWatchAdShopItemAcquisitionHandler
    {
        public BaseShopItemAcquisitionType AcquisitionType => "Ad";
    }

    /// <summary>
    /// A record, so that a test can vary one product using "with" and keep the rest, such as the
    /// master id.
    /// </summary>
    internal sealed record Product : IProductData, IShopPity
    {
        public string UniqueId { get; init; } = "item";
        public string MasterItemId { get; init; } = "";
        public string ItemNameLocId => "";
        public string ItemDescriptionLocId => "";
        public bool IsLive => true;
        /// <summary>
        /// Zero, the default, sets no limit.
        /// </summary>
        public int MaxBuyCount { get; set; }
        public IReadOnlyList<IReward> Contents { get; } = [new CurrencyReward()];
        /// <summary>
        /// Holds no free handler, so asking for a free purchase fails for lack of one. Tests
        /// replace the list to change the price.
        /// </summary>
        public IReadOnlyList<IShopItemAcquisitionHandler> AcquisitionHandlers { get; set; } =
        [new CurrencyShopItemAcquisitionHandler { Cost = 5 }, new Ad()];
        public ContextTriggerData[] UnlockConditions => [];
        public MultiConditionsOption MultiConditionsOption => default;

        public IReadOnlyList<IReward> GetPityContent() => [new BuffReward()];

        /// <summary>
        /// Two purchases earn one pity reward, and claiming it uses up two.
        /// </summary>
        public int GetPityCount() => 2;
    }

    /// <summary>Stands for the catalogue's types, which a transaction never looks at.</summary>
    internal interface IShelf
        : IShopData<IShelf, Product>,
            IShopCategoryData<Product>,
            IShop<IShelf, IShelf, Product, IShelf, IShopItem<Product>>,
            IShopCategory<IShelf, Product, IShopItem<Product>>;
}
