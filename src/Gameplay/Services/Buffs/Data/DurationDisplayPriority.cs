namespace Korvane.Core.Buffs;

/// <summary>Whose remaining time is shown when several buffs modify a stat.</summary>
public enum DurationDisplayPriority
{
    PreferLowest,
    PreferHighest,
}
