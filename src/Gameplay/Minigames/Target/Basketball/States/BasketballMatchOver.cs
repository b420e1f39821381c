namespace Korvane.Game.Minigames.Basketball;

/// <summary>
/// The match is decided: the player's outro where the round is over, the card with the final score, then the round's
/// end, after the hold or at once on a tap on the card.
/// </summary>
public sealed class BasketballMatchOver : BasketballState
{
    private bool leaving;

    public override void OnStateEnter()
    {
        Handler.MatchOver();
        if (ParameterData.IsRoundOver)
        {
            Handler.ShowEndRound();
            Handler.stage.Cue(CrowdCue.RoundOver);
        }
        Handler.HideHud();
        // The card offers its tap once it is up, and not as the bracket comes to take its place.
        Handler.ShowQualificationHud(
            fadeIn: true,
            () =>
            {
                MessageRelay.Register(this, typeof(MinigameUIEvents));
                MessageRelay.Dispatch(MinigameUIEvents.AllowTransition);
            }
        );
        After(Data.outroCamHoldTime, LeaveMatch);
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        // Moved on at the next step, not within the tap's message: a lost match ends the competition, and those who
        // hear of its end must still find its athletes.
        if (message is MinigameUIEvents.QualificationDismissed)
            After(0, LeaveMatch);
    }

    private void LeaveMatch()
    {
        if (leaving)
            return;
        leaving = true;
        StopListening();
        StateMachine.SetState<BasketballRoundOver>(forced: true);
    }
}
