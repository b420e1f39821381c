namespace Korvane.Game.Minigames;

/// <summary>One row of the order at a checkpoint.</summary>
public sealed class CheckpointAthletePanel : Component
{
    public required Image flag;
    public required Label countryLetters;
    public required Label score;

    public void SetAthlete(CountryCode country, bool isFirst, float score)
    {
        flag.ShowFlag(country);
        countryLetters.Text = country.ToString();
        // The language's decimal mark, as the race clock beside it has.
        this.score.Text = string.Create(Localization.NumberFormat, $"{(isFirst ? "" : "+")}{score:F2}");
    }
}
