namespace Korvane.Game.Minigames.Cycling;

/// <summary>Before the start: a hold on the race camera, and from the second round the bracket and the versus card first.</summary>
public sealed class CyclingRoundIntro : CyclingState
{
    private bool cardShown;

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
    }

    private void ShowVersusCard()
    {
        cardShown = true;
        Handler.FadeCut(
            Data.newRoundFadeOut,
            Data.newRoundFadeIn,
            () => Handler.HideAllHuds(fade: false),
            () =>
            {
                // The card offers a tap to move on, which need not wait for its hold to end.
                ShowCardUntilTap(
                    Data.qualificationHudHoldTime,
                    shown => Handler.ShowQualificationHud(fadeIn: true, shown),
                    LeaveCard
                );
                After(Data.qualificationHudHoldTime - 1, () => Handler.HideAllHuds(fade: true));
            }
        );
    }

    private void LeaveCard()
    {
        Handler.HideAllHuds(fade: true);
        Handler.ActivateMashCam();
        HoldThenStart();
    }

    private void HoldThenStart() =>
        After(Data.introCamHoldTime, () => StateMachine.SetState<CyclingThreeCommand>(forced: true));
}
