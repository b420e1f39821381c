namespace Korvane.Game.Leaderboards;

/// <summary>The save file of the leaderboard totals.</summary>
public sealed class LeaderboardsSaveComponent : SaveComponentTemplate<LeaderboardsSaveData>
{
    public override string SaveFileName => "Leaderboards.gd";
    public override uint TargetVersion => 1;

    public void AddScore(LeaderboardTab tab, int score, bool isPostVantics)
    {
        if (LeaderboardsService.IsSportTab(tab))
        {
            var sport = (SportType)tab;
            SaveData.ScorePerSport[sport] = SaveData.ScorePerSport.GetValueOrDefault(sport) + score;
        }
        SaveData.Score += score;
        if (isPostVantics)
            SaveData.SeasonalScore += score;
        IsDirty = true;
    }

    public int GetScore(LeaderboardTab tab) =>
        tab switch
        {
            LeaderboardTab.TopScore => SaveData.Score,
            LeaderboardTab.General => SaveData.SeasonalScore,
            _ => GetScoreForSport((SportType)tab),
        };

    /// <summary>A sport never scored gets its entry, without marking the file for writing.</summary>
    public int GetScoreForSport(SportType sport)
    {
        if (SaveData.ScorePerSport.TryGetValue(sport, out var score))
            return score;
        SaveData.ScorePerSport[sport] = 0;
        return 0;
    }

    /// <summary>Whether the server has yet to receive the totals; it is then behind, not reset.</summary>
    public bool StatisticsBehind
    {
        get => SaveData.StatisticsBehind;
        set
        {
            if (SaveData.StatisticsBehind == value)
                return;
            SaveData.StatisticsBehind = value;
            IsDirty = true;
        }
    }

    public void ResetSeasonalScores()
    {
        SaveData.SeasonalScore = 0;
        IsDirty = true;
    }
}
