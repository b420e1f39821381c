namespace Korvane.Game.Enums;

/// <summary>The kinds of unlock condition. The sport <c>None</c> in a medal condition means every sport.</summary>
public enum ContextTrigger
{
    /// <summary>Values: player level.</summary>
    FameLevelReached,

    /// <summary>Values: sport, athlete level.</summary>
    AthleteLevelReached,

    /// <summary>Values: sport, medal points (gold 3, silver 2, bronze 1).</summary>
    MedalsEarned,

    /// <summary>Values: sport, events with bronze or better.</summary>
    BronzeMedalsEarned,

    /// <summary>Values: sport, events with silver or better.</summary>
    SilverMedalsEarned,

    /// <summary>Values: sport, events with gold.</summary>
    GoldMedalsEarned,
}
