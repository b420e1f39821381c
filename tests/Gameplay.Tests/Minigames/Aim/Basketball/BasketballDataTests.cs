using Korvane.Content.Minigames.Basketball;
using Korvane.Game.Minigames.Basketball;

namespace Korvane.Tests.Minigames.Basketball;

/// <summary>The shipped throws against the ring round the ball.</summary>
public sealed class BasketballDataTests : TablesTest
{
    /// <summary>
    /// Every throw of every event, at every level the athlete can reach, asks for a pull that leaves the ring round the
    /// ball before its window begins, by a pointer and by a held key: the ring, where a release throws nothing, once
    /// reached into the window, so that a pull that had turned the arc green was called off.
    /// </summary>
    [Fact]
    public void Every_window_begins_well_outside_the_ring_where_a_release_throws_nothing()
    {
        var data = MainDatabase.Instance.SportsDatabase.GetMinigameData<BasketballMinigameData>();
        var longest = new SlingshotInputController().maximumPullDistance;
        var ring = BasketballHudLayout.ZoneSize / 2;
        foreach (var (type, sportEvent) in data.sportEventsData)
        {
            foreach (var stats in data.StatsPerLevel)
            {
                foreach (var shot in sportEvent.roundsData.SelectMany(round => round.shotsData))
                {
                    var half = BasketballMinigameHandler.PowerHalfWidth(shot, stats, data);
                    foreach (var share in (ReadOnlySpan<float>)[1, sportEvent.heldWindowShare])
                    {
                        var start = (shot.pullPositionPerfectShot - half * share) / 100 * longest;
                        Assert.True(
                            start > ring * 1.1f,
                            $"{type}: a window from {start} units, inside the ring's {ring}"
                        );
                    }
                }
            }
        }
    }

    /// <summary>
    /// The athlete screen's best says what it counts: once it showed a bare "3", and then a best of one read
    /// "1 baskets".
    /// </summary>
    [Theory]
    [InlineData("3", false, "3 baskets")]
    [InlineData("1", true, "1 basket")]
    public void The_personal_best_counts_baskets(string score, bool one, string expected)
    {
        LoadTexts();
        Assert.Equal(
            expected,
            Korvane.Game.AthleteModule.PersonalBestController.WithUnit(SportType.BasketballFreeThrow, score, one)
        );
    }
}
