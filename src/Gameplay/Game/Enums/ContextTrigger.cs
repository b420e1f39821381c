namespace Korvane.Game.Enums;

/// <summary>The kinds of progression condition that unlock content.</summary>
public enum ContextTrigger
{
    FameLevelReached,
    AthleteLevelReached,
    MedalsEarned,
    BronzeMedalsEarned,
    SilverMedalsEarned,
    GoldMedalsEarned,
}
