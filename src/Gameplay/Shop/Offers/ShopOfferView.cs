/*
 * Shows one offer and carries the player's answer to a purchase, a refusal or the shop.
 * SetViewData must supply the ceremony data before the first frame, when the item is looked up and
 * its content loaded or taken from the default template. Buying goes through ShopCheckout; only
 * Refuse records that the offer was turned down today.
 */
using Korvane.Game.Ceremony;

namespace Korvane.Game.Shop;

/// <summary>The popup of one timed offer.</summary>
public sealed class ShopOfferView : BaseView, IViewDataReceiver<ShopOfferCeremonyData>
{
    public required Template gameShopItemOfferUITemplate;
    public required CanvasGroup contentCanvasGroup;
    public required Button backgroundButton;
    public float fadeInDuration = 0.67f;

    private ShopOfferCeremonyData shopOfferCeremonyData = null!;
    private GameShopItem gameShopItem = null!;

    public void SetViewData(ViewData<ShopOfferCeremonyData> viewData) => shopOfferCeremonyData = viewData.TypedData;

    protected override void OnFirstFrame()
    {
        // The ceremony carries ids, not the item, so the listing may have gone by now. The popup
        // then closes without counting as a refusal.
        if (
            !Services.GameShopService.TryGetShopItem(
                MainDatabase.Instance.GameShopDatabase.MainShopId,
                shopOfferCeremonyData.ShopItemId,
                shopOfferCeremonyData.ShopItemAcquisitionType,
                out gameShopItem!
            )
        )
            Close();
        else if (gameShopItem.Offer?.gameShopItemOfferUIRef is { Length: > 0 } address)
            AssetLoader.Load<Template>(this, address, OnOfferUILoaded);
        else
            OnOfferUILoaded(null);
    }

    protected override void OnDestroy() => AssetLoader.Release(this);

    private void OnOfferUILoaded(Template? template)
    {
        // Loading may finish after the view is gone, and then there is nothing to attach the
        // content to.
        if (!this.IsAlive)
            return;

        var content = (template ?? gameShopItemOfferUITemplate)
            .Instantiate(contentCanvasGroup.Transform)
            .Require<GameShopItemOfferUI>();
        content.Setup(gameShopItem, OnBuyButtonClicked);
        content.CloseButton.Clicked += Refuse;
        backgroundButton.Clicked += Refuse;
        // Starts invisible, so that the content fades in only once it is set up.
        contentCanvasGroup.Alpha = 0;
        contentCanvasGroup.TweenAlpha(1, fadeInDuration);
    }

    /// <summary>The back key refuses the offer, as its close button does.</summary>
    public override bool Back()
    {
        Refuse();
        return true;
    }

    /// <summary>Closed without buying: the offer keeps to the shop for the rest of the day.</summary>
    private void Refuse()
    {
        Services.GameShopService.NoteOfferRefused(shopOfferCeremonyData.ShopItemId);
        Close();
    }

    private void OnBuyButtonClicked(GameShopItemView ui, GameShopItem item)
    {
        // A click during a running transaction is dropped, which keeps a double click from buying
        // twice.
        if (Services.GameShopService.IsTransactionOngoing)
            return;

        // A free item needs neither the balance check nor a confirmation. For a priced one the
        // balance comes first, so the player is not asked to confirm what can't be paid.
        if (item.IsFree)
            OnBuyConfirmation(confirmed: true);
        else if (ShopCheckout.GetMissingCurrency(item) is { } currency)
            Services.GameShopService.DisplayMissingCurrencyPopup(currency, go => LeaveForShop(go, currency));
        else
            ShopCheckout.Confirm(item, MessagePopupVisualType.Shop, OnBuyConfirmation);
    }

    private void OnBuyConfirmation(bool confirmed)
    {
        // After a failure the popup stays, for another try.
        if (confirmed)
            ShopCheckout.Buy(gameShopItem, Close, failure: _ => { });
    }

    private void LeaveForShop(bool go, BaseCurrencyType currency)
    {
        if (!go)
            return;

        // Closes directly rather than through Refuse, so an offer left for lack of currency may
        // still show itself again today.
        Close();
        Services.GameShopService.OpenView(currency);
    }
}
