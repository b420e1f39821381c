/*
 * Shows the set points changing between two sets. PrepareSetPoints writes the texts from the two
 * shown fields, which lag behind the handler's wins while a change is pending, and starts
 * AnimateScoreChange as a routine. That routine swaps the controls for the score canvas, calls
 * ShowSetPoints during a hold to bring the fields level, flies the scores away, then tells the
 * handler it is done.
 */
namespace Korvane.Game.Minigames.Archery;

public sealed partial class ArcheryHud
{
    private int shownPlayerPoints;
    private int shownAiPoints;

    /// <summary>Between two sets of a round: the set points large, switching to the new ones, then flying to the rows.</summary>
    public IEnumerator AnimateScoreChange()
    {
        var data = handler.Data;
        yield return Wait.Seconds(data.scoreChangePreDelay);

        playerScoreAnimator.HideAllAndReset();
        aiScoreAnimator.HideAllAndReset();
        playerScoreAnimator.ShowOriginal();
        aiScoreAnimator.ShowOriginal();
        playerScoreAnim.Setup(handler.PlayerAthleteData, handler.PlayerWins);
        opponentScoreAnim.Setup(handler.AiData, handler.AiWins);
        playerFlag.Alpha = aiFlag.Alpha = 1;
        MarkSetTakers(false, false);
        contentCanvasGroup.FadeOut(data.controlFade);
        scoreCanvasGroup.FadeIn(data.scoreChangeFade);
        yield return Wait.Seconds(0.5f);

        // The timing is a share of the hold, clamped to 0 and 1: a hold of 2 seconds with timing
        // 0.25 switches at 0.5.
        var switchAt = data.scoreChangeHoldDuration * Maths.Clamp01(data.scoreChangeTiming);
        var switched = false;
        for (var held = 0f; held < data.scoreChangeHoldDuration; held += Frame.DeltaTime)
        {
            if (!switched && held >= switchAt)
            {
                switched = true;
                ShowSetPoints();
                AudioManager.Instance.Play(AudioID.SFX_Archery_ScoreUpdate);
            }
            yield return null;
        }
        // Timing 1 puts the switch at the very end, which the loop's strict bound never reaches,
        // and a zero hold skips the loop; the new points must still appear.
        if (!switched)
            ShowSetPoints();

        AudioManager.Instance.Play(AudioID.SFX_UI_Whoosh);
        foreach (var flight in (TransformToTargetAnimator[])[playerScoreAnimator, aiScoreAnimator])
            (flight.holdTime, flight.animDuration) = (0, data.scoreMoveDuration);
        var landed = false;
        StartRoutine(aiScoreAnimator.Animate());
        // Only the player's flight ends the wait below; the rival's starts alongside it with the
        // same hold and duration.
        StartRoutine(playerScoreAnimator.Animate(() => landed = true));
        playerFlag.TweenAlpha(0, data.flagFadeOutDuration);
        aiFlag.TweenAlpha(0, data.flagFadeOutDuration);
        while (!landed)
            yield return null;

        yield return Wait.Seconds(data.scoreChangePostDelay);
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
        // Compares before the fields are overwritten, as afterwards nobody would seem to have
        // gained: from 2 and 2 to 4 and 2 marks the player alone, to 3 and 3 marks both.
        MarkSetTakers(handler.PlayerWins > shownPlayerPoints, handler.AiWins > shownAiPoints);
        (shownPlayerPoints, shownAiPoints) = (handler.PlayerWins, handler.AiWins);
        playerScoreText.Text = $"{shownPlayerPoints}";
        aiScoreText.Text = $"{shownAiPoints}";
    }

    /// <summary>A drawn set gives points to both, and so marks both.</summary>
    private void MarkSetTakers(bool player, bool ai)
    {
        playerSetMark?.SetActive(player);
        aiSetMark?.SetActive(ai);
        playerScoreText.Color = setPointsColor.Get(player);
        aiScoreText.Color = setPointsColor.Get(ai);
    }
}
