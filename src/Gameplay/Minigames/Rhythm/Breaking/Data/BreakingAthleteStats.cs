namespace Korvane.Game.Minigames.Breaking;

/// <summary>The dancer at each athlete level, from level 1.</summary>
public sealed class BreakingAthleteStats : BaseAthleteStats
{
    public BreakingStats[] statsPerLevel = [];

    public IReadOnlyList<BreakingStats> StatsPerLevel => statsPerLevel;
}
