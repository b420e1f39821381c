namespace Korvane.Game.Minigames;

/// <summary>The two tables that a sport's data gives its handler: the rounds of each event, and the athlete's levels.</summary>
public interface ISportTables<TRound, TStats>
    where TRound : RoundData
{
    /// <summary>The event's rounds in order. A knock-out lists the final twice, the bronze match before the gold.</summary>
    IReadOnlyList<TRound> GetRoundsData(SportEventType eventType);

    /// <summary>One entry for each athlete level, from the first.</summary>
    IReadOnlyList<TStats> StatsPerLevel { get; }

    /// <summary>The stats of a table's entry; a sport whose data has a lookup of its own gives it here.</summary>
    TStats StatsFor(int entry) => this.StatsAt(entry);
}

public static class SportTables
{
    /// <summary>The stats of a table's entry, for any entry: one past either end of the table takes the nearest.</summary>
    public static TStats StatsAt<TRound, TStats>(this ISportTables<TRound, TStats> tables, int entry)
        where TRound : RoundData
    {
        var table = tables.StatsPerLevel;
        return table[Math.Clamp(entry, 0, table.Count - 1)];
    }
}
