namespace Korvane.Game.Minigames;

/// <summary>The score display of a sport with one figure to show: the total, and a mark for a personal best.</summary>
public class TotalScoreDisplay : ScoreDisplay
{
    /// <summary>On for the player.</summary>
    public required ColorToggle scoreColor;
    public required Label scoreText;
    public Image? personalBest;

    public override void Setup(BaseMinigameHandler handler, AthleteControllerData athlete, bool isPersonalBest)
    {
        scoreText.Color = scoreColor.Get(athlete.IsPlayer);
        scoreText.Text = Services.MinigameService.FormatScore(athlete.Score.CurrentTotalScore);
        personalBest?.Object.SetActive(isPersonalBest && athlete.IsPlayer);
    }
}
