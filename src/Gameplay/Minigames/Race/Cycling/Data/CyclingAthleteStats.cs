namespace Korvane.Game.Minigames.Cycling;

/// <summary>The cyclist at each athlete level.</summary>
public sealed class CyclingAthleteStats : BaseAthleteStats
{
    /// <summary>Level 1 first, one entry for every level up to the last.</summary>
    public CyclingStats[] statsPerLevel = [];

    public IReadOnlyList<CyclingStats> StatsPerLevel => statsPerLevel;
}
