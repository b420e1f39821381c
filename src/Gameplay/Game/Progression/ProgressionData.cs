namespace Korvane.Game.Progression;

/// <summary>The table of player levels.</summary>
public sealed class ProgressionData : ManagedDataRoot
{
    /// <summary>Entry L leads from level L to the next. The last belongs to the top level and must be above zero.</summary>
    public int[] expRequiredForNextLevel = [];
    public EnergyIncreaseData[] energyIncreaseData = [];
    public Dictionary<int, float> leaderboardScoreMultipliers = [];

    public float GetScoreMultiplierForStadiumLevel(int level) => leaderboardScoreMultipliers[level];
}
