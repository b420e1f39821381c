namespace Korvane.Game.Cheating;

/// <summary>The gain in leaderboard score that no honest result reaches.</summary>
public sealed class CheatingThresholdRootData : ManagedDataRoot
{
    // Its text is kept, so that the ceiling can be read again from it rather than trusted in memory.
    public CheatingThresholdRootData() => saveRawJson = true;

    [JsonProperty("scoreMaximumThreshold")]
    public int ScoreMaximumThreshold { get; private set; }
}
