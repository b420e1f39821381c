namespace Korvane.Game.Minigames;

/// <summary>One heat: how the mash and the swipes behave, and who swims in it.</summary>
public sealed class SwimmingRoundData : RoundData
{
    /// <summary>The drain of the impulse gauge during a mash, a second, before the athlete's modifier.</summary>
    [JsonProperty("impulseGaugeMashDecreaseRate")]
    public float ImpulseGaugeMashDecreaseRate { get; init; }

    /// <summary>How long an impulse takes to fade to the cruising speed, before the athlete's modifier.</summary>
    [JsonProperty("impulseTimeForMinSpeed")]
    public float ImpulseTimeForMinSpeed { get; init; }

    /// <summary>The swipe of each length, in screen degrees (0 right, 90 up); the lengths take them in turn.</summary>
    [JsonProperty("targetAngles")]
    public List<float> TargetAngles { get; init; } = [];

    /// <summary>The least length of a swipe, in screen pixels of a 720-pixel-high screen.</summary>
    [JsonProperty("targetMagnitude")]
    public float TargetMagnitude { get; init; }

    /// <summary>The widest angle between a swipe and its arrow, before the athlete's modifier.</summary>
    [JsonProperty("angleTolerance")]
    public float AngleTolerance { get; init; }

    /// <summary>The size of the top part of the speed gauge that boosts.</summary>
    [JsonProperty("boostZonePercentage")]
    public float BoostZonePercentage { get; init; } = 0.8f;

    /// <summary>How fast the swimmer slows to a lower target speed, in metres a second squared, before the modifier.</summary>
    [JsonProperty("decelerationRate")]
    public float DecelerationRate { get; init; }

    /// <summary>How fast the target speed sinks outside the boost zone, in speed ranges a second.</summary>
    [JsonProperty("speedGaugeDecelerationRate")]
    public float SpeedGaugeDecelerationRate { get; init; }

    /// <summary>The same inside the boost zone.</summary>
    [JsonProperty("speedGaugeBoostedDecelerationRate")]
    public float SpeedGaugeBoostedDecelerationRate { get; init; }

    /// <summary>Handed to the opponents in the order they came in, and again from the start if there are too few.</summary>
    [JsonProperty("aisData")]
    public List<SwimmingAiData> AisData { get; init; } = [];

    public float GetAngleForIndex(int index) => TargetAngles[index % TargetAngles.Count];

    /// <summary>The swipe to make on a length: its direction and least length, in screen pixels with y up.</summary>
    public Vector2 GetTargetVector(int index)
    {
        var radians = GetAngleForIndex(index) * MathF.PI / 180;
        return TargetMagnitude * new Vector2(MathF.Cos(radians), MathF.Sin(radians));
    }
}
