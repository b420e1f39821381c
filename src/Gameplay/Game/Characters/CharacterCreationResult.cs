using Korvane.Game.AthleteModule;

namespace Korvane.Game.Character;

/// <summary>An athlete who is in the scene and dressed.</summary>
public readonly record struct CharacterCreationResult(BaseAthleteController athlete, BodyType bodyType);
