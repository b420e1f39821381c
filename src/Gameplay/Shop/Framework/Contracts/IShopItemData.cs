namespace Korvane.Modules.Shop;

/// <summary>One listing of a product in a category.</summary>
public interface IShopItemData<TProductData>
    where TProductData : IProductData
{
    BaseShopItemAcquisitionType ShopItemAcquisitionType { get; }
    TimeRequirementData? TimeRequirementData { get; }
    TProductData ProductData { get; }
    IReadOnlyList<IShopItemCustomData>? AllCustomData { get; }
}
