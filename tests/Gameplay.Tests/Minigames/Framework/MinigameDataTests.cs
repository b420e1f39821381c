/*
 * Checks the sum of a minigame's command timings and the choice of a level's stats in three target
 * sports. The sports' data comes from the shared MainDatabase, and each sport's own lookup is
 * compared with StatsFor on the same tables.
 */
using Korvane.Game.Minigames.Basketball;
using Korvane.Game.Minigames.Golf;
using Korvane.Game.Minigames.Skeet;

namespace Korvane.Tests.Minigames;

public sealed class MinigameDataTests : TablesTest
{
    /// <summary>
    /// 0.5 + 1 + 0.2 + 1 + 0.3 + 1 = 4 seconds.
    /// </summary>
    [Fact]
    public void The_commands_take_their_pauses_and_their_times_on_screen_together() =>
        Assert.Equal(
            4,
            new MinigameTimingData
            {
                readyDelay = 0.5f,
                readyDuration = 1,
                setDelay = 0.2f,
                setDuration = 1,
                goDelay = 0.3f,
                goDuration = 1,
            }.GetTotalDuration(),
            precision: 5
        );

    // The first entry is level 1's; a level past the table's end plays its last entry rather than failing.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(999, -1)]
    public void Each_target_sport_gives_the_stats_of_a_level_from_its_own_table(int entry, int taken)
    {
        var sports = MainDatabase.Instance.SportsDatabase;
        var (basketball, golf, skeet) = (
            sports.GetMinigameData<BasketballMinigameData>(),
            sports.GetMinigameData<GolfMinigameData>(),
            sports.GetMinigameData<SkeetMinigameData>()
        );
        Check(basketball, basketball.GetBasketballStatsForLevel(entry));
        Check(golf, golf.GetStatsForLevel(entry));
        Check(skeet, skeet.GetSkeetStatsForLevel(entry));

        // The handler takes the same row through the tables.
        void Check<TRound, TStats>(ISportTables<TRound, TStats> tables, TStats stats)
            where TRound : RoundData
            where TStats : class
        {
            // A taken of -1 stands for the last row, so the test need not know how long each
            // sport's table is.
            var row = tables.StatsPerLevel[taken < 0 ? tables.StatsPerLevel.Count - 1 : taken];
            // Compares references: an equal copy of the row would not pass.
            Assert.Same(row, stats);
            Assert.Same(row, tables.StatsFor(entry));
        }
    }
}
