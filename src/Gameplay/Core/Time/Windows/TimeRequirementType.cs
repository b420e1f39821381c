namespace Korvane.Core.Time;

/// <summary>The rule that gives time-limited content its window.</summary>
public enum TimeRequirementType
{
    /// <summary>Always available.</summary>
    InstallTime,

    /// <summary>For a duration from when it was unlocked.</summary>
    UnlockedTime,

    /// <summary>For a duration from a fixed date.</summary>
    TimeRange,

    /// <summary>For a duration from every multiple of an interval since 1970.</summary>
    RecurringInterval,
}
