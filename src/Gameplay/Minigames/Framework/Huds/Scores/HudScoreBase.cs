namespace Korvane.Game.Minigames;

/// <summary>One athlete's score, country and flag inside an in-play HUD.</summary>
public class HudScoreBase : Component
{
    public Label? scoreText;
    public Label? countryTag;
    public Image? countryFlag;

    public virtual void Setup(AthleteControllerData athlete, int score)
    {
        scoreText?.Text = Services.MinigameService.FormatScore(score);
        countryTag?.Text = athlete.Country.ToString();
        countryFlag?.ShowFlag(athlete.Country);
    }
}
