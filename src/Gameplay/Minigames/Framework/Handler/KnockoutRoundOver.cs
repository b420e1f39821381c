namespace Korvane.Game.Minigames;

/// <summary>
/// The end of a knock-out round: the next round, or the final's bracket and then the podium, or out for a player
/// who lost.
/// </summary>
public abstract class KnockoutRoundOver<D> : ListeningState<D>
    where D : SportStateData
{
    public override void OnStateEnter()
    {
        MessageRelay.Register(this, typeof(MinigameUIEvents));
        ParameterData.Owner.EndRound();
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is not MinigameUIEvents.ScoreboardDismissed)
            return;
        StopListening();
        ParameterData.Owner.LeaveRound();
    }
}
