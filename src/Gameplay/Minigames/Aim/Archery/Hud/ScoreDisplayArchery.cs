/*
 * Fills one archer's row from the bracket score's current round, set by set, then the set points,
 * which the handler works out. Setup keeps no state, so a changed score shows only after another
 * call.
 */
namespace Korvane.Game.Minigames.Archery;

/// <summary>An archer's row on the scoreboard and the versus card: each set of the round, the sets won lit up, and the set points.</summary>
public sealed class ScoreDisplayArchery : ScoreDisplay
{
    public required IReadOnlyList<Toggleable> matchVisuals;
    public required IReadOnlyList<Label> matchScoresText;
    public required Label roundPoints;
    public required ColorToggle scoreColor;
    public Image? personalBest;

    public override void Setup(BaseMinigameHandler handler, AthleteControllerData athlete, bool isPersonalBest)
    {
        var archery = (ArcheryMinigameHandler)handler;
        if (athlete.ScoreAs<BracketScore>() is not { } score)
            return;

        var sets = score.Scores[score.Round];
        // The shortest list bounds the loop: 3 labels, 3 toggles and 5 sets show the first 3 sets,
        // while cells beyond the sets keep their old look.
        var cells = Math.Min(Math.Min(matchScoresText.Count, matchVisuals.Count), sets.Length);
        for (var i = 0; i < cells; i++)
        {
            var set = sets[i];
            matchVisuals[i].Set(set.won);
            // The player's scores take the won colour even in a lost set.
            matchScoresText[i].Color = scoreColor.Get(set.won || athlete.IsPlayer);
            matchScoresText[i].Text = set.played
                ? archery.Data.FormatScore(set.score)
                : archery.Data.notPlayedScoreText;
        }
        roundPoints.Text = $"{archery.GetRoundPoints(score)}";
        personalBest?.Object.SetActive(isPersonalBest && athlete.IsPlayer);
    }
}
