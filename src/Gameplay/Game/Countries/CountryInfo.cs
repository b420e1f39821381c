namespace Korvane.Game.Country;

/// <summary>One country: the backend's two-letter code for it, its name and the athletes it sends.</summary>
public struct CountryInfo
{
    public string PlayFabCountryCode;
    public string NameLocId;
    public List<EthnicityInfo> ethnicities;
}
