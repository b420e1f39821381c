namespace Korvane.Game.Shop;

/// <summary>A category with the items that are available.</summary>
public sealed class GameShopCategory : IShopCategory<GameShopCategoryData, GameShopProductData, GameShopItem>
{
    public required string ShopId { get; set; }
    public required GameShopCategoryData ShopCategoryData { get; set; }
    public List<GameShopItem> ShopItems { get; set; } = [];

    public GameShopCategoryCustomData? CustomData =>
        ShopCategoryData.ShopCategoryCustomData as GameShopCategoryCustomData;

    /// <summary>The address of the card that shows the item: its product's own, or else this category's.</summary>
    public string GetItemViewAddress(GameShopItem item) =>
        item.Product.gameShopItemViewOverride is { Length: > 0 } own ? own : CustomData!.shopItemViewTemplate;
}
