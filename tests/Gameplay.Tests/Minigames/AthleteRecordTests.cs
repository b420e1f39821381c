namespace Korvane.Tests.Minigames;

public sealed class AthleteRecordTests : GameTest
{
    [Fact]
    public void Opponents_get_a_name_and_a_country_that_nobody_else_has()
    {
        StartUp();
        AthleteControllerData.ResetCountriesUsed();
        var countries = MainDatabase
            .Instance.CountryDatabase.Data.Keys.Where(country => country != Services.PlayerService.CountryCode)
            .ToList();

        var opponents = countries.Select((_, i) => Opponent(i == 0 ? countries[5] : CountryCode.None)).ToList();

        Assert.Equal(countries.Order(), opponents.Select(opponent => opponent.Country).Order());
        Assert.All(opponents, opponent => Assert.Matches(@"^[A-Z]\. \S", opponent.AthleteName));
        Assert.Contains(Opponent(CountryCode.None).Country, countries);
    }

    [Fact]
    public void A_locked_place_and_qualification_stay()
    {
        var athlete = new AthleteControllerData();
        athlete.SetPosition(3, lockPosition: true);
        athlete.SetQualification(true, lockQualification: true);
        athlete.SetPosition(1, false);
        athlete.SetQualification(false, false);

        Assert.Equal((Medals.Bronze, true), (athlete.GetMedal(), athlete.IsQualified));
    }

    private static AthleteControllerData Opponent(CountryCode country) =>
        Services.CharacterService.CreateCharacterData(new() { country = country }, false);
}
