namespace Korvane.Core.Rewards;

/// <summary>An amount of a currency, which may grow with the player's level.</summary>
public sealed class CurrencyReward : GameReward
{
    [JsonProperty("currencyType")]
    public BaseCurrencyType CurrencyType { get; init; }

    /// <summary>The address of the reward's own picture, if it has one.</summary>
    [JsonProperty("sprite")]
    public string? Sprite { get; init; }

    [JsonProperty("value")]
    public int DefaultValue { get; init; }

    [JsonProperty("extraDifferenceBannerValue")]
    public int ExtraDifferenceBannerValue { get; init; }

    [JsonProperty("valuesPerLevel")]
    public List<int>? ValuesPerLevel { get; init; }

    public int Value =>
        ValuesPerLevel is { } values
        && Game.Services.ProgressionService.CurrentLevel is var level
        && level < values.Count
            ? values[level]
            : DefaultValue;
}
