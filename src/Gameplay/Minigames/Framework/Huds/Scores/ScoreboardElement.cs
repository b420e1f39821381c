/*
 * Fills a results row with the athlete's place, single scores and total. Setup builds the score
 * cells on first use and reuses them on later calls, blanking them before each refill. After a
 * final round, disabling the row destroys the cells, so the next Setup builds them again.
 */
namespace Korvane.Game.Minigames;

/// <summary>A scoreboard row with a cell for each score of the round.</summary>
public sealed class ScoreboardElement : PodiumScoreboardElement
{
    public required Template<ScoreElement> scoreElementTemplate;
    public required RectTransform scoresHolder;
    public required Label totalScoreText;
    public required Label position;
    public required SceneObject qualificationObject;
    public required SceneObject baseBackground;
    public required SceneObject playerBackground;

    private readonly List<ScoreElement> scoreElements = [];
    /// <summary>
    /// Remembered from the last Setup for OnDisable, which receives no arguments.
    /// </summary>
    private bool isFinalRound;

    public void Setup(
        AthleteControllerData athlete,
        int scoresAmount,
        bool isFinalRound,
        string scoreFormating,
        bool showQualification
    )
    {
        Setup(athlete, isFinalRound, showQualification);
        this.isFinalRound = isFinalRound;
        position.Text = $"{athlete.Position}";
        // The number of cells is fixed here until DestroyScores empties the list; a later call
        // with another amount does not change it.
        if (scoreElements.Count == 0)
            InstantiateScores(scoresAmount);
        if (scoresAmount > 0)
            SetScores(athlete.Score.CurrentScores, scoreFormating);
        totalScoreText.SetNumber(athlete.Score.CurrentTotalScore, scoreFormating);
        qualificationObject.SetActive(showQualification && athlete.IsQualified && !isFinalRound);
        baseBackground.SetActive(!athlete.IsPlayer);
        playerBackground.SetActive(athlete.IsPlayer);
    }

    public void InstantiateScores(int scoresAmount)
    {
        for (var i = 0; i < scoresAmount; i++)
            scoreElements.Add(scoreElementTemplate.Instantiate(scoresHolder));
    }

    public void SetScores(IReadOnlyList<float> scores, string scoreFormating)
    {
        // Zip stops at the shorter side: with 5 cells and 2 scores the last 3 are only cleared,
        // and would otherwise keep old numbers.
        ClearScores();
        foreach (var (cell, score) in scoreElements.Zip(scores))
            cell.Display(score, scoreFormating);
    }

    public void ClearScores() => scoreElements.ForEach(cell => cell.Clear());

    public void DestroyScores()
    {
        scoreElements.ForEach(cell => cell.Object.Destroy());
        // Emptying the list drops the destroyed cells and lets the count check in Setup build new
        // ones.
        scoreElements.Clear();
    }

    protected override void OnDisable()
    {
        if (isFinalRound)
            DestroyScores();
    }
}
