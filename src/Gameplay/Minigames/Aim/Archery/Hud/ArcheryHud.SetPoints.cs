/*
 * Shows the set points and animates their change between sets. PrepareSetPoints writes the
 * remembered points and, when asked to animate, starts AnimateScoreChange; that routine has
 * ShowSetPoints switch the numbers during the swap, then reports back to the handler. Remembering
 * the points lets the old score stay in view while the handler already holds the new one.
 */
namespace Korvane.Game.Minigames.Archery;

public sealed partial class ArcheryHud
{
    private int shownPlayerPoints;
    private int shownAiPoints;

    private MatchScoreSwap ScoreSwap => field ??= new(this, playerScoreAnimator, aiScoreAnimator, playerFlag, aiFlag);

    /// <summary>Between two sets of a round: the set points large, switching to the new ones, then flying to the rows.</summary>
    public IEnumerator AnimateScoreChange()
    {
        var data = handler.Data;
        yield return Wait.Seconds(data.scoreChangePreDelay);

        playerScoreAnimator.HideAllAndReset();
        aiScoreAnimator.HideAllAndReset();
        ScoreSwap.ShowLarge();
        playerScoreAnim.Setup(handler.PlayerAthleteData, handler.PlayerWins);
        opponentScoreAnim.Setup(handler.AiData, handler.AiWins);
        // Clears the last set's marks, so that neither side looks like the taker before the
        // numbers change.
        MarkSetTakers(false, false);
        contentCanvasGroup.FadeOut(data.controlFade);
        scoreCanvasGroup.FadeIn(data.scoreChangeFade);
        yield return Wait.Seconds(0.5f);

        yield return ScoreSwap.Play(
            data.ScoreSwap,
            () =>
            {
                ShowSetPoints();
                AudioManager.Instance.Play(AudioID.SFX_Archery_ScoreUpdate);
            }
        );

        yield return Wait.Seconds(data.scoreChangePostDelay);
        // Raised before the fades start, so code that watches ScoreAnimDone may go on while they
        // run.
        handler.SetScoreAnimDone();
        scoreCanvasGroup.FadeOut(data.controlFade);
        contentCanvasGroup.FadeIn(data.controlFade);
    }

    private bool IsShowingSetPoints => scoreCanvasGroup.Alpha > 0;

    /// <summary>The big texts keep the points from before the set until the change is shown.</summary>
    private void PrepareSetPoints(bool animate)
    {
        if (!animate)
            (shownPlayerPoints, shownAiPoints) = (handler.PlayerWins, handler.AiWins);
        playerScoreText.Text = $"{shownPlayerPoints}";
        aiScoreText.Text = $"{shownAiPoints}";
        if (animate)
            StartRoutine(AnimateScoreChange());
    }

    private void ShowSetPoints()
    {
        // Compared before the shown points are overwritten, or no gain would be left to see. From
        // 2-0 to 2-2, only the opponent is marked.
        MarkSetTakers(handler.PlayerWins > shownPlayerPoints, handler.AiWins > shownAiPoints);
        (shownPlayerPoints, shownAiPoints) = (handler.PlayerWins, handler.AiWins);
        playerScoreText.Text = $"{shownPlayerPoints}";
        aiScoreText.Text = $"{shownAiPoints}";
    }

    /// <summary>A drawn set gives points to both, and so marks both.</summary>
    private void MarkSetTakers(bool player, bool ai)
    {
        // The marks may be absent; the text colours are set either way.
        playerSetMark?.SetActive(player);
        aiSetMark?.SetActive(ai);
        playerScoreText.Color = setPointsColor.Get(player);
        aiScoreText.Color = setPointsColor.Get(ai);
    }
}
