using static Korvane.Modules.Shop.PlayerShopData;

namespace Korvane.Game.Shop;

/// <summary>The steps of a purchase that the shop view and the offer popup share.</summary>
internal static class ShopCheckout
{
    private static readonly string[] ConfirmationPopupLocIds =
    [
        LocID.Shop__Popup_PurchaseConfirmation_Title,
        LocID.Shop__Popup_PurchaseConfirmation_Text,
    ];

    /// <param name="amount">What the item gives, for the layout that shows it.</param>
    public static void Confirm(
        GameShopItem item,
        MessagePopupVisualType layout,
        Action<bool> answer,
        params string[] amount
    ) =>
        MessagePopup.Show(
            new MessagePopupData(
                [.. ConfirmationPopupLocIds, .. amount],
                LocID.Shared__All_Button_Confirm,
                LocID.Shared__All_Back_Button,
                answer,
                layout,
                MainSprite: item.Product.ShopSprite
            )
        );

    /// <summary>Buys the item behind the busy view, which is gone again before either callback.</summary>
    public static void Buy(GameShopItem item, Action success, Action<ShopFailureReason> failure)
    {
        Telemetry.SendEvent(
            GameTelemetryEvent.startContentPurchased,
            new() { [GameTelemetryParameter.contentId] = item.Product.Name }
        );
        ViewManager.Instance.AddView(View.SpinningView);
        Services.GameShopService.PurchaseShopItem(
            MainDatabase.Instance.GameShopDatabase.MainShopId,
            item.Product.UniqueId,
            item.AcquisitionType,
            OnBuySuccess,
            OnBuyFailure
        );

        void OnBuySuccess(PlayerShopItemData record, IReadOnlyList<IReward> rewards)
        {
            ViewManager.Instance.RemoveView(View.SpinningView);
            success();
        }

        void OnBuyFailure(ShopFailureReason reason)
        {
            ViewManager.Instance.RemoveView(View.SpinningView);
            typeof(ShopCheckout).LogError(reason.ToString());
            failure(reason);
        }
    }

    /// <summary>The currency that the player has too little of to buy the item, if any.</summary>
    public static BaseCurrencyType? GetMissingCurrency(GameShopItem item)
    {
        var (currency, cost) = GameShopService.GetLocalizedCurrencyAndCost(item.Product, item.AcquisitionType);
        return cost > 0 && Services.CurrencyService.Get(currency) < cost ? currency : default(BaseCurrencyType?);
    }
}
