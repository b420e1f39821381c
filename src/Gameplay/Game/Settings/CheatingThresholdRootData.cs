namespace Korvane.Game.Cheating;

/// <summary>The gain in leaderboard score that no honest result reaches.</summary>
public sealed class CheatingThresholdRootData : ManagedDataRoot
{
    [JsonProperty("scoreMaximumThreshold")]
    public int ScoreMaximumThreshold { get; private set; }
}
