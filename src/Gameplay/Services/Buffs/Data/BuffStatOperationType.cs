namespace Korvane.Core.Buffs;

/// <summary>Whether a stat's modifiers are amounts or factors.</summary>
public enum BuffStatOperationType
{
    Additive,
    Multiplicative,
}
