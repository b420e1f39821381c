namespace Korvane.Game.Minigames.HundredMeter;

/// <summary>The tuning of the 100 m. Times are in seconds, speeds in metres a second.</summary>
public sealed class HundredMeterMinigameData : BaseMinigameData, ISportTables<HundredMeterRoundData, HundredMeterStats>
{
    public HundredMeterAthleteStats hundredMeterAthleteStats = null!;
    public AthleteTimingData athleteTimingData = new();
    public Dictionary<SportEventType, HundredMeterEventData> sportEventsData = [];

    /// <summary>From the last sprinter being done to the scoreboard. It must outlast the cut to the reaction shot.</summary>
    public float scoreboardDelay;

    /// <summary>From the player's finish to the fade into the reaction shot.</summary>
    public float endRaceTransitionDelay;

    /// <summary>The speeds at the two ends of the running animation's blend.</summary>
    public float lowestSpeed;
    public float highestSpeed;

    public float timeBeforeAutoStartPlayer;

    /// <summary>Counted from 0 (athlete level 1); a level past the table takes its last entry.</summary>
    public HundredMeterStats GetHundredMeterStatsForLevel(int level) => this.StatsAt(level);

    HundredMeterStats ISportTables<HundredMeterRoundData, HundredMeterStats>.StatsFor(int entry) =>
        GetHundredMeterStatsForLevel(entry);

    public IReadOnlyList<HundredMeterStats> StatsPerLevel => hundredMeterAthleteStats.statsPerLevel;

    public IReadOnlyList<HundredMeterRoundData> GetRoundsData(SportEventType eventType) =>
        sportEventsData[eventType].roundsData;
}
