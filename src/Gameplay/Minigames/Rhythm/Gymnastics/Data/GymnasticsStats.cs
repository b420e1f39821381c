namespace Korvane.Game.Minigames.Gymnastics;

/// <summary>What the gymnast brings at one level, stored as fractions and read as factors.</summary>
public sealed class GymnasticsStats : JsonDataClass
{
    public float timeMultiplierReduction;
    public float tapTimingThresholdIncrease;
    public float scoreIncreaseModifier;

    /// <summary>Kept for the shape that the rhythm sports share; gymnastics has no lane to preview.</summary>
    public float highwayPreviewIncrease;

    /// <summary>A factor on the song clock's speed: 1 less the fraction, so a higher level slows the song.</summary>
    public float TimeMultiplierReduction => 1 - timeMultiplierReduction;

    /// <summary>A factor on every timing window's width.</summary>
    public float TapTimingThresholdIncrease => 1 + tapTimingThresholdIncrease;

    /// <summary>A factor on every note's score.</summary>
    public float ScoreIncreaseModifier => 1 + scoreIncreaseModifier;

    public float HighwayPreviewIncrease => 1 + highwayPreviewIncrease;
}
