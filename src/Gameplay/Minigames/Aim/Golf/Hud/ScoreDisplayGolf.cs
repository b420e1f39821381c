using System.Globalization;

namespace Korvane.Game.Minigames.Golf;

/// <summary>
/// Golf's part of a scoreboard row: the athlete's score on each hole against par, the round's total, and the player's
/// mark for a round that beats the saved best.
/// </summary>
public sealed class ScoreDisplayGolf : ScoreDisplay
{
    public IReadOnlyList<Label> holeScores = [];
    public required Label totalScores;
    public Color playerScoreColor = new(1, 1, 1, 1);
    public Image? personalBest;

    public override void Setup(BaseMinigameHandler handler, AthleteControllerData athlete, bool isPersonalBest)
    {
        var score = athlete.ScoreAs<QualificationScore>();
        var sets = score?.CurrentScores ?? [];
        for (var i = 0; i < sets.Count && i < holeScores.Count; i++)
        {
            holeScores[i].Text = sets[i].ToString(CultureInfo.InvariantCulture);
            if (athlete.IsPlayer)
                holeScores[i].Color = playerScoreColor;
        }
        totalScores.Text = (score?.CurrentTotalScore ?? 0).ToString(CultureInfo.InvariantCulture);
        personalBest?.Object.SetActive(isPersonalBest && athlete.IsPlayer);
    }
}
