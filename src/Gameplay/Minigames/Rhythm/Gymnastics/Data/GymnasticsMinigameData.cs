namespace Korvane.Game.Minigames.Gymnastics;

/// <summary>The tuning of gymnastics: the field, the pacing between figures and the rounds of each event. Seconds.</summary>
public sealed class GymnasticsMinigameData : BaseMinigameData, ISportTables<GymnasticsRoundData, GymnasticsStats>
{
    public GymnasticsMinigameData()
    {
        ScoresCount = 1;
        IntroPanelColumnCount = 1;
    }

    /// <summary>In the competition, the player included.</summary>
    public int athleteCount;

    /// <summary>The slowest that a round's song clock may run, whatever the athlete's stats.</summary>
    public float minTimeMultiplier;
    public GymnasticsAthleteStats gymnasticsAthleteStats = null!;

    /// <summary>From the landing to the next figure, or to the round's end.</summary>
    public float endOfFigureDelay;

    /// <summary>Kept for the shape of the table; nothing reads them.</summary>
    public float minBetweenFigureDelay;
    public float nextFigureFadeTime;
    public float uiFadeTime;

    /// <summary>The camera's travel to a new corner of the floor.</summary>
    public float cornerDollyDuration;

    /// <summary>Added to the ready pose before the first figure starts.</summary>
    public float delayBetweenReadyPoseAndGo;
    public float roundNameHoldTime;
    public float roundNameAnimTime;
    public float delayBetweenRoundAndFigureName;
    public float figureNameFadeTime;
    public float figureNameHoldTime;
    public float delayAfterFigureName;
    public Dictionary<SportEventType, GymnasticsEventData> sportEventsData = [];

    public int AthleteCount => athleteCount;
    public float MinTimeMultiplier => minTimeMultiplier;
    public GymnasticsAthleteStats GymnasticsAthleteStats => gymnasticsAthleteStats;
    public float EndOfFigureDelay => endOfFigureDelay;
    public float CornerDollyDuration => cornerDollyDuration;
    public float DelayBetweenReadyPoseAndGo => delayBetweenReadyPoseAndGo;
    public float RoundNameHoldTime => roundNameHoldTime;
    public float RoundNameAnimTime => roundNameAnimTime;
    public float DelayBetweenRoundAndFigureName => delayBetweenRoundAndFigureName;
    public float FigureNameFadeTime => figureNameFadeTime;
    public float FigureNameHoldTime => figureNameHoldTime;
    public float DelayAfterFigureName => delayAfterFigureName;
    public IReadOnlyDictionary<SportEventType, GymnasticsEventData> SportEventsData => sportEventsData;

    public IReadOnlyList<GymnasticsRoundData> GetRoundsData(SportEventType eventType) =>
        SportEventsData[eventType].RoundsData;

    public IReadOnlyList<GymnasticsStats> StatsPerLevel => gymnasticsAthleteStats.StatsPerLevel;

    /// <summary>Counted from level 1, at the table's first entry; a level past the table takes its last entry.</summary>
    public GymnasticsStats GetGymnasticsStatsForLevel(int level) => this.StatsAt(level - 1);

    GymnasticsStats ISportTables<GymnasticsRoundData, GymnasticsStats>.StatsFor(int entry) =>
        GetGymnasticsStatsForLevel(entry + 1);
}

/// <summary>One difficulty of gymnastics: its rounds in playing order, the last being the final.</summary>
public sealed class GymnasticsEventData : ManagedSubData
{
    public List<GymnasticsRoundData> roundsData = [];

    public IReadOnlyList<GymnasticsRoundData> RoundsData => roundsData;
}

/// <summary>The gymnast at each athlete level, from level 1.</summary>
public sealed class GymnasticsAthleteStats : BaseAthleteStats
{
    public GymnasticsStats[] statsPerLevel = [];

    public IReadOnlyList<GymnasticsStats> StatsPerLevel => statsPerLevel;
}
