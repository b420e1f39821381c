/*
 * Checks that StatsAt clamps an entry to the table's ends, so 14 gives the tenth row and -1 the
 * first.
 */
namespace Korvane.Tests.Minigames;

public sealed class LevelStatsTests
{
    [Theory]
    // Entry asked for: the entry taken, of a table of ten.
    [InlineData(0, 0)]
    [InlineData(9, 9)]
    [InlineData(10, 9)]
    [InlineData(14, 9)]
    [InlineData(-1, 0)]
    public void A_level_past_either_end_of_its_table_takes_the_nearest_entry(int entry, int taken) =>
        Assert.Equal(taken, new Tables().StatsAt(entry));

    private sealed class Tables : ISportTables<RoundData, int>
    {
        /// <summary>
        /// Each value equals its index, so the result itself tells which entry was taken.
        /// </summary>
        public IReadOnlyList<int> StatsPerLevel => [.. Enumerable.Range(0, 10)];

        public IReadOnlyList<RoundData> GetRoundsData(SportEventType eventType) => [];
    }
}
