namespace Korvane.Game.Minigames.Breaking;

/// <summary>What the player's dancer can do at one level.</summary>
public sealed class BreakingStats : JsonDataClass
{
    /// <summary>Widens every timing window by the factor 1 + this.</summary>
    public float tapTimingTresholdRatio;

    /// <summary>Added to what every Good, Perfect and Fail changes, before the caps.</summary>
    public float scoreModifier;

    /// <summary>Taken off the round's song speed.</summary>
    public float timeMultiplierReduction;

    public float TapTimingTresholdRatio => tapTimingTresholdRatio;
    public float ScoreModifier => scoreModifier;
    public float TimeMultiplierReduction => timeMultiplierReduction;
}
