namespace Korvane.Game.Shop;

/// <summary>A shop with the categories that are shown.</summary>
public sealed class GameShop
    : IShop<GameShopData, GameShopCategoryData, GameShopProductData, GameShopCategory, GameShopItem>
{
    public required GameShopData ShopData { get; set; }
    public List<GameShopCategory> ShopCategories { get; set; } = [];
}
