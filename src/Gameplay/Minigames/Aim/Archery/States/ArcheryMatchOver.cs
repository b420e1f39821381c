namespace Korvane.Game.Minigames.Archery;

/// <summary>The end of a set: on to the next set, or the end of the round with both archers' scores.</summary>
public sealed class ArcheryMatchOver : ArcheryState
{
    public override void OnStateEnter()
    {
        Handler.MatchOver();
        Handler.ResetAnimDone();
        if (ParameterData.IsRoundOver)
            Handler.stage.Cue(CrowdCue.Reaction);
        Handler.FadeCut(
            Data.betweenShotFadeOut,
            Data.betweenShotFadeIn,
            ParameterData.IsRoundOver ? EndRound : NextSet
        );
    }

    private void NextSet()
    {
        Handler.InitializeMatch();
        Handler.Hud?.SetupUI();
        StateMachine.SetState<ArcheryShootingPhase>(forced: true);
    }

    private void EndRound()
    {
        Handler.Hud?.SetupUI();
        Handler.ShowEndRound();
        // The card offers a tap to move on, which need not wait for the hold to end.
        ShowCardUntilTap(
            Data.endRoundCamHoldTime,
            shown => Handler.ShowQualificationHud(fadeIn: false, shown),
            LeaveRound
        );
    }

    private void LeaveRound()
    {
        StopListening();
        Handler.FadeOutView(
            Data.endRoundFadeOut,
            () =>
            {
                StateMachine.SetState<ArcheryRoundOver>(forced: true);
                if (ParameterData.IsFinalRound)
                    Handler.FadeInView(Data.bracketViewFadeIn);
            }
        );
    }
}
