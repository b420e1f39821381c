/*
 * Binds one card to a shop item and passes clicks on to the callback given to Setup; the buying
 * happens elsewhere. Setup fills in what stays fixed, then calls Refresh, which can also be called
 * alone when the item's state changes. Refresh sets the buy button first, because both the
 * countdowns and the price text read its Interactable flag. An item with a broken reward hides its
 * card and never gets as far as Refresh.
 */
using Korvane.Tutorial;

namespace Korvane.Game.Shop;

using Utils = Korvane.Game.Utilities.Utils;

/// <summary>The card of one item: its picture, contents, price and buy button.</summary>
public partial class GameShopItemView : BaseShopItemView
{
    public required Template<GameShopItemContentUI> gameShopItemContentUI;
    public required Transform contentsRoot;
    public required Image costImageUI;
    public required LocalizedText costTextUI;
    public required Button buyButton;
    public required SceneObject offerDescriptionWrapper;
    public required LocalizedText offerDescriptionTextUI;
    public Image? itemImage;
    public LocalizedText? nameTextUI;
    public SceneObject? extraValueBannerObject;
    public Label? extraValueBannerText;

    /// <summary>
    /// Grows to the largest number of contents shown so far and is reused by later Setups; spare
    /// widgets are hidden, not destroyed.
    /// </summary>
    private readonly List<GameShopItemContentUI> gameShopItemContentUIs = [];
    private Action<GameShopItemView, GameShopItem>? onBuyClickedCallback;

    public GameShopItem GameShopItem { get; private set; } = null!;
    public RectTransform RectTransform => (RectTransform)Transform;

    public override void Setup(GameShopItem gameShopItem, Action<GameShopItemView, GameShopItem> onBuyClicked)
    {
        // Must come before the item is replaced, or the handler would stay on the old item's
        // timer.
        StopFollowingTimer();
        GameShopItem = gameShopItem;
        var product = gameShopItem.Product;
        Object.Name = product.Name;
        itemImage?.Sprite = product.ShopSprite;
        nameTextUI?.SetID(product.ItemNameLocId);
        // Stops before the callback is stored, leaving the card hidden.
        if (!TryShowContents(product.Contents))
            return;

        // The item's own description and the offer's value share one text, and the description
        // wins.
        if (product.ItemDescriptionLocId != LocID.NONE)
        {
            offerDescriptionWrapper.SetActive(true);
            offerDescriptionTextUI.SetID(product.ItemDescriptionLocId);
        }
        else
            ShowOfferValue();

        onBuyClickedCallback = onBuyClicked;
        Refresh();
    }

    public override void Refresh()
    {
        buyButton.Interactable = Services.GameShopService.IsShopItemPurchasable(GameShopItem, GameShopItem.Filter.All);
        RefreshCountdowns();
        ShowCost();
    }

    public void SetTutorialIndex(int index)
    {
        // The index goes in only while the ID still holds "{0}": "CARD_{0}" with index 2 becomes
        // "CARD_2", and a later call with another index changes nothing.
        if (GetInChildren<TutorialUIElement>() is { } element)
            element.TutorialElementID = element.TutorialElementID.Replace("{0}", $"{index}", StringComparison.Ordinal);
    }

    /// <summary>
    /// Added once, on creation. The lambda reads the callback and the item at the time of the
    /// click, so running Setup again does not stack handlers.
    /// </summary>
    protected override void OnCreate() =>
        buyButton.Clicked += () => onBuyClickedCallback.SafeInvoke(this, GameShopItem);

    protected override void OnDestroy() => StopFollowingTimer();

    protected void ShowOfferValue()
    {
        // An item without an offer counts as 0, which hides the wrapper.
        var value = GameShopItem.Offer?.offerValue ?? 0;
        offerDescriptionWrapper.SetActive(value >= 1);
        offerDescriptionTextUI.SetID(LocID.Shop__Popup_ValueOffer_Text);
        offerDescriptionTextUI.SetParameter("0", Utils.FormatNumber(value));
    }

    /// <summary>A catalogue from the backend may hold a broken reward, which must cost only its own card.</summary>
    private bool TryShowContents(IReadOnlyList<IReward?> contents)
    {
        // Checked before any widget is made or filled, so a broken item leaves no half-built
        // contents.
        if (contents.Contains(null))
        {
            this.LogError($"Item issue found with item {GameShopItem.Product.Name}");
            Object.SetActive(false);
            return false;
        }

        while (gameShopItemContentUIs.Count < contents.Count)
            gameShopItemContentUIs.Add(gameShopItemContentUI.Instantiate(contentsRoot));

        // Walks the widgets and not the contents, so that leftovers are hidden too: with three
        // widgets and one content, indexes 1 and 2 find null and are switched off.
        foreach (var (index, widget) in gameShopItemContentUIs.Index())
        {
            var content = contents.ElementAtOrDefault(index);
            widget.Object.SetActive(content is not null);
            if (content is null)
                continue;

            widget.Setup(content);
            // Only a currency reward carries this percentage; other kinds count as 0, which hides
            // the banner.
            var extra = (content as CurrencyReward)?.ExtraDifferenceBannerValue ?? 0;
            extraValueBannerObject?.SetActive(extra > 0);
            extraValueBannerText?.Text = $"+ {extra}%";
        }
        return true;
    }

    private void ShowCost()
    {
        var (currency, cost) = GameShopService.GetLocalizedCurrencyAndCost(
            GameShopItem.Product,
            GameShopItem.AcquisitionType
        );
        // The default currency means that there is no price to pay in a currency: the icon goes,
        // and the text depends on whether the item can still be taken.
        var hasPrice = currency != default(BaseCurrencyType);
        costImageUI.Object.SetActive(hasPrice);
        costImageUI.Sprite = hasPrice ? Services.SpriteLoaderService.GetCurrencySprite(currency) : null;
        // A gift already taken says so, rather than offering a "Free" that cannot be had.
        costTextUI.SetID(
            hasPrice ? LocID.Shared__Generic_Number
            : buyButton.Interactable ? LocID.Shop__Offers_DailyGift_FreeButton
            : LocID.Shop__Offers_DailyGift_Collected
        );
        costTextUI.SetParameter("0", Utils.FormatNumber(cost));
    }
}
