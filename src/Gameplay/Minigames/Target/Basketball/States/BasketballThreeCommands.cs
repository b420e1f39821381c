/*
 * Runs the lead-in as one chain of nested timers begun on entering the state: each step schedules
 * the next only once its own wait has ended, so the nesting fixes the order. The last link is a
 * message whose callback leads on to the shooting phase.
 */
namespace Korvane.Game.Minigames.Basketball;

/// <summary>
/// The dribble before the throws: the versus card comes and goes, the shooting HUD comes up, the round's name is
/// announced, and the first throw is set up.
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
        // Later rounds hold the card longer by the hide time: with 3 and 0.5 seconds, the first
        // round holds 3 and the others 3.5.
        var hold = Data.scoreHudHoldTime + (Handler.IsFirstRound ? 0 : Data.hideHudTime);
        After(
            Data.beforeScoreHudTimer,
            () =>
            {
                Handler.ShowQualificationHud(
                    fadeIn: true,
                    () => MessageRelay.Dispatch(MinigameUIEvents.AllowTransition)
                );
                // Counts from the request to show the card, not from its callback, so a slow
                // fade-in shortens the time it is fully up.
                After(
                    hold,
                    () =>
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
                );
            }
        );
    }

    /// <summary>
    /// Whatever plays the round text must invoke the callback, or this state never moves on. The
    /// number sent is the round id plus one, so id 0 gives 1.
    /// </summary>
    private void AnnounceRound() =>
        MessageRelay.Dispatch(
            MinigameUIEvents.AnimateRoundText,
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
