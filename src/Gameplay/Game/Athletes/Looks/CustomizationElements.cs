namespace Korvane.Game.AthleteModule;

/// <summary>The options of one sport, body type and kind, by id and in order.</summary>
public sealed class CustomizationElements : OrderedDictionary<string, CustomizationElementData>;
