namespace Korvane.Core.Buffs;

/// <summary>Which parts of a remaining time get a leading zero.</summary>
public enum DurationFormatType
{
    DoNothing,
    AddZeroToEverything,
    AddZeroToMinutesAndBelow,
    AddZeroToSecondsOnly,
}
