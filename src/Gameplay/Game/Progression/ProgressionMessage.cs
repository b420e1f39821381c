namespace Korvane.Game.Progression;

/// <summary>Messages about the player's medals and level.</summary>
public enum ProgressionMessage
{
    /// <summary>A better position was saved. Payload: its medal, which may be none, and the sport.</summary>
    MedalEarned,

    /// <summary>Sent once for each level gained. Payload: the level.</summary>
    LevelChanged,

    /// <summary>An event that had a medal got a better one.</summary>
    MedalImproved,
    MoneyCollected,
}
