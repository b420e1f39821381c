namespace Korvane.Game.AthleteModule;

/// <summary>Options that are sold together, such as one outfit for both body types.</summary>
public sealed class CustomizationElementDataBundle
{
    [JsonProperty("bundleContent")]
    public List<CustomizationElementData> BundleContent { get; set; } = [];

    [JsonProperty("currencyType")]
    public BaseCurrencyType CurrencyType { get; set; }

    [JsonProperty("cost")]
    public int Cost { get; set; }
}
