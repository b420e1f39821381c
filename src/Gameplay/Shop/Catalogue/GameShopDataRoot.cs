namespace Korvane.Game.Shop;

/// <summary>The catalogue of every shop.</summary>
public sealed class GameShopDataRoot : ManagedDataRoot
{
    [JsonProperty("gameShopData")]
    public List<GameShopData> GameShopData { get; init; } = [];

    /// <summary>The one of <see cref="GameShopData"/> that the shop view shows.</summary>
    [JsonProperty("mainShopData")]
    public GameShopData MainShopData { get; init; } = null!;

    [JsonProperty("dailyGiftProductData")]
    public GameShopProductData DailyGiftProductData { get; init; } = null!;

    [JsonProperty("gemCostCountNameChange")]
    public int GemCostCountNameChange { get; init; } = 300;
}
