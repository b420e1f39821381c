using System.Diagnostics.CodeAnalysis;

namespace Korvane.Modules.Shop;

/// <summary>How the shop module reaches a game's catalogue, currencies, rewards, clock and saves.</summary>
/// <remarks>Of two callbacks exactly one must be called, once, now or later; the module stays busy until then.</remarks>
public abstract class ShopConnector<TShopData, TShopCategoryData, TProductData, TShop, TShopCategory, TShopItem>
    where TShopData : IShopData<TShopCategoryData, TProductData>
    where TShopCategoryData : IShopCategoryData<TProductData>
    where TProductData : IProductData
    where TShop : class, IShop<TShopData, TShopCategoryData, TProductData, TShopCategory, TShopItem>
    where TShopCategory : IShopCategory<TShopCategoryData, TProductData, TShopItem>
    where TShopItem : IShopItem<TProductData>
{
    public abstract IEnumerator Initialize();

    public abstract TShop? GetAllShopItems(string shopId);

    /// <summary>The module removes rejected items from the very object that is returned.</summary>
    public abstract TShop? GetAvailableItems(string shopId);

    public abstract bool TryGetShopItem(
        string shopId,
        string itemId,
        BaseShopItemAcquisitionType itemAcquisitionType,
        [MaybeNullWhen(false)] out TShopItem shopItem
    );

    public abstract bool TryGetShopProductData(
        string shopId,
        string itemId,
        [MaybeNullWhen(false)] out TProductData shopProductData
    );

    public abstract void DebitCost(
        TProductData productData,
        IShopItemAcquisitionHandler handler,
        Action? success,
        Action<ShopFailureReason>? failure
    );

    /// <summary>The module refunds nothing: a connector that fails here after a debit has to make good itself.</summary>
    public abstract void GiveItem(
        string shopId,
        TProductData productData,
        IReadOnlyList<IReward> rewards,
        Action<IReadOnlyList<IReward>>? success,
        Action<ShopFailureReason>? failure
    );

    /// <returns>False when no advertisement is shown; the callback then never comes.</returns>
    public abstract bool TryViewAd(string placementId, Action<bool> adWatched);

    public abstract void InitializePlayerShopData(Action<PlayerShopData> success);

    /// <summary>Called at every change, so it must be cheap.</summary>
    public abstract void SavePlayerShopData(PlayerShopData playerShopData);

    public abstract DateTime GetServerTime();

    public abstract void ReportFailure(ShopFailureReason failure);

    public virtual void InitTransaction() { }

    public virtual void FinishTransaction() { }
}
