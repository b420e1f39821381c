namespace Korvane.Game.Shop;

/// <summary>One tab of a shop and its listings, in the order they are shown.</summary>
public sealed class GameShopCategoryData : ManagedSubData, IShopCategoryData<GameShopProductData>
{
    public List<GameShopItemData> shopItemDataList = [];

    [JsonProperty("isLive")]
    public bool IsLive { get; init; } = true;

    [JsonProperty("categoryNameLocId")]
    public string CategoryNameLocId { get; init; } = LocID.NONE;

    [JsonProperty("shopCategoryCustomData")]
    public ShopCategoryCustomData? ShopCategoryCustomData { get; init; }

    public IReadOnlyList<IShopItemData<GameShopProductData>> ShopItemDataList => shopItemDataList;
}
