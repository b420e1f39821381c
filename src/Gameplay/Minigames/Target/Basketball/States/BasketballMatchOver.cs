namespace Korvane.Game.Minigames.Basketball;

/// <summary>The match is decided: the player's outro where the round is over, the card with the final score, then the round's end.</summary>
public sealed class BasketballMatchOver : BasketballState
{
    public override void OnStateEnter()
    {
        Handler.MatchOver();
        if (ParameterData.IsRoundOver)
        {
            Handler.ShowEndRound();
            Handler.stage.Cue(CrowdCue.RoundOver);
        }
        Handler.HideHud();
        Handler.ShowQualificationHud(fadeIn: true);
        After(
            Data.outroCamHoldTime,
            () =>
            {
                StateMachine.SetState<BasketballRoundOver>(forced: true);
                MessageRelay.Dispatch(MinigameUIEvents.AllowTransition);
            }
        );
    }
}
