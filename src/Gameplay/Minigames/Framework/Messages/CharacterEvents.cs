namespace Korvane.Game.Minigames;

/// <summary>News of the athletes in a sport's scene.</summary>
public enum CharacterEvents
{
    /// <summary>Carries the player's <see cref="BaseAthleteController"/>.</summary>
    PlayerCreated,
}
