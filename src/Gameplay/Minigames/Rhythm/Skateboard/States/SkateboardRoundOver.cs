/*
 * Scores the round before sending RoundOver, so that its listeners find the results in place, then
 * plays the ending run. When that stops the scoreboard appears, and dismissing it stops the music
 * and leaves the round.
 */
namespace Korvane.Game.Minigames.Skateboard;

/// <summary>The round's results, the ending timeline, then the scoreboard, after which the player goes on or out.</summary>
public sealed class SkateboardRoundOver : ListeningState<SkateboardMinigameParameterData>
{
    private SkateboardMinigameHandler Handler => ParameterData.Handler;

    public override void OnStateEnter()
    {
        MessageRelay.Register(this, typeof(MinigameUIEvents));
        Handler.SetupRoundEnd();
        MinigameMessages.RoundOver.Send();
        Handler.ActivateEndRun();
        Handler.RunStopped += OnEndingStopped;
        Stage.Play(Handler.CrowdRoundEnded);
        Handler.PlayRun();
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is not MinigameUIEvents.ScoreboardDismissed)
            return;
        AudioManager.Instance.Stop(AudioID.MUS_Skateboard_Track);
        Handler.LeaveRound();
    }

    public override void OnStateExit()
    {
        Handler.RunStopped -= OnEndingStopped;
        base.OnStateExit();
    }

    private void OnEndingStopped()
    {
        // Unsubscribes first, so a later RunStopped can't show the round's end twice; the removal
        // on exit covers leaving before the ending stops.
        Handler.RunStopped -= OnEndingStopped;
        Handler.ShowRoundEnd();
    }
}
