namespace Korvane.Game.Shop;

/// <summary>One listing of a product: how it is acquired, and when it is on sale.</summary>
public sealed class GameShopItemData : JsonDataClass, IShopItemData<GameShopProductData>
{
    public List<IShopItemCustomData>? allCustomData;

    [JsonProperty("shopItemAcquisitionType")]
    public BaseShopItemAcquisitionType ShopItemAcquisitionType { get; init; }

    [JsonProperty("shopProductData")]
    public GameShopProductData ProductData { get; init; } = null!;

    [JsonProperty("timeRequirement")]
    public TimeRequirementData? TimeRequirementData { get; init; }

    public IReadOnlyList<IShopItemCustomData>? AllCustomData => allCustomData;

    public T? GetShopItemCustomData<T>()
        where T : class, IShopItemCustomData => allCustomData?.OfType<T>().FirstOrDefault();
}
