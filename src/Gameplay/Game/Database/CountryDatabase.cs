using Korvane.Game.Country;

namespace Korvane.Game.Database;

/// <summary>The countries, with their names and the people they send.</summary>
public sealed class CountryDatabase : GameDatabase
{
    private CountryData data = null!;

    public Dictionary<CountryCode, CountryInfo> Data => data.Data;

    public override void Init() => data = GetData<CountryData>();

    /// <summary>Searches the text ids of the names, which are English, and not the names shown.</summary>
    public List<CountryCode> GetCountriesFromString(string value) =>
        [
            .. Data.Where(country => country.Value.NameLocId.Contains(value, StringComparison.Ordinal))
                .Select(country => country.Key),
        ];

    public string GetCountryName(CountryCode code) =>
        Data.TryGetValue(code, out var country) ? Localization.GetText(country.NameLocId) : "";
}
