namespace Korvane.Game.Minigames.Basketball;

/// <summary>
/// The dribble before the throws: the versus card comes and goes, after its hold or at a tap on it, the shooting HUD
/// comes up, the round's name is announced, and the first throw is set up.
/// </summary>
public sealed class BasketballThreeCommands : BasketballState
{
    public override void OnStateEnter()
    {
        Handler.ShowBall(true);
        Handler.Scenario?.Stop();
        Handler.PlayBetweenShots();
        Handler.ActivateDribbleCam();
        Handler.stage.Cue(CrowdCue.Countdown);
        var hold = Data.scoreHudHoldTime + (Handler.IsFirstRound ? 0 : Data.hideHudTime);
        // The card offers a tap to move on, which need not wait for its hold to end.
        After(
            Data.beforeScoreHudTimer,
            () => ShowCardUntilTap(hold, shown => Handler.ShowQualificationHud(fadeIn: true, shown), LeaveCard)
        );
    }

    private void LeaveCard()
    {
        Handler.HideHud();
        After(
            Data.afterScoreHudTimer,
            () =>
            {
                Handler.ShowMinigameHud();
                After(Data.roundNameHoldTime, AnnounceRound);
            }
        );
    }

    private void AnnounceRound() =>
        MinigameMessages.AnimateRoundText.Send(
            new AnimateRoundTextData(
                () =>
                    After(
                        Data.afterRoundNameHoldTime,
                        () => StateMachine.SetState<BasketballShootingPhase>(forced: true)
                    ),
                Handler.CurrentRoundId + 1
            )
        );
}
