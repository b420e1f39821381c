namespace Korvane.Game.Minigames.Gymnastics;

/// <summary>A round ended by the round-winning cheat: the results, and then on as after a last landing.</summary>
public sealed class GymnasticsRoundOver : ListeningState<GymnasticsMinigameParameterData>
{
    public override void OnStateEnter()
    {
        MessageRelay.Register(this, typeof(MinigameUIEvents));
        MinigameMessages.RoundOver.Send();
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is not MinigameUIEvents.ScoreboardDismissed)
            return;
        StopListening();
        ParameterData.Handler.LeaveRound();
    }
}
