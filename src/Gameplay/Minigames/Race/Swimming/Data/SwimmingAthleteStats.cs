namespace Korvane.Game.Minigames;

/// <summary>The swimmer at each athlete level: entry i is level i + 1.</summary>
public sealed class SwimmingAthleteStats : BaseAthleteStats
{
    [JsonProperty("statsPerLevel")]
    public SwimmingStats[] StatsPerLevel { get; init; } = [];
}
