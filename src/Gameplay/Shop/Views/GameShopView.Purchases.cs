/*
 * Carries a click on a buy button through to the end of the purchase. OnBuyButtonClicked buys at
 * once, reports a missing currency or asks for confirmation. Both the direct path and the answered
 * question go through OnBuyConfirmation, which starts the checkout. Success and failure meet in
 * EndPurchase, where the item's container updates its card.
 */
namespace Korvane.Game.Shop;

using Utils = Korvane.Game.Utilities.Utils;

public sealed partial class GameShopView
{
    /// <summary>
    /// Keeps the item while the question is open, and is null otherwise.
    /// </summary>
    private GameShopItem? selectedShopItem;
    private bool noConfirmation;

    /// <summary>
    /// Only the first content counts. An empty product, or a buff without stats, gives null, and
    /// the caller then logs an error instead of asking.
    /// </summary>
    private static string? GetAmountText(GameShopProductData product) =>
        product.Contents switch
        {
            [CurrencyReward currency, ..] => $"{IconOf(currency.CurrencyType)} {Utils.FormatNumber(currency.Value)}",
            [BuffReward { BuffData.StatBuffs: [var stat, ..] }, ..] => BuffText.ValueWithUnit(stat),
            _ => null,
        };

    /// <summary>The icon that a text shows for a currency, so that an amount says what it is of.</summary>
    private static string IconOf(BaseCurrencyType currency) =>
        currency == GameCurrencyTypes.Coins ? "<icon=coin>"
        : currency == GameCurrencyTypes.Gems ? "<icon=gem>"
        : "<icon=energy>";

    private void OnBuyButtonClicked(GameShopItemView ui, GameShopItem item)
    {
        if (Services.GameShopService.IsTransactionOngoing)
            return;

        selectedShopItem = item;
        // This path skips the check for missing currency, so a shortage is left for the checkout
        // to report as a failure.
        if (item.IsFree || noConfirmation)
            OnBuyConfirmation(confirmed: true);
        else if (ShopCheckout.GetMissingCurrency(item) is { } currency)
            Services.GameShopService.DisplayMissingCurrencyPopup(currency);
        else if (GetAmountText(item.Product) is { } amount)
            ShopCheckout.Confirm(item, MessagePopupVisualType.Purchase, OnBuyConfirmation, amount);
        else
            this.LogError("Unimplemented reward type");
    }

    private void OnBuyConfirmation(bool confirmed)
    {
        // A ceremony may have closed the shop under the question.
        if (confirmed && this.IsAlive && selectedShopItem is { } item)
            ShopCheckout.Buy(item, () => EndPurchase(item, success: true), reason => OnBuyFailure(item, reason));
        // Cleared after a refusal too. The checkout's callbacks hold the item in their own
        // variable, so a purchase still under way is not affected.
        selectedShopItem = null;
    }

    private void OnBuyFailure(GameShopItem item, ShopFailureReason reason)
    {
        if (
            reason == ShopFailureReason.InsufficientFunds
            && item.Product.TryGetHandlers<CurrencyShopItemAcquisitionHandler>(out var prices)
        )
        {
            // Leads the player to where the currency is sold. Once one selection has started a
            // scroll, the later ones are ignored, because they do not force the focus.
            foreach (var price in prices)
                SelectShopCategory(
                    GameShopService.GetShopCategoryTypeFromCurrency(price.CurrencyType),
                    forceFocus: false
                );
        }
        EndPurchase(item, success: false);
    }

    /// <summary>
    /// After a rebuild the old item is no longer in the table, and nothing is done.
    /// </summary>
    private void EndPurchase(GameShopItem item, bool success) =>
        itemContainersUI.GetValueOrDefault(item)?.OnPostShopItemBought(item, itemsUI, success);
}
