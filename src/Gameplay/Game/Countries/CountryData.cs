/*
 * Maps country codes to their details, filled from the JSON property "data".
 */
namespace Korvane.Game.Country;

/// <summary>The table of countries.</summary>
public sealed class CountryData : ManagedDataRoot
{
    [JsonProperty("data")]
    public Dictionary<CountryCode, CountryInfo> Data { get; private set; } = [];
}
