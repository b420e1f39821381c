namespace Korvane.Game.Currency;

/// <summary>How a currency is shown, and its limit if it has one.</summary>
public sealed class CurrencyData : ManagedSubData
{
    [JsonProperty("currency")]
    public BaseCurrencyType Currency { get; set; }

    [JsonProperty("nameLocId")]
    public string NameLocId { get; set; } = "NONE";

    /// <summary>For energy, the size of the tank at level 0.</summary>
    [JsonProperty("maximumAmount")]
    public int MaximumAmount { get; set; } = -1;

    public Sprite? Icon => Services.SpriteLoaderService.GetCurrencySprite(Currency);
}
