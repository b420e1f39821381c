namespace Korvane.Game.Minigames.Basketball;

/// <summary>
/// The match is decided: the player's outro where the round is over, the card with the final score, then the round's
/// end, after the hold or at once on a tap on the card.
/// </summary>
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
        // The card offers its tap once it is up, and not as the bracket comes to take its place. A tap moves on at the
        // next step, not within its message: a lost match ends the competition, and those who hear of its end must
        // still find its athletes.
        ShowCardUntilTap(
            Data.outroCamHoldTime,
            shown => Handler.ShowQualificationHud(fadeIn: true, shown),
            LeaveMatch,
            tapLeavesNextStep: true
        );
    }

    private void LeaveMatch()
    {
        StopListening();
        StateMachine.SetState<BasketballRoundOver>(forced: true);
    }
}
