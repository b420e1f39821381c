/*
 * Gives a shop's name and its categories, whose listings must sell the same product type.
 */
namespace Korvane.Modules.Shop;

/// <summary>The catalogue of one shop.</summary>
public interface IShopData<TShopCategoryData, TProductData>
    where TShopCategoryData : IShopCategoryData<TProductData>
    where TProductData : IProductData
{
    string ShopNameLocId { get; }
    List<TShopCategoryData> ShopCategories { get; }
}
