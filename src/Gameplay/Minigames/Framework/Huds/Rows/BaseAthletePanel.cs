namespace Korvane.Game.Minigames;

/// <summary>What every athlete's row or card shows: name, country, flag, medal and qualification.</summary>
public abstract class BaseAthletePanel : Component
{
    public required Label athleteName;
    public required Image flag;
    public Label? country;
    public Image? medalImage;
    public SceneObject? qualification;
    public Image? backgroundImage;
    public required RectTransform scoreDisplayAnchor;

    protected void SetIdentity(AthleteControllerData athlete, bool isScoreboard, bool isFinalRound)
    {
        athleteName.Text = SelectedSport.IsTeamSport ? athlete.Country.ToString() : athlete.AthleteName;
        athleteName.Object.SetActive(true);
        if (!SelectedSport.IsTeamSport)
            country?.Text = athlete.Country.ToString();
        flag.ShowFlag(athlete.Country);
        medalImage?.ShowMedal(isFinalRound && athlete.IsQualified ? athlete.GetMedal() : Medals.None);
        qualification?.SetActive(isScoreboard && GoesOn(athlete) && !isFinalRound);
    }

    /// <summary>Qualified, and met again in the next round: a new field's qualified rivals are not.</summary>
    private static bool GoesOn(AthleteControllerData athlete) =>
        athlete.IsQualified && (athlete.IsPlayer || SelectedSport.Handler.RivalsGoOn);
}
