/*
 * Checks the record kept for an athlete: the name and nation given to opponents, places and
 * qualifications that are locked, and the written form of a score. Opponents are made through the
 * character service, so those tests start the game first, whereas the locking test needs only a
 * bare record.
 */
namespace Korvane.Tests.Minigames;

public sealed class AthleteRecordTests : GameTest
{
    [Fact]
    public void Opponents_get_a_name_and_a_nation_that_nobody_else_has()
    {
        StartUp();
        // Used nations are kept in static state, so they are cleared here or earlier athletes
        // would leave too few for the full set below.
        AthleteControllerData.ResetCountriesUsed();
        // Every nation but the player's, and never "International", which has no nation's flag.
        var countries = MainDatabase
            .Instance.CountryDatabase.Data.Where(country => AthleteControllerData.IsNation(country.Value))
            .Select(country => country.Key)
            .Where(country => country != Services.PlayerService.CountryCode)
            .ToList();
        Assert.DoesNotContain(CountryCode.INT, countries);

        // One opponent is made per free nation. The first asks for the sixth nation by name and
        // the rest take what they are given, so the match below holds only if a requested nation
        // is also marked as used.
        var opponents = countries.Select((_, i) => Opponent(i == 0 ? countries[5] : CountryCode.None)).ToList();

        Assert.Equal(countries.Order(), opponents.Select(opponent => opponent.Country).Order());
        Assert.All(opponents, opponent => Assert.Matches(@"^[A-Z]\. \S", opponent.AthleteName));
        // With the nations all taken, one more opponent must still get a real one, so a repeat is
        // allowed at this point.
        Assert.Contains(Opponent(CountryCode.None).Country, countries);
    }

    [Fact]
    public void A_locked_place_and_qualification_stay()
    {
        var athlete = new AthleteControllerData();
        // The later unlocked calls try to set first place and no qualification; the locks hold, so
        // third place still reads as bronze.
        athlete.SetPosition(3, lockPosition: true);
        athlete.SetQualification(true, lockQualification: true);
        athlete.SetPosition(1, false);
        athlete.SetQualification(false, false);

        Assert.Equal((Medals.Bronze, true), (athlete.GetMedal(), athlete.IsQualified));
    }

    /// <summary>A personal best is written with its sport's digits, as the results write it, out of the sport too.</summary>
    [Theory]
    [InlineData(SportType.HundredMeters, 10.6f, "10.60")]
    [InlineData(SportType.ArcheryFiftyMeters, 27f, "27")]
    [InlineData(SportType.Shooting, 18f, "18")]
    [InlineData(SportType.Rowing, 95.5f, "95.50")]
    public void A_score_reads_the_same_in_its_sport_and_out_of_it(SportType sport, float score, string expected)
    {
        StartUp();
        // With no handler running, the digits can come only from the sport passed in.
        Assert.Null(Services.MinigameService.CurrentHandler);
        Assert.Equal(expected, Services.MinigameService.FormatScore(sport, score));
    }

    private static AthleteControllerData Opponent(CountryCode country) =>
        Services.CharacterService.CreateCharacterData(new() { country = country }, false);
}
