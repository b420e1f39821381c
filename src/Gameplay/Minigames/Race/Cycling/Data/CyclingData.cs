namespace Korvane.Game.Minigames.Cycling;

/// <summary>The tuning of cycling: lap races in a knock-out, with tapping and balance sections. Times are in seconds.</summary>
public sealed class CyclingData : BaseMinigameData, ISportTables<CyclingRoundData, CyclingStats>
{
    /// <summary>Races in one bracket round. The flow plays one race a round, so it must be 1.</summary>
    public int bestOf = 1;
    public int lapCount;
    public CyclingAthleteStats athleteStats = null!;

    /// <summary>Given to both cyclists; nothing in a race reads it.</summary>
    public AthleteTimingData athleteTimingData = new();

    /// <summary>Kept with the table.</summary>
    public ArcheryControlScheme controlScheme;
    public float introCamHoldTime;

    /// <summary>How long the versus card stays before a later round; it starts to hide a second before. Above 1.</summary>
    public float qualificationHudHoldTime;
    public float endRoundCamHoldTime;

    /// <summary>Kept with the table.</summary>
    public float dragAcceleration;

    /// <summary>Kept with the table.</summary>
    public float dragSpeedScreenReference;
    public Dictionary<SportEventType, CyclingEventData> sportEventsData = [];

    /// <summary>
    /// How far the opponent's day may take its speeds from the round's profile, as a share either side: a rival rides
    /// each race a little faster or slower than the table, most often near it.
    /// </summary>
    public float aiSpeedSpread;

    public float introFadeIn;
    public float introFadeOut;
    public float newRoundFadeIn;
    public float newRoundFadeOut;
    public float betweenShotFadeIn;
    public float betweenShotFadeOut;
    public float endRoundFadeIn;
    public float endRoundFadeOut;
    public float bracketViewFadeIn;
    public float bracketViewFadeOut;

    /// <summary>Balance sections slow the race down.</summary>
    public bool useSlowMotion = true;

    /// <summary>The cyclists' speed and pedalling in a balance section, as a share of normal.</summary>
    public float slowMotionSpeed;

    /// <summary>The rate of the race clock in a balance section.</summary>
    public float slowMotionTimerSpeed = 0.2f;

    /// <summary>The change between tapping and balance; also the delay before slow motion and its zoom.</summary>
    public float gameplayTransitionTime;
    public float gameplayFadeTime;
    public float balanceGaugeStartingDelay;

    /// <summary>In degrees: the lens that the balance camera zooms to.</summary>
    public float slowMotionFOV = 35;
    public float slowMotionFOVDuration = 4;
    public float timeBeforeAutoStartPlayer;

    /// <summary>Power thresholds of the balance result, ascending; the last is 1. Read in their order.</summary>
    public OrderedDictionary<BalanceScore, float> balanceScoreDict = [];

    public IReadOnlyList<CyclingStats> StatsPerLevel => athleteStats.StatsPerLevel;

    public IReadOnlyList<CyclingRoundData> GetRoundsData(SportEventType eventType)
    {
        if (sportEventsData.TryGetValue(eventType, out var data))
            return data.RoundsData;

        this.LogError("{0} is not present in the dictionary", eventType.ToString());
        return [];
    }

    /// <summary>Level 1 is entry 0; a level past the table rides as the last entry.</summary>
    public CyclingStats GetStatsForLevel(int level) => this.StatsAt(level);

    CyclingStats ISportTables<CyclingRoundData, CyclingStats>.StatsFor(int entry) => GetStatsForLevel(entry);

    /// <summary>The result of a balance section that ended with this much power: the first threshold that reaches it.</summary>
    public BalanceScore ScoreBalance(float power)
    {
        foreach (var (score, threshold) in balanceScoreDict)
            if (threshold >= power)
                return score;
        return BalanceScore.Bad;
    }
}
