namespace Korvane.Core.Buffs;

/// <summary>Whether stacked factors each apply to the base value, or to one another's result.</summary>
public enum BuffStackingBehaviour
{
    OffTheSameBase,
    Cumulative,
}
