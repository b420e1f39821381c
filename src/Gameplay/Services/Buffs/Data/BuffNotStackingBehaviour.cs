namespace Korvane.Core.Buffs;

/// <summary>Which one modifier applies to a stat that does not stack.</summary>
public enum BuffNotStackingBehaviour
{
    PreferLowest,
    PreferHighest,
}
