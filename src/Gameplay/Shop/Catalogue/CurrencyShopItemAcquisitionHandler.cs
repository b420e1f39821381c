namespace Korvane.Game.Shop;

/// <summary>Sells a product for a currency. Saves hold this class's name.</summary>
public sealed class CurrencyShopItemAcquisitionHandler : JsonDataClass, ICurrencyShopItemAcquisitionHandler
{
    [JsonProperty("currencyType")]
    public BaseCurrencyType CurrencyType { get; init; } = GameCurrencyTypes.Coins;

    [JsonProperty("cost")]
    public int Cost { get; init; }

    public BaseShopItemAcquisitionType AcquisitionType => GameShopItemAcquisitionTypes.Currency;
}
