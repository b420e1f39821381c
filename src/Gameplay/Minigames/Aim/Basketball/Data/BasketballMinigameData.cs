namespace Korvane.Game.Minigames.Basketball;

/// <summary>
/// The tuning of basketball: team matches of scripted free throws in a knock-out, each throw taken with a pull-back.
/// Times are in seconds, pulls in percent of the longest pull and angles in degrees.
/// </summary>
public sealed class BasketballMinigameData : BaseMinigameData, ISportTables<BasketballRoundData, BasketballStats>
{
    public BasketballAthleteStats basketballAthleteStats = null!;
    public Dictionary<SportEventType, BasketballEventData> sportEventsData = [];

    /// <summary>Matches in a round of the bracket; the flow plays one match a round, so it is 1.</summary>
    public int bestOf = 1;

    /// <summary>
    /// Points either side of a throw's scripted change that the opponent's play before it may bring, so that a match
    /// is close one day and a chase the next while the script keeps its shape on average.
    /// </summary>
    public float aiScoreSpread;

    /// <summary>Kept with the table; the dribble opens each round.</summary>
    public float introCamHoldTime = 2;

    /// <summary>How long the match's end is seen before the round ends.</summary>
    public float outroCamHoldTime = 2;
    public float beforeScoreHudTimer = 1;
    public float scoreHudHoldTime = 4;
    public float afterScoreHudTimer = 1;
    public float roundNameHoldTime = 1;
    public float afterRoundNameHoldTime = 1;
    public float dribbleFadeIn = 0.5f;
    public float dribbleFadeOut = 0.5f;
    public float scenarioFadeIn = 0.2f;
    public float scenarioFadeOut = 0.5f;
    public float scoreboardFadeOut = 1;
    public float scoreboardFadeIn = 0.2f;

    /// <summary>Added to the versus card's hold in every round but the first.</summary>
    public float hideHudTime = 1;

    /// <summary>The key is spelt so in the tables.</summary>
    public float maxPullLenghtPercentagePerfectShot = 100;
    public float maxPerfectShotSlingshotAngle = 179;
    public float maxTimerTime = 20;
    public float minTimerTime = 0.5f;
    public float scorePopupDelay;
    public float scorePopupMoveTime;

    /// <summary>From the popup landing to the score being kept and play going on.</summary>
    public float scoreDisplayDelay = 0.5f;

    public IReadOnlyList<BasketballStats> StatsPerLevel => basketballAthleteStats.statsPerLevel;

    public IReadOnlyList<BasketballRoundData> GetRoundsData(SportEventType eventType) =>
        sportEventsData[eventType].RoundsData;

    /// <summary>The stats of an athlete level, the first entry being level 1's.</summary>
    public BasketballStats GetBasketballStatsForLevel(int index) => this.StatsAt(index);

    BasketballStats ISportTables<BasketballRoundData, BasketballStats>.StatsFor(int entry) =>
        GetBasketballStatsForLevel(entry);
}
