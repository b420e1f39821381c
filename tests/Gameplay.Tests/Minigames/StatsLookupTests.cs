/*
 * Compares two routes to an athlete's stats with the rows of the real tables. The theory runs once
 * for each sport name; a switch turns the name into that sport's data, and a helper packs it into
 * its rows, the sport's own lookup and the handler's lookup, all typed as objects so that one body
 * serves every sport. Both lookups then get the same five levels and must return the same rows.
 */
using Korvane.Game.Minigames.Breaking;
using Korvane.Game.Minigames.Cycling;
using Korvane.Game.Minigames.Fencing;
using Korvane.Game.Minigames.Gymnastics;
using Korvane.Game.Minigames.HundredMeter;
using Korvane.Game.Minigames.Rowing;
using Korvane.Game.Minigames.Skateboard;

namespace Korvane.Tests.Minigames;

/// <summary>
/// The race and rhythm sports give their handlers the athlete's stats through their own lookups: level 1 at the first
/// row, and a level off either end of the real table at the nearest row.
/// </summary>
public sealed class StatsLookupTests : TablesTest
{
    private static T Data<T>()
        where T : BaseMinigameData => MainDatabase.Instance.SportsDatabase.GetMinigameData<T>();

    /// <summary>
    /// Each name here needs its own arm in the switch below, whose last arm takes whatever the
    /// others do not match.
    /// </summary>
    public static TheoryData<string> Sports =>
        ["Cycling", "HundredMeters", "Rowing", "Swimming", "Breaking", "Fencing", "Gymnastics", "Skateboard"];

    [Theory]
    [MemberData(nameof(Sports))]
    public void Each_sport_s_own_lookup_gives_the_handler_its_row_and_keeps_to_the_table(string sport)
    {
        // Each lookup is wrapped to take a level counted from 1. Most of the sports' methods count
        // from 0 and get level - 1, while those of Breaking and Gymnastics take the level as it
        // is. The "is var" pattern matches whatever it is given and only names the data within the
        // expression, so the default branches are there for the compiler.
        var (rows, lookup, handlers) = sport switch
        {
            "Cycling" => Data<CyclingData>() is var c ? Of(c, level => c.GetStatsForLevel(level - 1)) : default,
            "HundredMeters" => Data<HundredMeterMinigameData>() is var h
                ? Of(h, level => h.GetHundredMeterStatsForLevel(level - 1))
                : default,
            "Rowing" => Data<RowingMinigameData>() is var r ? Of(r, level => r.GetStatsForLevel(level - 1)) : default,
            "Swimming" => Data<SwimmingMinigameData>() is var w
                ? Of(w, level => w.GetSwimmingStatsForLevel(level - 1))
                : default,
            "Breaking" => Data<BreakingMinigameData>() is var b ? Of(b, b.GetBreakingStatsForLevel) : default,
            "Fencing" => Data<FencingMinigameData>() is var f
                ? Of(f, level => f.GetFencingStatsForLevel(level - 1))
                : default,
            "Gymnastics" => Data<GymnasticsMinigameData>() is var g ? Of(g, g.GetGymnasticsStatsForLevel) : default,
            _ => Data<SkateboardMinigameData>() is var k
                ? Of(k, level => k.GetSkateboardStatsForLevel(level - 1))
                : default,
        };

        // With a single row the first and last would be the same, and rows[1] would not exist.
        Assert.True(rows.Count > 1, "a table of several levels");
        // With ten rows the levels are 0, 1, 2, 10 and 14, and the rows expected have the indexes
        // 0, 0, 1, 9 and 9.
        int[] levels = [0, 1, 2, rows.Count, rows.Count + 4];
        object[] expected = [rows[0], rows[0], rows[1], rows[^1], rows[^1]];
        Assert.Equal(expected, levels.Select(lookup));
        // The handler's route subtracts 1 for every sport, also for those whose own lookup counts
        // from 1.
        Assert.Equal(expected, levels.Select(handlers));
    }

    /// <summary>The table, the sport's own lookup by athlete level, and what the handler takes for that level.</summary>
    private static (IReadOnlyList<object> Rows, Func<int, object> Lookup, Func<int, object> Handler) Of<TRound, TStats>(
        ISportTables<TRound, TStats> tables,
        Func<int, TStats> lookup
    )
        where TRound : RoundData
        where TStats : class =>
        ([.. tables.StatsPerLevel], level => lookup(level), level => tables.StatsFor(level - 1));
}
