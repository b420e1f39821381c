namespace Korvane.Game.Minigames.Cycling;

/// <summary>Before the start: a hold on the race camera, and from the second round the bracket and the versus card first.</summary>
public sealed class CyclingRoundIntro : CyclingState
{
    private bool cardShown;
    private bool started;

    public override void OnStateEnter()
    {
        MessageRelay.Register(this, typeof(MinigameUIEvents));
        if (Handler.IsFirstRound)
        {
            HoldThenStart();
            return;
        }

        Handler.ShowScoreboardHud(fadeIn: false);
        Handler.FadeInView(Data.bracketViewFadeIn, Handler.ActivateEndIntroCam);
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is MinigameUIEvents.ScoreboardDismissed && !cardShown)
            ShowVersusCard();
        // The card offers a tap to move on, which need not wait for its hold to end.
        else if (message is MinigameUIEvents.QualificationDismissed && cardShown)
            LeaveCard();
    }

    private void ShowVersusCard()
    {
        cardShown = true;
        Handler.FadeOutView(
            Data.newRoundFadeOut,
            () =>
            {
                Handler.HideAllHuds(fade: false);
                Handler.FadeInView(
                    Data.newRoundFadeIn,
                    () =>
                    {
                        Handler.ShowQualificationHud(fadeIn: true);
                        MessageRelay.Dispatch(MinigameUIEvents.AllowTransition);
                        After(Data.qualificationHudHoldTime - 1, () => Handler.HideAllHuds(fade: true));
                        After(Data.qualificationHudHoldTime, LeaveCard);
                    }
                );
            }
        );
    }

    private void LeaveCard()
    {
        if (started)
            return;

        Handler.HideAllHuds(fade: true);
        Handler.ActivateMashCam();
        HoldThenStart();
    }

    private void HoldThenStart()
    {
        started = true;
        After(Data.introCamHoldTime, () => StateMachine.SetState<CyclingThreeCommand>(forced: true));
    }
}
