namespace Korvane.Game.Minigames.Breaking;

/// <summary>A battle's song: directions are taken until the match-ending sequence says the battle is over.</summary>
public sealed class BreakingPerformance : ListeningState<BreakingMinigameParameterData>
{
    public override void OnStateEnter()
    {
        MinigameMessages.AllowInputs.Send(true);
        MessageRelay.Register(this, typeof(MinigameMatchEvents));
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is MinigameMatchEvents.MatchOver)
            MinigameMessages.AllowInputs.Send(false);
    }
}
