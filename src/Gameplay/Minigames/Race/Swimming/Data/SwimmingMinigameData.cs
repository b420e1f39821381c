namespace Korvane.Game.Minigames;

/// <summary>
/// The tuning of the pool: heats over a number of lengths, a dive and a push-off at each wall set by a mash, and
/// swipes that hold the speed up in between. Distances are in metres, speeds in metres a second, and the quantities
/// of the gauge in fractions of it.
/// </summary>
public sealed class SwimmingMinigameData : BaseMinigameData, ISportTables<SwimmingRoundData, SwimmingStats>
{
    [JsonProperty("swimmingAthleteStats")]
    public SwimmingAthleteStats SwimmingAthleteStats { get; init; } = null!;

    /// <summary>Each swimmer's wait between the ready command and its ready pose lies between the two bounds.</summary>
    [JsonProperty("athleteTimingData")]
    public AthleteTimingData AthleteTimingData { get; init; } = new();

    /// <summary>Every length but the last ends with a turn at the wall.</summary>
    [JsonProperty("poolLengths")]
    public int PoolLengths { get; init; } = 4;

    /// <summary>One length; times the lengths, the race distance that the estimated times use. It must match the lanes.</summary>
    [JsonProperty("poolSize")]
    public float PoolSize { get; init; } = 50;

    /// <summary>How fast the dive's sinking speed grows, in metres a second squared.</summary>
    [JsonProperty("diveDownwardSpeed")]
    public float DiveDownwardSpeed { get; init; }

    /// <summary>The game's time scale from the player's near-wall marker to the end of the turn.</summary>
    [JsonProperty("slowMotionTimeScale")]
    public float SlowMotionTimeScale { get; init; } = 0.5f;

    /// <summary>The further factor on the race clock over the same stretch.</summary>
    [JsonProperty("slowMotionTimerScale")]
    public float SlowMotionTimerScale { get; init; } = 0.2f;

    [JsonProperty("fadeOutTime")]
    public float FadeOutTime { get; init; } = 1;

    [JsonProperty("fadeInTime")]
    public float FadeInTime { get; init; } = 1;

    /// <summary>Before the crowd sounds as heard under water, on the way into a wall.</summary>
    [JsonProperty("crowdPitchStartDelay")]
    public float CrowdPitchStartDelay { get; init; } = 1;

    /// <summary>Before the crowd sounds as heard in the air again, on the last length.</summary>
    [JsonProperty("crowdPitchEndDelay")]
    public float CrowdPitchEndDelay { get; init; } = 1;

    /// <summary>The least drain of the impulse gauge, a second.</summary>
    [JsonProperty("impulseGaugeMinimumDecreaseRate")]
    public float ImpulseGaugeMinimumDecreaseRate { get; init; }

    /// <summary>The least fall of the target speed outside the boost zone, in speed ranges a second.</summary>
    [JsonProperty("speedGaugeMinimumDecelerationRate")]
    public float SpeedGaugeMinimumDecelerationRate { get; init; }

    /// <summary>The same inside the boost zone.</summary>
    [JsonProperty("speedGaugeBoostedMinimumDecelerationRate")]
    public float SpeedGaugeBoostedMinimumDecelerationRate { get; init; }

    /// <summary>The least fill of an impulse graded good.</summary>
    [JsonProperty("percentageForGood")]
    public float PercentageForGood { get; init; } = 0.33f;

    /// <summary>The least fill of an impulse graded perfect.</summary>
    [JsonProperty("percentageForPerfect")]
    public float PercentageForPerfect { get; init; } = 0.66f;

    /// <summary>How long a push-off's grade stays up.</summary>
    [JsonProperty("hideMashGaugeDelay")]
    public float HideMashGaugeDelay { get; init; } = 1;

    /// <summary>From the end of the heat to its scoreboard.</summary>
    [JsonProperty("displayScoreboardDelay")]
    public float DisplayScoreboardDelay { get; init; } = 1;

    [JsonProperty("tapToContinueDelay")]
    public float TapToContinueDelay { get; init; } = 1;

    [JsonProperty("sportEventsData")]
    public Dictionary<SportEventType, SwimmingEventData> SportEventsData { get; init; } = [];

    public IReadOnlyList<SwimmingStats> StatsPerLevel => SwimmingAthleteStats.StatsPerLevel;

    /// <summary>Counted from 0 (athlete level 1); a level past the table takes its last entry.</summary>
    public SwimmingStats GetSwimmingStatsForLevel(int level) => this.StatsAt(level);

    SwimmingStats ISportTables<SwimmingRoundData, SwimmingStats>.StatsFor(int entry) => GetSwimmingStatsForLevel(entry);

    public IReadOnlyList<SwimmingRoundData> GetRoundsData(SportEventType eventType) =>
        SportEventsData[eventType].RoundsData;
}
