namespace Korvane.Game.Minigames.Rowing;

/// <summary>One heat: how the timing bar and the boost gauge behave, and how the rival boats row.</summary>
public sealed class RowingRoundData : RoundData
{
    /// <summary>After a good stroke the boat is driven to the base speed times this, then back to the base.</summary>
    [JsonProperty("tapSuccessSpeedMultiplier")]
    public float TapSuccessSpeedMultiplier { get; init; }

    /// <summary>After a missed stroke the boat is driven to the base speed times this, then back to the base.</summary>
    [JsonProperty("tapFailSpeedMultiplier")]
    public float TapFailSpeedMultiplier { get; init; }

    /// <summary>Boost gauge filled by each tap; the gauge runs from 0 to 1.</summary>
    [JsonProperty("boostGaugeIncreaseAmount")]
    public float BoostGaugeIncreaseAmount { get; init; }

    /// <summary>Boost gauge drained each second, before the rower's reduction.</summary>
    [JsonProperty("boostOverTimeDecrease")]
    public float BoostOverTimeDecrease { get; init; }

    /// <summary>Seconds the timing bar refuses strokes after a miss.</summary>
    [JsonProperty("failInputBlockSeconds")]
    public float FailInputBlockSeconds { get; init; }

    [JsonProperty("failInputVFXSeconds")]
    public float FailInputVFXSeconds { get; init; }

    /// <summary>Each green zone's share of the bar, before the rower's multiplier and the bounds.</summary>
    [JsonProperty("greenZoneSize")]
    public float GreenZoneSize { get; init; }

    [JsonProperty("minGreenZoneSize")]
    public float MinGreenZoneSize { get; init; }

    [JsonProperty("maxGreenZoneSize")]
    public float MaxGreenZoneSize { get; init; }

    /// <summary>Bar lengths a second: one sweep from end to end takes 1 / this seconds.</summary>
    [JsonProperty("cursorSpeed")]
    public float CursorSpeed { get; init; }

    /// <summary>The rival boats: the athlete at index i of the heat takes entry i mod the count.</summary>
    [JsonProperty("aiData")]
    public List<RowingAiData> aiData = [];

    public IReadOnlyList<RowingAiData> AiData => aiData;

    /// <summary>The green zones' size for a rower: the round's size times the rower's multiplier, within the bounds.</summary>
    public float GreenZoneSizeFor(RowingStats stats) =>
        Math.Clamp(GreenZoneSize * stats.GreenZoneSizeMultiplier, MinGreenZoneSize, MaxGreenZoneSize);
}
