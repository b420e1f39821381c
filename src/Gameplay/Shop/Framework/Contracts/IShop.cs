/*
 * Ties a shop's catalogue data to its run-time categories. The constraints make data, categories
 * and items agree on one product type, so a mismatched set does not compile.
 */
namespace Korvane.Modules.Shop;

/// <summary>A shop as it stands at run time.</summary>
public interface IShop<TShopData, TShopCategoryData, TProductData, TShopCategory, TShopItem>
    where TShopData : IShopData<TShopCategoryData, TProductData>
    where TShopCategoryData : IShopCategoryData<TProductData>
    where TProductData : IProductData
    where TShopCategory : IShopCategory<TShopCategoryData, TProductData, TShopItem>
    where TShopItem : IShopItem<TProductData>
{
    TShopData ShopData { get; set; }
    List<TShopCategory> ShopCategories { get; set; }
}
