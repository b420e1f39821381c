namespace Korvane.Game.Minigames.HundredMeter;

/// <summary>What the player's sprinter can do at one level.</summary>
public sealed class HundredMeterStats : JsonDataClass
{
    /// <summary>The part of the gauge that the first tap fills, and that each later one does.</summary>
    public float initialPower;
    public float powerIncreaseRate;

    public float minMoveSpeed;
    public float maxMoveSpeed;
    public float secondsForTopSpeed;
    public float secondsForMinSpeed;

    /// <summary>The fraction by which the miss zone is smaller.</summary>
    public float missZoneSizeReduction;

    /// <summary>The factor on the miss zone's size.</summary>
    public float MissZoneSizeReduction => 1 - missZoneSizeReduction;
}
