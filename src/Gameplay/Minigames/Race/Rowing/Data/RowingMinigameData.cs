namespace Korvane.Game.Minigames.Rowing;

/// <summary>
/// The tuning of the regatta: heats of single sculls over lanes with evenly spaced checkpoints. Speeds are in metres a
/// second (the speedometer shows them in km/h), times in seconds.
/// </summary>
public sealed class RowingMinigameData : BaseMinigameData, ISportTables<RowingRoundData, RowingStats>
{
    [JsonProperty("rowingAthleteStats")]
    public RowingAthleteStats RowingAthleteStats { get; init; } = null!;

    /// <summary>Each rower's wait between the ready command and its ready pose lies between the two bounds.</summary>
    [JsonProperty("athleteTimingData")]
    public AthleteTimingData AthleteTimingData { get; init; } = new();

    [JsonProperty("speedUnits")]
    public string SpeedUnits { get; init; } = "";

    /// <summary>Checkpoints between the start and the finish; the finish is checkpoint this + 1.</summary>
    [JsonProperty("checkpointCount")]
    public int CheckpointCount { get; init; }

    /// <summary>Metres before each checkpoint and the finish at which the player's checkpoint view begins.</summary>
    [JsonProperty("nearCheckpointTriggerDistance")]
    public float NearCheckpointTriggerDistance { get; init; }

    /// <summary>How long a checkpoint view, and the checkpoint panel, last. At least twice the transition time.</summary>
    [JsonProperty("checkpointDuration")]
    public float CheckpointDuration { get; init; }

    [JsonProperty("checkpointPlayerIndicatorData")]
    public Dictionary<
        RowingCheckpointCameraType,
        CheckpointPlayerIndicatorData
    > CheckpointPlayerIndicatorData { get; init; } = [];

    /// <summary>From the player crossing the line to the end-of-round fade.</summary>
    [JsonProperty("endRaceTransitionDelay")]
    public float EndRaceTransitionDelay { get; init; }

    /// <summary>How long the HUD's controls take to hide and show. Boost taps open after twice this.</summary>
    [JsonProperty("transitionTime")]
    public float TransitionTime { get; init; }

    /// <summary>The extra wait before the timing bar takes strokes.</summary>
    [JsonProperty("rhythmGameplayStartDelay")]
    public float RhythmGameplayStartDelay { get; init; }

    [JsonProperty("goodTapEffectDuration")]
    public float GoodTapEffectDuration { get; init; }

    /// <summary>A boost ending with at least this fill is perfect.</summary>
    [JsonProperty("percentageForPerfect")]
    public float PercentageForPerfect { get; init; }

    /// <summary>A boost ending with at least this fill is good; below it, it fails.</summary>
    [JsonProperty("percentageForGood")]
    public float PercentageForGood { get; init; }

    [JsonProperty("resultDisplayDuration")]
    public float ResultDisplayDuration { get; init; }

    [JsonProperty("viewFadeDuration")]
    public float ViewFadeDuration { get; init; }

    [JsonProperty("panelFadeDuration")]
    public float PanelFadeDuration { get; init; }

    /// <summary>Seconds the shown boost gauge takes to sweep its whole range.</summary>
    [JsonProperty("boostGaugeAnimationSmoothing")]
    public float BoostGaugeAnimationSmoothing { get; init; }

    /// <summary>The timing bar's share of its container's width, centred.</summary>
    [JsonProperty("timingBarWidth")]
    public float TimingBarWidth { get; init; }

    /// <summary>In interface units.</summary>
    [JsonProperty("timingBarHeight")]
    public float TimingBarHeight { get; init; }

    [JsonProperty("boostGaugeWidth")]
    public float BoostGaugeWidth { get; init; }

    [JsonProperty("boostGaugeHeight")]
    public float BoostGaugeHeight { get; init; }

    [JsonProperty("sportEventsData")]
    public Dictionary<SportEventType, RowingEventData> SportEventsData { get; init; } = [];

    public IReadOnlyList<RowingStats> StatsPerLevel => RowingAthleteStats.StatsPerLevel;

    public IReadOnlyList<RowingRoundData> GetRoundsData(SportEventType eventType)
    {
        if (SportEventsData.TryGetValue(eventType, out var data))
            return data.RoundsData;

        this.LogError("{0} is not present in the dictionary", eventType.ToString());
        return [];
    }

    /// <summary>Counted from 0: callers pass the athlete level with its buffs, less one. Clamped to the table.</summary>
    public RowingStats GetStatsForLevel(int level) => this.StatsAt(level);

    RowingStats ISportTables<RowingRoundData, RowingStats>.StatsFor(int entry) => GetStatsForLevel(entry);

    /// <summary>How much the player's marker grows in a checkpoint view from this camera; 1 when the table has no entry.</summary>
    public float GetPlayerIndicatorScale(RowingCheckpointCameraType cameraType)
    {
        if (CheckpointPlayerIndicatorData.TryGetValue(cameraType, out var data))
            return data.CheckpointPlayerIndicatorScale;

        this.LogError("Failed to get data for camera type {0}, returning 1 as default scale", cameraType.ToString());
        return 1;
    }

    /// <summary>Seconds the marker takes to grow, and to shrink back; 1 when the table has no entry.</summary>
    public float GetPlayerIndicatorScaleTime(RowingCheckpointCameraType cameraType)
    {
        if (CheckpointPlayerIndicatorData.TryGetValue(cameraType, out var data))
            return data.CheckpointPlayerIndicatorScaleTime;

        this.LogError(
            "Failed to get data for camera type {0}, returning 1 as default scale time",
            cameraType.ToString()
        );
        return 1;
    }
}

/// <summary>How the player's marker grows while a checkpoint view shows it.</summary>
public sealed class CheckpointPlayerIndicatorData : JsonDataClass
{
    /// <summary>A factor of the marker's own scale.</summary>
    [JsonProperty("CheckpointPlayerIndicatorScale")]
    public float CheckpointPlayerIndicatorScale { get; init; } = 1;

    /// <summary>Seconds of the grow, and of the shrink back.</summary>
    [JsonProperty("CheckpointPlayerIndicatorScaleTime")]
    public float CheckpointPlayerIndicatorScaleTime { get; init; } = 1;
}
