/*
 * Fills one athlete's row from the fencing handler and the athlete's bracket score. Setup picks
 * one of two looks by InRoundIntro and switches the other off, so the same row can be set up again
 * as the round moves on.
 */
namespace Korvane.Game.Minigames.Fencing;

/// <summary>Fencing's part of a row: a coloured circle during a round's intro, else a mark for each match of the series and the wins.</summary>
public sealed class ScoreDisplayFencing : ScoreDisplay
{
    /// <summary>
    /// Parallel to matchScoresText: index i in both stands for match i of the round.
    /// </summary>
    public required Toggleable[] matchVisuals;
    public required Label[] matchScoresText;
    public required Label roundPoints;
    public required Image circle;
    public required SceneObject scoreParent;
    public Image? personalBest;
    public ColorToggle scoreColor = new();
    public ColorToggle circleColor = new();

    public override void Setup(BaseMinigameHandler handler, AthleteControllerData athlete, bool isPersonalBest)
    {
        var fencing = (FencingMinigameHandler)handler;
        var intro = fencing.InRoundIntro;
        circle.Object.SetActive(intro);
        scoreParent.SetActive(!intro);
        if (intro)
        {
            circle.Color = athlete.IsPlayer ? circleColor.on : circleColor.off;
            personalBest?.Object.SetActive(false);
            return;
        }

        var round = fencing.Bracket.CurrentRoundIndex;
        var score = (BracketScore)athlete.Score;
        var matches = score.Scores[round];
        // Stops at the shortest of the three arrays: with three marks and five matches, only the
        // first three are shown.
        for (var i = 0; i < matchScoresText.Length && i < matchVisuals.Length && i < matches.Length; i++)
        {
            var won = matches[i].won;
            matchVisuals[i].Set(won);
            // The player's row keeps the "on" colour even for a lost match; only an opponent's
            // lost match gets the "off" colour.
            matchScoresText[i].Color = won || athlete.IsPlayer ? scoreColor.on : scoreColor.off;
            matchScoresText[i].Text = won ? fencing.MinigameData.WonScoreText : fencing.MinigameData.LostScoreText;
        }

        roundPoints.Text = $"{score.Wins[round]}";
        personalBest?.Object.SetActive(isPersonalBest && athlete.IsPlayer);
    }
}
