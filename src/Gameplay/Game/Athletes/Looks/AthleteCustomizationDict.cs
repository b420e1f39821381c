namespace Korvane.Game.AthleteModule;

/// <summary>The options of each kind.</summary>
public sealed class AthleteCustomizationDict : Dictionary<AthleteCustomizationType, CustomizationElementsList>;
