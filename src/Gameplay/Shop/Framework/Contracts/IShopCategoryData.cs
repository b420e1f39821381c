/*
 * Exposes a category's name, live flag and listings, which are read-only here; its custom data may
 * be null.
 */
namespace Korvane.Modules.Shop;

/// <summary>One category of a catalogue.</summary>
public interface IShopCategoryData<TProductData>
    where TProductData : IProductData
{
    string CategoryNameLocId { get; }
    bool IsLive { get; }
    IReadOnlyList<IShopItemData<TProductData>> ShopItemDataList { get; }
    ShopCategoryCustomData? ShopCategoryCustomData { get; }
}
