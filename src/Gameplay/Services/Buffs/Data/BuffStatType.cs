namespace Korvane.Core.Buffs;

/// <summary>The stats that a buff can modify. Static data refers to them by name.</summary>
public enum BuffStatType
{
    COINS_INCOME,
    ATHLETE_TRAIN_COST,
    BUILDING_COST,
    STADIUM_UPGRADE_COST,
    ENERGY_COST,
    ATHLETE_LEVEL,
}
