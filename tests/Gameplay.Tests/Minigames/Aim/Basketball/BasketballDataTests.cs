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

    /// <summary>
    /// A best of one that counts something in words reads in the singular, in every language: the athlete screen once
    /// read "1 clays", "1 points" and "1 touches". A unit that is a symbol, as seconds' "s", stays as it is.
    /// </summary>
    [Theory]
    [InlineData(DeviceLanguage.English)]
    [InlineData(DeviceLanguage.French)]
    public void A_personal_best_of_one_counted_in_words_is_singular(DeviceLanguage language)
    {
        LoadTexts();
        Run(Localization.ChangeLanguage(language));
        foreach (var sport in Enum.GetValues<SportType>())
        {
            var many = Korvane.Game.AthleteModule.PersonalBestController.WithUnit(sport, "2");
            if (!System.Text.RegularExpressions.Regex.IsMatch(many, @"\p{L}{2,}"))
                continue;
            var one = Korvane.Game.AthleteModule.PersonalBestController.WithUnit(sport, "1", one: true);
            Assert.True(one != many.Replace("2", "1"), $"{sport} in {language}: \"{one}\"");
        }
    }
}
