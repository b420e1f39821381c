namespace Korvane.Game.Shop;

/// <summary>A category's key and look. Templates and the icon are addresses.</summary>
public class GameShopCategoryCustomData : ShopCategoryCustomData
{
    public BaseShopCategoryType shopCategoryType;
    public string shopItemViewTemplate = "";
    public string shopItemContainerTemplate = "";
    public string? categoryIcon;

    /// <summary>The checks that an item must pass to be shown.</summary>
    public GameShopItem.Filter validationFilter = GameShopItem.Filter.All;
}
