namespace Korvane.Game.AthleteModule;

/// <summary>Messages about the player's athletes.</summary>
public enum AthleteModuleMessages
{
    /// <summary>Payload: the athlete that was trained.</summary>
    AthleteLeveledUp,
}
