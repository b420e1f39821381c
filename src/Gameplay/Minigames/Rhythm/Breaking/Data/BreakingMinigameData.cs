namespace Korvane.Game.Minigames.Breaking;

/// <summary>The tuning of breaking. Times are in seconds; the win counts' change between battles is the base's.</summary>
public sealed class BreakingMinigameData : MatchScoreData, ISportTables<BreakingRoundData, BreakingStats>
{
    /// <summary>The most battles that a pairing can have: a round keeps the results of three.</summary>
    public const int MaxBestOf = 3;

    /// <summary>Battles of a pairing; the first to win more than half of them goes through. From 1 to 3.</summary>
    public int bestOf;
    public BreakingAthleteStats breakingAthleteStats = null!;
    public BreakingMoveData moveList = null!;
    public float matchIntroPanelDisplayTime;
    public float endOfPerformanceDelay;
    public float timeAfterRoundEnd = 1;
    public float minTimeMultiplier = 1;
    public float showScoreDelay = 1;
    public float uiAppearTime = 0.2f;
    public float uiDisappearTime = 0.2f;
    public float scoreChangeFade = 0.5f;
    public Dictionary<SportEventType, BreakingEventData> sportEventsData = [];

    public int BestOf => bestOf;
    public BreakingAthleteStats BreakingAthleteStats => breakingAthleteStats;
    public BreakingMoveData MoveList => moveList;
    public float MatchIntroPanelDisplayTime => matchIntroPanelDisplayTime;
    public float EndOfPerformanceDelay => endOfPerformanceDelay;
    public float TimeAfterRoundEnd => timeAfterRoundEnd;
    public float MinTimeMultiplier => minTimeMultiplier;
    public float ShowScoreDelay => showScoreDelay;
    public float UiAppearTime => uiAppearTime;
    public float UiDisappearTime => uiDisappearTime;
    public float ScoreChangeFade => scoreChangeFade;
    public float ScoreChangePostDelay => scoreChangePostDelay;
    public IReadOnlyDictionary<SportEventType, BreakingEventData> SportEventsData => sportEventsData;

    public IReadOnlyList<BreakingStats> StatsPerLevel => breakingAthleteStats.StatsPerLevel;

    public IReadOnlyList<BreakingRoundData> GetRoundsData(SportEventType eventType) =>
        SportEventsData[eventType].RoundsData;

    /// <summary>Levels count from 1; a level beyond the table takes its last row.</summary>
    public BreakingStats GetBreakingStatsForLevel(int level) => this.StatsAt(level - 1);

    BreakingStats ISportTables<BreakingRoundData, BreakingStats>.StatsFor(int entry) =>
        GetBreakingStatsForLevel(entry + 1);
}
