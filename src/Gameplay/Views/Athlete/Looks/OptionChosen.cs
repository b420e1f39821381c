namespace Korvane.Game.AthleteModule;

/// <summary>Reports the option whose tile the player has picked.</summary>
public delegate void OptionChosen(BodyType bodyType, AthleteCustomizationType type, CustomizationElementData option);
