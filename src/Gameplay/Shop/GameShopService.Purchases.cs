/*
 * Sells one item and reports the sale, and turns its price into text for views and telemetry.
 * PurchaseShopItem picks the handler type and leaves the transaction to the shop module; on
 * success, OnPurchased refreshes an item that has reached its limit, sends telemetry and only then
 * calls the caller back. The price helpers share GetLocalizedCurrencyAndCost, so the shown price
 * and the reported one have one source.
 */
using System.Globalization;

namespace Korvane.Game.Shop;

public sealed partial class GameShopService
{
    private const string FREE_ITEM_COST = "0";

    /// <summary>
    /// A product with a currency handler of 250 coins gives (Coins, 250), which GetLocalizedCost
    /// turns into "250". Another acquisition type, or a product without that handler, gives the
    /// default pair with cost 0.
    /// </summary>
    public static (BaseCurrencyType Currency, int Cost) GetLocalizedCurrencyAndCost(
        IProductData productData,
        BaseShopItemAcquisitionType type
    ) =>
        type == GameShopItemAcquisitionTypes.Currency
        && productData.TryGetHandler<CurrencyShopItemAcquisitionHandler>(out var price)
            ? (price.CurrencyType, price.Cost)
            : default;

    public static string GetCurrencyTypeString(IProductData productData, BaseShopItemAcquisitionType type) =>
        type == GameShopItemAcquisitionTypes.Currency
            ? GetLocalizedCurrencyAndCost(productData, type).Currency.ToString()
            : type.ToString();

    /// <summary>The price in plain digits, or the key of the word for a free item.</summary>
    public override string GetLocalizedCost(
        IProductData productData,
        BaseShopItemAcquisitionType shopItemAcquisitionType
    ) =>
        shopItemAcquisitionType == GameShopItemAcquisitionTypes.Currency
            ? GetLocalizedCurrencyAndCost(productData, shopItemAcquisitionType)
                .Cost.ToString(CultureInfo.InvariantCulture)
            : LocID.Shop__Offers_DailyGift_FreeButton;

    /// <summary>Buys one unit. The rewards arrive through a claim ceremony.</summary>
    public void PurchaseShopItem(
        string shopId,
        string itemId,
        BaseShopItemAcquisitionType shopItemAcquisitionType,
        OnPurchaseSuccess? success,
        Action<ShopFailureReason>? failure
    )
    {
        // Each type other than Currency is bought through the free handler.
        if (shopItemAcquisitionType == GameShopItemAcquisitionTypes.Currency)
            PurchaseShopItem<CurrencyShopItemAcquisitionHandler>(shopId, itemId, OnPurchased, failure);
        else
            PurchaseShopItem<FreeShopItemAcquisitionHandler>(shopId, itemId, OnPurchased, failure);

        void OnPurchased(PlayerShopData.PlayerShopItemData record, IReadOnlyList<IReward> rewards)
        {
            if (TryGetShopItem(shopId, itemId, shopItemAcquisitionType, out var item))
            {
                // At the limit the item has to recompute its state, so that listeners learn it
                // can't be bought. With MaxBuyCount 3, the first two purchases skip this and the
                // third runs it. A limit of 0 means unlimited, and then the test passes on each
                // purchase.
                if (record.CombinedCurrentPurchaseWindowCount >= item.Product.MaxBuyCount)
                    UpdateItem(shopId, item, dataConnector.GetServerTime());
                ReportPurchase(item, rewards);
            }
            // Outside the check, so the caller hears of the purchase even when the item has left
            // the cache, for example after a refresh.
            success?.Invoke(record, rewards);
        }
    }

    /// <summary>
    /// Adds to the lifetime total of the matching currency; rewards in other currencies are left
    /// uncounted.
    /// </summary>
    private static void CountPurchased(CurrencyReward reward)
    {
        if (reward.CurrencyType == GameCurrencyTypes.Gems)
            Services.TelemetryService.IncrementTotalHardCurrencyPurchased(reward.Value);
        else if (reward.CurrencyType == GameCurrencyTypes.Coins)
            Services.TelemetryService.IncrementTotalSoftCurrencyPurchased(reward.Value);
        else if (reward.CurrencyType == GameCurrencyTypes.Energy)
            Services.TelemetryService.IncrementTotalEnergyPurchased(reward.Value);
    }

    private void ReportPurchase(GameShopItem item, IReadOnlyList<IReward> rewards)
    {
        // Currency from a free item was not purchased, so it stays out of the totals. The event
        // below is sent for free items too.
        if (!item.IsFree)
        {
            foreach (var reward in rewards.OfType<CurrencyReward>())
                CountPurchased(reward);
        }

        Telemetry.SendEvent(
            GameTelemetryEvent.contentPurchased,
            new()
            {
                [GameTelemetryParameter.contentId] = item.Product.Name,
                [GameTelemetryParameter.currencyType] = GetCurrencyTypeString(item.Product, item.AcquisitionType),
                [GameTelemetryParameter.cost] = item.IsFree
                    ? FREE_ITEM_COST
                    : GetLocalizedCost(item.Product, item.AcquisitionType),
            }
        );
    }
}
