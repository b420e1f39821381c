/*
 * Brings the player to the right part of the shop, whether it is closed or already open. A
 * currency is first mapped to the category that sells it, and then the open shop scrolls there or
 * a transition leads to a new shop view. The popup for a low balance ends in the same path when
 * the player agrees and the caller gave no callback of its own.
 */
namespace Korvane.Game.Shop;

public sealed partial class GameShopService
{
    private static GameShopView? OpenShop => ViewManager.Instance.GetView<GameShopView>(View.ShopView);

    /// <summary>The category that sells the currency.</summary>
    public static BaseShopCategoryType GetShopCategoryTypeFromCurrency(BaseCurrencyType currencyType) =>
        currencyType == GameCurrencyTypes.Coins ? GameShopCategories.Vanticoins
        : currencyType == GameCurrencyTypes.Energy ? GameShopCategories.Energy
        : currencyType == GameCurrencyTypes.Gems ? GameShopCategories.ZidazEzor
        : GameShopCategories.Offers;

    public void OpenView(BaseCurrencyType currencyType) => OpenView(GetShopCategoryTypeFromCurrency(currencyType));

    /// <summary>Opens the shop at a category, or scrolls there if it is open.</summary>
    public void OpenView(BaseShopCategoryType shopCategoryType)
    {
        var views = ViewManager.Instance;
        // The daily reward view is removed in either case, even when the shop is already open and
        // only has to scroll.
        if (views.IsViewActive(View.DailyRewardView))
            views.RemoveView(View.DailyRewardView);

        var category = string.IsNullOrEmpty(shopCategoryType) ? GameShopCategories.Offers : shopCategoryType;
        if (OpenShop is { } shop)
        {
            shop.SelectShopCategory(category, forceFocus: false);
            return;
        }

        views.AddView(View.TransitionView, TransitionViewData.DefaultTransitionViewData);
        views
            .GetView<TransitionView>(View.TransitionView)
            ?.OnTransitionInComplete += () =>
            {
                // Checked again because the shop may have been opened while the transition was
                // coming in; a second view is not added then, and this category is dropped.
                if (OpenShop is null)
                    views.AddView(View.ShopView, new GameShopViewData(category));
            };
    }

    /// <summary>
    /// Does nothing while the shop is closed.
    /// </summary>
    public void FocusOn(BaseShopCategoryType shopCategoryType) =>
        OpenShop?.SelectShopCategory(shopCategoryType, forceFocus: true);

    /// <summary>Says that the balance is too low, and offers to open the shop.</summary>
    /// <param name="onOpenShopRequest">Gets the answer, and then has to open the shop itself.</param>
    public void DisplayMissingCurrencyPopup(BaseCurrencyType currencyType, Action<bool>? onOpenShopRequest = null)
    {
        // Coins have no title of their own and share the general one with the remaining
        // currencies.
        var title =
            currencyType == GameCurrencyTypes.Gems ? LocID.Builder__ShopPopUp_Not_Enough_ZidazEzor
            : currencyType == GameCurrencyTypes.Energy ? LocID.Builder__ShopPopUp_Not_Enough_Energy
            : LocID.Builder__ShopPopUp_Not_Enough_Currency;
        MessagePopup.Show(
            new MessagePopupData(
                [title, LocID.Builder__ShopPopUp_Shop_Redirect_Title],
                LocID.Shared__All_Go_Button,
                LocID.Shared__All_Back_Button,
                onOpenShopRequest ?? OpenIfWanted,
                MessagePopupVisualType.Shop,
                MainSprite: Services.SpriteLoaderService.GetCurrencySprite(currencyType)
            )
        );

        // Used only when the caller passes no callback. Declining leaves everything as it is.
        void OpenIfWanted(bool go)
        {
            if (go)
                OpenView(currencyType);
        }
    }
}
