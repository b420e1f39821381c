namespace Korvane.Game.Leaderboards;

/// <summary>The player's totals on every board, as saved.</summary>
public sealed class LeaderboardsSaveData : BaseSaveData
{
    /// <summary>Every score ever added: the global board.</summary>
    public int Score;

    /// <summary>The scores added since the event began and the seasonal board was last reset.</summary>
    public int SeasonalScore;

    public Dictionary<SportType, int> ScorePerSport = [];

    /// <summary>Set while the last push of these totals failed, so that the server's seasonal value is behind.</summary>
    public bool StatisticsBehind;
}
