namespace Korvane.Game.Minigames.Archery;

/// <summary>The end of a set: on to the next set, or the end of the round with both archers' scores.</summary>
public sealed class ArcheryMatchOver : ArcheryState
{
    public override void OnStateEnter()
    {
        Handler.MatchOver();
        Handler.ResetAnimDone();
        if (ParameterData.IsRoundOver)
            CrowdManager.PlayCrowdAction(Handler.crowdReactionShot);
        Handler.FadeOutView(Data.betweenShotFadeOut, ParameterData.IsRoundOver ? EndRound : NextSet);
    }

    private void NextSet()
    {
        Handler.InitializeMatch();
        Handler.Hud?.SetupUI();
        StateMachine.SetState<ArcheryShootingPhase>(forced: true);
        Handler.FadeInView(Data.betweenShotFadeIn);
    }

    private void EndRound()
    {
        Handler.Hud?.SetupUI();
        Handler.ShowEndRound();
        Handler.ShowQualificationHud(fadeIn: false);
        After(
            Data.endRoundCamHoldTime,
            () =>
                Handler.FadeOutView(
                    Data.endRoundFadeOut,
                    () =>
                    {
                        StateMachine.SetState<ArcheryRoundOver>(forced: true);
                        if (ParameterData.IsFinalRound)
                            Handler.FadeInView(Data.bracketViewFadeIn);
                    }
                )
        );
        Handler.FadeInView(Data.betweenShotFadeIn);
    }
}
