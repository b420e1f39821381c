namespace Korvane.Game.Minigames.Skateboard;

/// <summary>
/// The tuning of skateboarding: rounds of authored runs through the park, the curves traced in each run's slow-motion
/// window, how long they live, and how a round's score is capped and shared out among them. Times are in seconds.
/// </summary>
public sealed class SkateboardMinigameData : BaseMinigameData, ISportTables<SkateboardRoundData, SkateboardStats>
{
    public SkateboardAthleteStats skateboardAthleteStats = null!;

    /// <summary>The address of the timeline that ends a round, after its last run.</summary>
    public string endRunTimeline = "";

    /// <summary>The player included.</summary>
    public int athleteCount;

    /// <summary>How long a run's figure name stays up, from a round's second run on.</summary>
    public float figureNameDisplayTime = 1.25f;

    /// <summary>Whether the window slows only the run's timeline, or the whole game.</summary>
    public bool slowdownAthleteOnly;

    /// <summary>The share of a curve's lifetime within which a traced curve scores in full.</summary>
    public float gracePeriodRatio = 0.5f;
    public int minScore;

    /// <summary>The default of 0 would clamp every round to 0: the data must set it.</summary>
    public int maxScore;

    /// <summary>The factor of a curve's score when it is traced after the grace period.</summary>
    public float goodModifier = 0.75f;
    public float resultTextLifetime = 1;
    public float roundFadeInTime = 1;
    public float roundFadeOutTime = 1;
    public float runFadeInTime = 1;
    public float runFadeOutTime = 1;
    public float patternFadeInTime = 0.5f;
    public float patternFadeOutTime = 0.5f;
    public Dictionary<SportEventType, SkateboardEventData> sportEventsData = [];

    public SkateboardAthleteStats SkateboardAthleteStats => skateboardAthleteStats;
    public string EndRunTimeline => endRunTimeline;
    public int AthleteCount => athleteCount;
    public float FigureNameDisplayTime => figureNameDisplayTime;
    public bool SlowdownAthleteOnly => slowdownAthleteOnly;
    public float GracePeriodRatio => gracePeriodRatio;
    public int MinScore => minScore;
    public int MaxScore => maxScore;
    public float GoodModifier => goodModifier;
    public float ResultTextLifetime => resultTextLifetime;
    public float RoundFadeInTime => roundFadeInTime;
    public float RoundFadeOutTime => roundFadeOutTime;
    public float RunFadeInTime => runFadeInTime;
    public float RunFadeOutTime => runFadeOutTime;
    public float PatternFadeInTime => patternFadeInTime;
    public float PatternFadeOutTime => patternFadeOutTime;
    public IReadOnlyDictionary<SportEventType, SkateboardEventData> SportEventsData => sportEventsData;

    public IReadOnlyList<SkateboardStats> StatsPerLevel => SkateboardAthleteStats.StatsPerLevel;

    public IReadOnlyList<SkateboardRoundData> GetRoundsData(SportEventType eventType) =>
        SportEventsData[eventType].RoundsData;

    /// <summary>The row of a table index (the athlete's level less one); one past either end takes the nearest.</summary>
    public SkateboardStats GetSkateboardStatsForLevel(int level) => this.StatsAt(level);

    SkateboardStats ISportTables<SkateboardRoundData, SkateboardStats>.StatsFor(int entry) =>
        GetSkateboardStatsForLevel(entry);
}

/// <summary>One difficulty of skateboarding: its rounds, in order.</summary>
public sealed class SkateboardEventData : ManagedSubData
{
    public List<SkateboardRoundData> roundsData = [];

    public IReadOnlyList<SkateboardRoundData> RoundsData => roundsData;
}

/// <summary>One round: its runs, what all its curves are worth together, their pace, and the rivals' scores.</summary>
public sealed class SkateboardRoundData : RoundData
{
    public List<SkateboardRunData> runs = [];

    /// <summary>The score of a round in which every curve of every run is traced in full.</summary>
    public int roundMaxScore = 100;

    /// <summary>The gameplay time at which a run's first curve shows.</summary>
    public float firstPatternStartTime;

    /// <summary>The pause between the end of one curve's lifetime and the next curve.</summary>
    public float timeBetweenPatterns = 1;
    public float lifetimeDecreaseModifier;
    public float scoreDecreaseModifier;

    /// <summary>Each rival's round score, in athlete order; the field's shape, from which each round draws.</summary>
    public int[] aiAthletesScore = [];

    public IReadOnlyList<SkateboardRunData> Runs => runs;
    public int RoundMaxScore => roundMaxScore;
    public float FirstPatternStartTime => firstPatternStartTime;
    public float TimeBetweenPatterns => timeBetweenPatterns;
    public float LifetimeDecreaseModifier => lifetimeDecreaseModifier;
    public float ScoreDecreaseModifier => scoreDecreaseModifier;
    public IReadOnlyList<int> AiAthletesScore => aiAthletesScore;
}

/// <summary>One run: the timeline it plays, with its figure's name, and the curves traced during it.</summary>
public sealed class SkateboardRunData : JsonDataClass
{
    public SkateboardTimelineNameLinker timelineNameLinker = null!;
    public SkateboardSequenceData sequenceData = null!;

    public SkateboardTimelineNameLinker TimelineNameLinker => timelineNameLinker;
    public SkateboardSequenceData SequenceData => sequenceData;
}

/// <summary>A run's timeline by address, and the text key of the figure it shows.</summary>
public sealed class SkateboardTimelineNameLinker : ManagedSubData
{
    public string timeline = "";
    public string locID = "NONE";

    public string Timeline => timeline;
    public string LocID => locID;

    public string GetFigureNameId() => LocID;
}

/// <summary>The curves traced during one run, in order.</summary>
public sealed class SkateboardSequenceData : ManagedSubData
{
    public List<SkateboardPatternData> patternsData = [];

    public IReadOnlyList<SkateboardPatternData> PatternsData => patternsData;

    /// <summary>What all the curves live, one after another, with their lifetimes scaled.</summary>
    public float GetTotalLifetime(float modifier)
    {
        var total = 0f;
        foreach (var pattern in patternsData)
            total += pattern.GetFinalLifetime(modifier);
        return total;
    }
}

/// <summary>One curve of a run, and where it sits on the screen.</summary>
public sealed class SkateboardPatternData : JsonDataClass
{
    public CurveType curve = null!;

    /// <summary>Interface units, added to the curve frame's place.</summary>
    public Vector2 positionOffset;

    /// <summary>Degrees, added to the curve frame's turn about the screen's axis.</summary>
    public float rotationOffset;

    public CurveType Curve => curve;
    public Vector2 PositionOffset => positionOffset;
    public float RotationOffset => rotationOffset;

    public float GetFinalLifetime(float modifier) => curve.Lifetime * modifier;
}

/// <summary>The skater at each athlete level, from level 1.</summary>
public sealed class SkateboardAthleteStats : BaseAthleteStats
{
    public SkateboardStats[] statsPerLevel = [];

    public IReadOnlyList<SkateboardStats> StatsPerLevel => statsPerLevel;
}

/// <summary>What the skater can do at one level: longer-lived curves and better-paid ones.</summary>
public sealed class SkateboardStats : JsonDataClass
{
    public float lifetimeIncreaseModifier;
    public float scoreIncreaseModifier;

    public float LifetimeIncreaseModifier => lifetimeIncreaseModifier;
    public float ScoreIncreaseModifier => scoreIncreaseModifier;
}
