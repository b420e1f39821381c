namespace Korvane.Modules.Shop;

/// <summary>A listing as it stands at run time, with its time window.</summary>
public interface IShopItem<TProductData>
    where TProductData : IProductData
{
    IShopItemData<TProductData> ShopItemData { get; }
    Timer? Timer { get; set; }
    TimeRequirement? TimeRequirement { get; set; }
}
