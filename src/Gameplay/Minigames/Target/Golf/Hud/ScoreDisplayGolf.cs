namespace Korvane.Game.Minigames.Golf;

/// <summary>
/// Golf's part of a scoreboard row: the athlete's score on each hole against par, and the round's total, signed as the
/// HUD's card signs them, so that a board reads "+2" for two over where the card does.
/// </summary>
public sealed class ScoreDisplayGolf : ScoreDisplay
{
    public IReadOnlyList<Label> holeScores = [];
    public required Label totalScores;
    public Color playerScoreColor = new(1, 1, 1, 1);

    public override void Setup(BaseMinigameHandler handler, AthleteControllerData athlete, bool isPersonalBest)
    {
        var score = athlete.ScoreAs<QualificationScore>();
        var sets = score?.CurrentScores ?? [];
        for (var i = 0; i < sets.Count && i < holeScores.Count; i++)
        {
            holeScores[i].Text = GolfHud.SignedScore(sets[i]);
            if (athlete.IsPlayer)
                holeScores[i].Color = playerScoreColor;
        }
        totalScores.Text = GolfHud.SignedScore(score?.CurrentTotalScore ?? 0);
    }
}
