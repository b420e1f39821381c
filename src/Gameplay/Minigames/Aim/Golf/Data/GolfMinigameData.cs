namespace Korvane.Game.Minigames.Golf;

/// <summary>
/// The tuning of golf: rounds of holes played against par on contoured greens, each putt taken with a pull-back
/// from the ball. Times are in seconds, distances in metres (one world unit) and angles in degrees.
/// </summary>
public sealed class GolfMinigameData : BaseMinigameData, ISportTables<GolfRoundData, GolfStats>
{
    /// <summary>Kept with the table: a hole is played until the ball drops.</summary>
    public int hitsPerHole;

    /// <summary>Kept with the table: a round has as many holes as its <c>greens</c>.</summary>
    public int holesPerMatch;

    /// <summary>Within this of the hole the ball counts as close: its force and its wind are softened.</summary>
    public float distToLimitPower;

    /// <summary>Multiplies the force of a putt from close to the hole (the round's key of this name subtracts).</summary>
    public float powerLimiter;

    /// <summary>On flat ground a ball slower than this is slowed each physics step.</summary>
    public float minimumBallForceThreshold;

    /// <summary>On flat ground a ball slower than this stops.</summary>
    public float minimumBallForceThresholdSlowDown = 0.2f;
    public float slowdownDivider = 1.05f;

    /// <summary>Ground whose normal is within this of straight up counts as flat.</summary>
    public float minAngleToFreeze;
    public float slideSpeedMultiplier;
    public float maxSlidingSpeed;
    public float magnetSlowdownDivider = 1.005f;
    public float magnetDotThreshold = 0.75f;
    public float magnetDistanceThreshold = 0.75f;
    public float windLimiterCloseToHole = 0.5f;
    public float windMultiplierOnGround = 2.5f;
    public float windForceOverTime = 0.05f;
    public float windStartingForceOverTime = 0.02f;
    public GolfAthleteStats golfAthleteStats = null!;
    public Dictionary<SportEventType, GolfEventData> sportEventsData = [];
    public float endHoleFadeOutTime;
    public float endHoleFadeInTime;

    /// <summary>Kept with the table; a round comes in behind the hole's own fade.</summary>
    public float newRoundFadeInTime = 0.5f;
    public float newRoundFadeOutTime = 1;
    public float endHoleHoldTime;
    public float endRoundHoldTime;
    public float endHoleGoodShotDelay = 1.5f;
    public float endHoleGoodShotFadeDelay = 0.25f;
    public float outOfBoundHoldTime = 0.5f;
    public float outOfBoundFadeTime = 1;
    public float athleteFadeOutTime = 0.5f;
    public float athleteFadeInTime = 0.25f;

    /// <summary>Kept with the table; the athlete's own fades cover the time between strokes.</summary>
    public float betweenStrokeFadeInTime = 0.5f;
    public float introTerrainCamTransitionTime = 1;
    public float terrainCamTransitionTime = 1.5f;
    public float aimCamTransitionTime = 1.25f;

    public int HitsPerHole => hitsPerHole;
    public int HolesPerMatch => holesPerMatch;
    public float DistToLimitPower => distToLimitPower;
    public float PowerLimiter => powerLimiter;
    public IReadOnlyList<GolfStats> StatsPerLevel => golfAthleteStats.statsPerLevel;

    public IReadOnlyList<GolfRoundData> GetRoundsData(SportEventType eventType) =>
        sportEventsData[eventType].RoundsData;

    /// <summary>The stats of an athlete level, the first entry being level 1's.</summary>
    public GolfStats GetStatsForLevel(int index) => this.StatsAt(index);

    GolfStats ISportTables<GolfRoundData, GolfStats>.StatsFor(int entry) => GetStatsForLevel(entry);

    /// <summary>
    /// What in the table would hang a hole or stop every putt, one line each: an empty list is a table that plays.
    /// </summary>
    public IEnumerable<string> Problems()
    {
        if (minAngleToFreeze <= 0)
            yield return "minAngleToFreeze must be above 0, or no ground counts as flat";
        if (slideSpeedMultiplier <= 0 || maxSlidingSpeed <= 0)
            yield return "slideSpeedMultiplier and maxSlidingSpeed must be above 0, or a slope stops every ball";
        if (minimumBallForceThreshold <= minimumBallForceThresholdSlowDown)
            yield return "minimumBallForceThreshold must be above minimumBallForceThresholdSlowDown";
        if (distToLimitPower > 0 && powerLimiter <= 0)
            yield return "powerLimiter must be above 0 while distToLimitPower is, or a close ball cannot be putted";
        foreach (var (eventType, eventData) in sportEventsData)
        {
            foreach (var (index, round) in eventData.RoundsData.Index())
            {
                var name = $"{eventType} round {index + 1}";
                if (round.Greens.Count == 0)
                    yield return $"{name} has no greens";
                if (
                    round.ExteriorScenes.Count < round.Greens.Count
                    || round.parValue.Length < round.Greens.Count
                    || round.windDataByHoles.Length < round.Greens.Count
                )
                    yield return $"{name} lists fewer exteriors, pars or winds than greens";
                foreach (var (level, stats) in StatsPerLevel.Index())
                {
                    if (stats.MaxHitPower <= round.PowerLimiter)
                        yield return $"{name}: level {level + 1}'s maxHitPower is not above the round's powerLimiter";
                }
                var pars = round.parValue.Take(round.Greens.Count).Select(GolfField.HoleBand).ToList();
                var (best, worst) = (pars.Sum(band => band.Low), pars.Sum(band => band.High));
                foreach (
                    var final in round.aiScores.Select(rival => rival.finalScore).Where(f => f < best || f > worst)
                )
                    yield return $"{name}: a rival's total of {final} is beyond what its holes can make ({best} to {worst})";
                foreach (var address in round.Greens.Where(address => !Assets.Exists(address)))
                    yield return $"{name}: no green at {address}";
                foreach (var address in round.ExteriorScenes.Where(address => !Scenes.Addresses.Contains(address)))
                    yield return $"{name}: no scene at {address}";
            }
        }
    }
}

/// <summary>The rounds of one event.</summary>
public sealed class GolfEventData : ManagedSubData
{
    public float maxPower = 1;
    public List<GolfRoundData> roundsData = [];

    public float MaxPower => maxPower;
    public IReadOnlyList<GolfRoundData> RoundsData => roundsData;
}

/// <summary>One round: a course of holes, each its own green and scenery, par and wind, and the field's totals.</summary>
public sealed class GolfRoundData : RoundData
{
    /// <summary>Subtracted from the athlete's <see cref="GolfStats.maxHitPower"/> at the round's start.</summary>
    public float powerLimiter;
    public string[] greens = [];
    public string[] exteriorScenes = [];
    public int[] parValue = [];
    public GolfWindData[] windDataByHoles = [];
    public AiScores[] aiScores = [];

    public float PowerLimiter => powerLimiter;
    public IReadOnlyList<string> Greens => greens;
    public IReadOnlyList<string> ExteriorScenes => exteriorScenes;
    public IReadOnlyList<GolfWindData> WindDataByHoles => windDataByHoles;
    public int AiCount => aiScores.Length;

    public int ParValue(int hole) => parValue[hole];

    public float GetFinalScore(int index) => aiScores[index].finalScore;

    /// <summary>
    /// An opponent's total for the round, relative to par. A fraction is a total that falls on either whole stroke
    /// beside it, the nearer the more often: -2.6 is three under six days in ten, two under on the others.
    /// </summary>
    public struct AiScores
    {
        public float finalScore;
    }
}

/// <summary>The wind over one hole; a strength of 0 is no wind.</summary>
public sealed class GolfWindData : JsonDataClass
{
    /// <summary>Metres a second.</summary>
    public float Strength;
    public int angle;

    /// <summary>Kept with the table; the wind's effect takes its own amount and speed.</summary>
    public float vfxAmountWind = 16;

    /// <summary>Kept with the table.</summary>
    public float vfxWindSpeed = 26;

    public int Angle => angle;
}

public sealed class GolfAthleteStats : BaseAthleteStats
{
    public GolfStats[] statsPerLevel = [];
}

/// <summary>What a golfer can do at one level.</summary>
public sealed class GolfStats : JsonDataClass
{
    public float maxHitPower;
    public float holeMagnetRangeIncrease;
    public float holeMagnetForceIncrease;

    public float MaxHitPower => maxHitPower;
    public float HoleMagnetRangeIncrease => holeMagnetRangeIncrease;
    public float HoleMagnetForceIncrease => holeMagnetForceIncrease;
}
