namespace Korvane.Game.AthleteModule;

/// <summary>Options, in the order in which they are offered.</summary>
public sealed class CustomizationElementsList : JsonDataClass
{
    public List<CustomizationElementData> Values = [];
}
