namespace Korvane.Game.Minigames;

/// <summary>
/// The end of a knock-out round: the next round, or the final's bracket and then the podium, or out for a player
/// who lost.
/// </summary>
public abstract class KnockoutRoundOver<D> : ListeningState<D>
    where D : StateParameterData
{
    protected abstract BaseMinigameHandler Owner { get; }
    protected abstract bool IsPlayerQualified { get; }
    protected abstract bool IsFinalRound { get; }

    public override void OnStateEnter()
    {
        MessageRelay.Register(this, typeof(MinigameUIEvents));
        MessageRelay.Dispatch(MinigameRoundEvents.RoundOver);
        if (!IsPlayerQualified)
            MessageRelay.Dispatch(MinigameEvents.QuitMinigame, true);
        else if (IsFinalRound)
            Owner.ShowScoreboardHud(fadeIn: false);
        else
            MessageRelay.Dispatch(MinigameRoundEvents.NextRound);
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is not MinigameUIEvents.ScoreboardDismissed)
            return;
        StopListening();
        Owner.TransitionToPodium(null);
    }
}
