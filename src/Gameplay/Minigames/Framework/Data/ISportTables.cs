namespace Korvane.Game.Minigames;

/// <summary>The two tables that a sport's data gives its handler: the rounds of each event, and the athlete's levels.</summary>
public interface ISportTables<TRound, TStats>
    where TRound : RoundData
{
    /// <summary>The event's rounds in order. A knock-out lists the final twice, the bronze match before the gold.</summary>
    IReadOnlyList<TRound> GetRoundsData(SportEventType eventType);

    /// <summary>One entry for each athlete level, from the first.</summary>
    IReadOnlyList<TStats> StatsPerLevel { get; }
}
