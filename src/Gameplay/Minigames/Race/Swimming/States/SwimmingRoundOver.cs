/*
 * Entry stops the shared clock, ends slow motion, shows the end of the round and schedules
 * Handler.EndRound after DisplayScoreboardDelay. The state then waits for ScoreboardDismissed,
 * which calls LeaveRound.
 */
namespace Korvane.Game.Minigames.Swimming;

/// <summary>After the player's touch: the end shot, the scoreboard after a while, and what follows its dismissal.</summary>
public sealed class SwimmingRoundOver : ListeningState<SwimmingMinigameParameterData>
{
    private bool nextStepInProgress;

    private SwimmingMinigameHandler Handler => ParameterData.Handler;

    public override void OnStateEnter()
    {
        ParameterData.Clock.Stop();
        Handler.EndSlowMotion();
        if (Handler.CrowdRoundEnded is { } crowd)
            CrowdManager.PlayCrowdAction(crowd);
        MessageRelay.Register(this, typeof(MinigameUIEvents));
        Handler.ShowEndRound();
        After(Handler.MinigameData.DisplayScoreboardDelay, Handler.EndRound);
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is not MinigameUIEvents.ScoreboardDismissed || nextStepInProgress)
            return;
        // Set before LeaveRound, so a second ScoreboardDismissed, even one sent during that call,
        // returns early above.
        nextStepInProgress = true;
        Handler.LeaveRound();
    }
}
