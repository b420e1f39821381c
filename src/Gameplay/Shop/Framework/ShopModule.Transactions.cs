/*
 * Runs purchases and pity claims one at a time, guarded by IsTransactionOngoing. A purchase goes
 * through its checks to HandlePurchase, which settles the payment, has the connector give the
 * goods, and only then records the unit. Each step continues from a connector callback, which may
 * come much later, so the flag stays set across frames. Succeed and Fail are the two places that
 * clear it, and every path has to reach one of them exactly once.
 */
namespace Korvane.Modules.Shop;

public partial class ShopModule<TShopData, TShopCategoryData, TProductData, TShop, TShopCategory, TShopItem>
{
    public delegate void OnPurchaseSuccess(
        PlayerShopData.PlayerShopItemData playerShopItemData,
        IReadOnlyList<IReward> rewards
    );

    /// <summary>True until the callbacks of a purchase or a claim have returned.</summary>
    public bool IsTransactionOngoing { get; private set; }

    /// <summary>Buys one unit with the product's first handler of kind <typeparamref name="T"/>.</summary>
    public void PurchaseShopItem<T>(
        string shopId,
        string itemId,
        OnPurchaseSuccess? success,
        Action<ShopFailureReason>? failure
    )
        where T : IShopItemAcquisitionHandler
    {
        // A refused call invokes neither of the caller's callbacks; only the connector hears of
        // it.
        if (!TryBeginTransaction())
            return;

        // Each way a purchase can end below calls FinishTransaction to match this.
        dataConnector.InitTransaction();
        if (!TryGetShopProductData(shopId, itemId, out var product))
            ReportFailure(ShopFailureReason.ItemNotFound, failure);
        else if (!product.TryGetHandler<T>(out var handler))
            ReportFailure(ShopFailureReason.AcquisitionHandlerNotFound, failure);
        else if (IsSoldOut(shopId, product))
            ReportFailure(ShopFailureReason.MaxBuyCountReached, failure);
        else
            HandlePurchase(shopId, product, handler, success, failure);
    }

    /// <summary>Trades enough purchases of a product for its pity content.</summary>
    public void ClaimPityReward(
        string shopId,
        string itemId,
        OnPurchaseSuccess? success,
        Action<ShopFailureReason>? failure
    )
    {
        if (!TryBeginTransaction())
            return;

        if (!TryGetShopProductData(shopId, itemId, out var product))
        {
            ReportFailure(ShopFailureReason.ItemNotFound, failure);
            return;
        }

        var record = playerShopData.GetPlayerShopItemData(shopId, product);
        // A product without pity content fails with the same reason as one with too few purchases.
        if (product is not IShopPity pity || record.CurrentPityCount < pity.GetPityCount())
        {
            ReportFailure(ShopFailureReason.PityCountNotMet, failure);
            return;
        }

        // Changes the same record object that is passed on below, so with 12 purchases and a claim
        // of 10 the success callback sees 2 left.
        playerShopData.ConsumePity(shopId, product, pity.GetPityCount());
        // A claim does not go through RecordPurchase, so it adds nothing to the purchase limit or
        // to the next claim.
        dataConnector.GiveItem(
            shopId,
            product,
            pity.GetPityContent(),
            rewards => Succeed(record, rewards, success),
            reason => Fail(reason, failure)
        );
    }

    /// <summary>Ends the running transaction with a failure.</summary>
    public void ReportFailure(ShopFailureReason failureReason, Action<ShopFailureReason>? failureCallback)
    {
        // The connector hears of the failure and closes its transaction before the caller's
        // callback runs.
        dataConnector.ReportFailure(failureReason);
        dataConnector.FinishTransaction();
        Fail(failureReason, failureCallback);
    }

    /// <summary>
    /// An advertisement leads to the goods from its callback, once watched. A currency handler with
    /// a cost above 0 gives them only when the debit succeeds; with a cost of 0 there is no debit
    /// and they are given at once.
    /// </summary>
    protected virtual void HandlePurchase(
        string shopId,
        TProductData itemData,
        IShopItemAcquisitionHandler handler,
        OnPurchaseSuccess? success,
        Action<ShopFailureReason>? failure
    )
    {
        if (handler is IWatchAdShopItemAcquisitionHandler ad)
        {
            if (!dataConnector.TryViewAd(ad.AdPlacementId, OnAdEnded))
                Give();
        }
        else if (handler is ICurrencyShopItemAcquisitionHandler { Cost: > 0 })
            dataConnector.DebitCost(itemData, handler, Give, reason => ReportFailure(reason, failure));
        else
            Give();

        void OnAdEnded(bool watched)
        {
            if (watched)
                Give();
            else
                ReportFailure(ShopFailureReason.AdNotWatched, failure);
        }

        void Give() => dataConnector.GiveItem(shopId, itemData, itemData.Contents, OnGiven, OnNotGiven);

        void OnGiven(IReadOnlyList<IReward> rewards)
        {
            // Recorded only once the goods are given, so a failed delivery uses up no purchase
            // limit and earns no pity. The change is announced, which already saves the records
            // once.
            var record = playerShopData.RecordPurchase(shopId, itemData, handler, 1, dataConnector.GetServerTime());
            dataConnector.FinishTransaction();
            Succeed(record, rewards, success);
        }

        void OnNotGiven(ShopFailureReason reason)
        {
            // Only the caller's callback learns this reason, whereas a failed debit also goes to
            // the connector's ReportFailure.
            dataConnector.FinishTransaction();
            Fail(reason, failure);
        }
    }

    /// <summary>A refusal is only reported: the transaction that caused it runs on untouched.</summary>
    private bool TryBeginTransaction()
    {
        if (IsTransactionOngoing)
        {
            dataConnector.ReportFailure(ShopFailureReason.TransactionOngoing);
            return false;
        }

        // Set before any connector call, because a callback may come at once or much later.
        IsTransactionOngoing = true;
        return true;
    }

    /// <summary>
    /// A MaxBuyCount of 0 or less means no limit. With a limit of 3, a count of 2 still allows a
    /// purchase and 3 does not. Units count however they were paid for.
    /// </summary>
    private bool IsSoldOut(string shopId, TProductData product) =>
        product.MaxBuyCount > 0
        && playerShopData.GetPlayerShopItemData(shopId, product).CombinedCurrentPurchaseWindowCount
            >= product.MaxBuyCount;

    private void Succeed(
        PlayerShopData.PlayerShopItemData record,
        IReadOnlyList<IReward> rewards,
        OnPurchaseSuccess? success
    )
    {
        // The flag is still set here, so a purchase started inside the callback is refused. Saving
        // afterwards also keeps whatever the callback changed in the records.
        success?.Invoke(record, rewards);
        SavePlayerShopData();
        IsTransactionOngoing = false;
    }

    private void Fail(ShopFailureReason reason, Action<ShopFailureReason>? failure)
    {
        // As with success, the caller cannot start another transaction from inside this callback.
        failure.SafeInvoke(reason);
        IsTransactionOngoing = false;
    }
}
