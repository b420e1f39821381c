using System.Globalization;

namespace Korvane.Game.Minigames.Breaking;

/// <summary>Breaking's part of a row: the battles that the athlete has won in the pairing.</summary>
public sealed class ScoreDisplayBreaking : ScoreDisplay
{
    public required Label roundPoints;
    public Image? personalBest;

    public override void Setup(BaseMinigameHandler handler, AthleteControllerData athlete, bool isPersonalBest)
    {
        var breaking = (BreakingMinigameHandler)handler;
        var round = breaking.Bracket.CurrentRoundIndex;
        var wins = athlete.Score is BracketScore score && round < score.Wins.Length ? score.Wins[round] : 0;
        roundPoints.Text = wins.ToString(CultureInfo.InvariantCulture);
        personalBest?.Object.SetActive(isPersonalBest && athlete.IsPlayer);
    }
}
