/*
 * Pairs a category's data with its run-time items and its shop's id; the constraints hold both to
 * the same product type.
 */
namespace Korvane.Modules.Shop;

/// <summary>A category as it stands at run time.</summary>
public interface IShopCategory<TShopCategoryData, TProductData, TShopItem>
    where TShopCategoryData : IShopCategoryData<TProductData>
    where TProductData : IProductData
    where TShopItem : IShopItem<TProductData>
{
    string ShopId { get; set; }
    TShopCategoryData ShopCategoryData { get; set; }
    List<TShopItem> ShopItems { get; set; }
}
