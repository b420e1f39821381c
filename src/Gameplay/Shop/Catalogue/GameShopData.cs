namespace Korvane.Game.Shop;

/// <summary>One shop and its categories, in the order they are shown.</summary>
public sealed class GameShopData : ManagedSubData, IShopData<GameShopCategoryData, GameShopProductData>
{
    [JsonProperty("shopNameLocId")]
    public string ShopNameLocId { get; init; } = LocID.NONE;

    [JsonProperty("shopCategories")]
    public List<GameShopCategoryData> ShopCategories { get; init; } = [];
}
