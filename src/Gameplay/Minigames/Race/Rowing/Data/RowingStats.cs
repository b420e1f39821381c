namespace Korvane.Game.Minigames.Rowing;

/// <summary>The player's rower at one athlete level. Speeds are in metres a second, rates in metres a second each second.</summary>
public sealed class RowingStats : JsonDataClass
{
    /// <summary>The cruising speed, and the base of every other speed the player's boat is driven to.</summary>
    [JsonProperty("baseSpeed")]
    public float BaseSpeed { get; init; }

    /// <summary>While rowing to the bar: how fast the boat gains speed towards a higher target.</summary>
    [JsonProperty("accelerationSpeed")]
    public float AccelerationSpeed { get; init; }

    /// <summary>While rowing to the bar: how fast the boat loses speed towards a lower target.</summary>
    [JsonProperty("decelerationSpeed")]
    public float DecelerationSpeed { get; init; }

    /// <summary>Off the start: how fast the boat gains speed, times the start multiplier.</summary>
    [JsonProperty("initialAccelerationSpeed")]
    public float InitialAccelerationSpeed { get; init; }

    /// <summary>A full boost gauge drives the boat at the base speed times this.</summary>
    [JsonProperty("boostSpeedMultiplier")]
    public float BoostSpeedMultiplier { get; init; }

    /// <summary>Added to every boost tap's fill, on top of the round's.</summary>
    [JsonProperty("boostIncreaseFillAmount")]
    public float BoostIncreaseFillAmount { get; init; }

    /// <summary>The share of the gauge's drain taken away, from 0 to 1.</summary>
    [JsonProperty("boostReduceDecreaseAmount")]
    public float BoostReduceDecreaseAmount { get; init; }

    [JsonProperty("boostAccelerationSpeed")]
    public float BoostAccelerationSpeed { get; init; }

    [JsonProperty("boostDecelerationSpeed")]
    public float BoostDecelerationSpeed { get; init; }

    /// <summary>Widens the timing bar's green zones, within the round's bounds.</summary>
    [JsonProperty("greenZoneSizeMultiplier")]
    public float GreenZoneSizeMultiplier { get; init; }
}
