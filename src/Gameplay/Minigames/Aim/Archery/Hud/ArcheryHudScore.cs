namespace Korvane.Game.Minigames.Archery;

/// <summary>An archer's row on the shooting HUD: flag, country, set points, the arrows of this set and its total.</summary>
public sealed class ArcheryHudScore : HudScoreBase
{
    public required IReadOnlyList<Label> scoreTexts;
    public required Label totalScoreText;

    public override void Setup(AthleteControllerData athlete, int roundPoints)
    {
        base.Setup(athlete, roundPoints);
        var minigames = Services.MinigameService;
        var arrows = athlete.Score.CurrentScores;
        foreach (var (index, slot) in scoreTexts.Index())
            slot.Text = index < arrows.Count ? minigames.FormatScore(arrows[index]) : "-";
        totalScoreText.Text = minigames.FormatScore(athlete.Score.CurrentTotalScore);
    }
}
