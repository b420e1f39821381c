namespace Korvane.Game.Minigames.Gymnastics;

/// <summary>
/// The end of a figure: the gymnast lands as the figure's score says, and the notes left show as failed. Then the next
/// figure, or after the last one the round's end: the ranking, the reaction and the results.
/// </summary>
public sealed class GymnasticsLanding : ListeningState<GymnasticsMinigameParameterData>
{
    public override void OnStateEnter()
    {
        MessageRelay.Register(this, typeof(MinigameUIEvents));
        var handler = ParameterData.Handler;
        ParameterData.AthleteController?.PlayLanding(handler.CalculateLanding());
        handler.ClearLastNode();
        if (!ParameterData.IsPerformanceComplete)
            handler.BuildNextFigureAhead();
        After(ParameterData.MinigameData.EndOfFigureDelay, EndOfFigure);
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is not MinigameUIEvents.ScoreboardDismissed)
            return;
        StopListening();
        ParameterData.Handler.LeaveRound();
    }

    private void EndOfFigure()
    {
        var handler = ParameterData.Handler;
        if (!ParameterData.IsPerformanceComplete)
        {
            handler.NextFigure();
            return;
        }

        Stage.Play(handler.CrowdRoundOver);
        MinigameMessages.RoundEnding.Send();
        handler.ShowEndRound();
        handler.EndRound();
        MinigameMessages.RoundOver.Send();
    }
}
