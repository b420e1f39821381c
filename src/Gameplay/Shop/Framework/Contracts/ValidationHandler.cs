namespace Korvane.Modules.Shop;

/// <summary>True to keep the item among those available.</summary>
public delegate bool ValidationHandler<TShopCategoryData, TProductData, in TShopCategory, in TShopItem>(
    TShopCategory shopCategory,
    TShopItem shopItem
)
    where TShopCategoryData : IShopCategoryData<TProductData>
    where TProductData : IProductData
    where TShopCategory : IShopCategory<TShopCategoryData, TProductData, TShopItem>
    where TShopItem : IShopItem<TProductData>;
