namespace Korvane.Game.Minigames.Archery;

/// <summary>After a round: the next round, the final's bracket and then the podium, or out.</summary>
public sealed class ArcheryRoundOver : ArcheryState
{
    private bool nextStepInProgress;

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

    private void NextStep()
    {
        if (nextStepInProgress)
            return;

        nextStepInProgress = true;
        if (!ParameterData.PlayerAthleteController.Data.IsQualified)
            MessageRelay.Dispatch(MinigameEvents.QuitMinigame, true);
        else if (ParameterData.IsFinalRound)
            Handler.ShowScoreboardHud(fadeIn: false);
        else
            MessageRelay.Dispatch(MinigameRoundEvents.NextRound);
    }
}
