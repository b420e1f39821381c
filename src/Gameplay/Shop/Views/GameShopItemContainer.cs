namespace Korvane.Game.Shop;

/// <summary>Holds the cards of one category.</summary>
public class GameShopItemContainer : Component
{
    /// <summary>The share of the screen's width that a container spans.</summary>
    public const float CONTAINER_WIDTH_RATIO = 0.859375f;

    /// <summary>The parent of the cards.</summary>
    public required RectTransform rootRectTransform;

    protected GameShopCategory gameShopCategory = null!;
    protected Action<GameShopItemView, GameShopItem> onBuyClickedCallback = null!;

    public event Action? OnIsDominantOnScreen;

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>Pads the scroll so that its first and last container come to rest in the middle of the screen.</summary>
    public static void UpdateWidth(LayoutGroup parentLayoutGroup)
    {
        var width = CONTAINER_WIDTH_RATIO * MathF.Min(UISpace.Size.X, UISpace.DesignSize.X);
        var side = MathF.Truncate((UISpace.Size.X - width) / 2);
        parentLayoutGroup.Padding = parentLayoutGroup.Padding with { Left = side, Right = side };
    }

    /// <summary>Makes the cards and enters them in the view's two tables. False drops the category.</summary>
    public virtual bool Setup(
        GameShopCategory shopCategory,
        Dictionary<GameShopItem, GameShopItemView> itemsUI,
        Dictionary<GameShopItem, GameShopItemContainer> itemContainersUI,
        Action<GameShopItemView, GameShopItem> onBuyClicked
    )
    {
        (gameShopCategory, onBuyClickedCallback) = (shopCategory, onBuyClicked);
        var connector = Services.GameShopService.GameShopConnector;
        foreach (var (index, item) in shopCategory.ShopItems.Index())
        {
            if (item.Offer is { } offer && !connector.IsOfferValid(item.Product.UniqueId, offer.durationInHours))
                continue;

            itemsUI[item] = CreateCard(item, index);
            itemContainersUI[item] = this;
        }
        return true;
    }

    public virtual void OnPostShopItemBought(
        GameShopItem selectedShopItem,
        Dictionary<GameShopItem, GameShopItemView> itemsUI,
        bool success
    )
    {
        if (!success || !itemsUI.TryGetValue(selectedShopItem, out var card))
            return;

        if (Services.GameShopService.IsShopItemValid(gameShopCategory, selectedShopItem))
        {
            card.Refresh();
            return;
        }

        selectedShopItem.Timer?.Clear();
        card.Object.Destroy();
        itemsUI.Remove(selectedShopItem);
    }

    internal void ReportDominant() => OnIsDominantOnScreen.SafeInvoke();

    protected GameShopItemView CreateCard(GameShopItem item, int index)
    {
        var card = Assets
            .Load<Template>(gameShopCategory.GetItemViewAddress(item))
            .Instantiate(rootRectTransform)
            .Require<GameShopItemView>();
        card.Setup(item, onBuyClickedCallback);
        card.SetTutorialIndex(index);
        return card;
    }
}
