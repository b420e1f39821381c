namespace Korvane.Game.Minigames.Basketball;

/// <summary>Before a match: straight on in the first round; in later ones the bracket, then both teams walk back on.</summary>
public sealed class BasketballRoundIntro : BasketballState
{
    public override void OnStateEnter()
    {
        MessageRelay.Register(this, typeof(MinigameUIEvents), typeof(BasketballEvents));
        if (Handler.IsFirstRound)
        {
            StateMachine.SetState<BasketballThreeCommands>(forced: true);
            return;
        }
        Handler.ShowScoreboardHud(fadeIn: false);
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is MinigameUIEvents.ScoreboardDismissed)
        {
            Handler.OnScoreBoardDismiss();
            AudioManager.Instance.Play(AudioID.SFX_Basket_LeaderboardsFade);
        }
        else if (BasketballMessages.IntroDone.Is(message))
        {
            // The walk-on holds its last frame, and with it its camera: it ends here, so that the match is seen
            // through the dribble's and the shooter's cameras, as in the first round.
            Handler.newRoundTransitionDirector.Stop();
            MinigameMessages.AllowTransition.Send();
            StateMachine.SetState<BasketballThreeCommands>(forced: true);
        }
    }
}
