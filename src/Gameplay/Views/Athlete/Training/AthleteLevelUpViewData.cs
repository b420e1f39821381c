namespace Korvane.Game.AthleteModule;

/// <summary>The outfit that a training earned, and what to do once the player has seen it.</summary>
public sealed record AthleteLevelUpViewData(CustomizationElementData UnlockedCustomization, Action? CloseCallback);
