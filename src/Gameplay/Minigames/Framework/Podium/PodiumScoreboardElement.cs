/*
 * Fills one row from an athlete's data in a single Setup call; the medal goes through SetMedal,
 * which can also change it alone.
 */
namespace Korvane.Game.Minigames;

/// <summary>A plain row of country, name and medal.</summary>
public class PodiumScoreboardElement : Component
{
    public required Label country;
    public required Label athleteName;
    public required Image flag;
    public required Image medalImage;

    public void Setup(AthleteControllerData athlete, bool isFinalRound, bool showQualification)
    {
        country.Text = athlete.Country.ToString();
        athleteName.Text = athlete.AthleteName;
        flag.ShowFlag(athlete.Country);
        // Both flags are needed: a final round with showQualification false still shows
        // Medals.None.
        SetMedal(isFinalRound && showQualification, athlete.GetMedal());
    }

    public void SetMedal(bool isFinalRound, Medals medal) => medalImage.ShowMedal(isFinalRound ? medal : Medals.None);
}
