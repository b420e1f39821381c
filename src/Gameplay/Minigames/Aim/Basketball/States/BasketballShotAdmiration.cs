/*
 * Shuts off input on entry, then waits for one of two messages. The end of the score popup
 * refreshes the score and, after a delay, leads to the match's end or another throw; a dismissed
 * panel leads straight to another throw.
 */
namespace Korvane.Game.Minigames.Basketball;

/// <summary>While the ball flies and its points fly to the score.</summary>
public sealed class BasketballShotAdmiration : BasketballState
{
    public override void OnStateEnter()
    {
        MinigameMessages.AllowInputs.Send(false);
        MessageRelay.Register(this, typeof(MinigameUIEvents), typeof(BasketballEvents));
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (BasketballMessages.ScorePopupFinished.Is(message))
        {
            Handler.UpdateScoreVisuals();
            After(
                ParameterData.ScoreDisplayDelay,
                () =>
                {
                    // Read once the delay has run out, so the flag's value at that moment decides.
                    if (ParameterData.AllShotsFired)
                        StateMachine.SetState<BasketballMatchOver>(forced: true);
                    else
                        StateMachine.SetState<BasketballShootingPhase>(forced: true);
                }
            );
        }
        else if (message is MinigameUIEvents.PanelDismissed)
        {
            // Skips the score refresh, the delay and the AllShotsFired check.
            StateMachine.SetState<BasketballShootingPhase>(forced: true);
        }
    }
}
