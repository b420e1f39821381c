namespace Korvane.Game.Minigames;

/// <summary>What the player's swimmer can do at one level. Modifiers are fractions taken off the heat's rates.</summary>
public sealed class SwimmingStats : JsonDataClass
{
    /// <summary>The impulse off the block or a wall at an empty and at a full gauge, in metres a second.</summary>
    [JsonProperty("minSpeedImpulse")]
    public float MinSpeedImpulse { get; init; }

    [JsonProperty("maxSpeedImpulse")]
    public float MaxSpeedImpulse { get; init; }

    /// <summary>The fill that each tap of a mash adds.</summary>
    [JsonProperty("impulseGaugeMashIncrease")]
    public float ImpulseGaugeMashIncrease { get; init; }

    [JsonProperty("impulseGaugeMashDecreaseModifier")]
    public float ImpulseGaugeMashDecreaseModifier { get; init; }

    [JsonProperty("impulseTimeForMinSpeedModifier")]
    public float ImpulseTimeForMinSpeedModifier { get; init; }

    /// <summary>The swimming speeds: after the dive the impulse fades to the least, after a turn to the gauge's point between.</summary>
    [JsonProperty("minMoveSpeed")]
    public float MinMoveSpeed { get; init; }

    [JsonProperty("maxMoveSpeed")]
    public float MaxMoveSpeed { get; init; }

    /// <summary>How fast the swimmer speeds up to a higher target, in metres a second squared.</summary>
    [JsonProperty("accelerationRate")]
    public float AccelerationRate { get; init; }

    [JsonProperty("decelerationRateModifier")]
    public float DecelerationRateModifier { get; init; }

    /// <summary>The part of the speed range that a good swipe adds to the target speed.</summary>
    [JsonProperty("speedGaugeIncrease")]
    public float SpeedGaugeIncrease { get; init; }

    /// <summary>Taken off both of the heat's target-speed falls.</summary>
    [JsonProperty("targetDecelerationRateModifier")]
    public float TargetDecelerationRateModifier { get; init; }

    /// <summary>The factor on the speed while the gauge is in the boost zone.</summary>
    [JsonProperty("boostMultiplier")]
    public float BoostMultiplier { get; init; }

    [JsonProperty("boostedTargetDecelerationRateModifier")]
    public float BoostedTargetDecelerationRateModifier { get; init; }

    /// <summary>The heat's angle tolerance is multiplied by 1 + this.</summary>
    [JsonProperty("angleThresholdModifier")]
    public float AngleThresholdModifier { get; init; }
}
