namespace Korvane.Game.Minigames.Fencing;

/// <summary>What the player's fencer can do at one level, as fractions.</summary>
public sealed class FencingStats : JsonDataClass
{
    public float timeMultiplierReduction;
    public float tapTimingThresholdIncrease;
    public float scoreIncreaseModifier;

    /// <summary>The factor on the song's speed.</summary>
    public float TimeMultiplierReduction => 1 - timeMultiplierReduction;

    /// <summary>The factor on every timing window.</summary>
    public float TapTimingThresholdIncrease => 1 + tapTimingThresholdIncrease;

    /// <summary>The factor on what Perfect and Good results gain.</summary>
    public float ScoreIncreaseModifier => 1 + scoreIncreaseModifier;
}
