using Korvane.Game.AthleteModule;

namespace Korvane.Game.Country;

/// <summary>A share of a country's generated athletes, with the skin tones and surnames drawn for them.</summary>
public sealed class EthnicityInfo(
    string ethnicityName,
    int percentageDistribution,
    List<Phototype> phototypes,
    List<string> lastNamesList
)
{
    public string ethnicityName = ethnicityName;
    public int percentageDistribution = percentageDistribution;
    public List<Phototype> phototypes = phototypes;
    public List<string> lastNamesList = lastNamesList;
}
