namespace Korvane.Game.Minigames.Fencing;

/// <summary>Sends the round on: to the next round, to the final's scoreboard and the podium, or out.</summary>
public sealed class FencingRoundOver : ListeningState<FencingMinigameParameterData>
{
    private FencingMinigameHandler Handler => ParameterData.Handler;

    public override void OnStateEnter()
    {
        MessageRelay.Register(this, typeof(MinigameUIEvents));
        MessageRelay.Dispatch(MinigameRoundEvents.RoundOver);
        NextStep();
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is MinigameUIEvents.ScoreboardDismissed)
        {
            StopListening();
            Handler.TransitionToPodium(null);
        }
    }

    public void NextStep()
    {
        if (!ParameterData.PlayerAthlete!.Data.IsQualified)
            MessageRelay.Dispatch(MinigameEvents.QuitMinigame, true);
        else if (ParameterData.IsFinalRound)
            Handler.ShowScoreboardHud(fadeIn: false);
        else
            MessageRelay.Dispatch(MinigameRoundEvents.NextRound);
    }
}
