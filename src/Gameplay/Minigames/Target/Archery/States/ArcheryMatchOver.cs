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
        Handler.FadeOutView(Data.betweenShotFadeOut, ParameterData.IsRoundOver ? EndRound : NextSet);
    }

    private void NextSet()
    {
        Handler.InitializeMatch();
        Handler.Hud?.SetupUI();
        StateMachine.SetState<ArcheryShootingPhase>(forced: true);
        Handler.FadeInView(Data.betweenShotFadeIn);
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        // The card offers a tap to move on, which need not wait for the hold to end.
        if (message is MinigameUIEvents.QualificationDismissed)
            LeaveRound();
    }

    private void EndRound()
    {
        Handler.Hud?.SetupUI();
        Handler.ShowEndRound();
        Handler.ShowQualificationHud(
            fadeIn: false,
            () =>
            {
                MessageRelay.Register(this, typeof(MinigameUIEvents));
                MessageRelay.Dispatch(MinigameUIEvents.AllowTransition);
            }
        );
        After(Data.endRoundCamHoldTime, LeaveRound);
        Handler.FadeInView(Data.betweenShotFadeIn);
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
