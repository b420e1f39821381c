namespace Korvane.Game.Minigames.Rowing;

/// <summary>The rower at each athlete level.</summary>
public sealed class RowingAthleteStats : BaseAthleteStats
{
    /// <summary>Level 1 first, one entry for every level up to the last.</summary>
    public RowingStats[] statsPerLevel = [];

    public IReadOnlyList<RowingStats> StatsPerLevel => statsPerLevel;
}
