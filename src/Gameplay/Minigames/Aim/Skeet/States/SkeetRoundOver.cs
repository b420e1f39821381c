/*
 * Closes a skeet round as messages arrive: entering starts the end-of-round show, EndAnimationOver
 * has the handler end the round, and dismissing the scoreboard has it leave.
 */
namespace Korvane.Game.Minigames.Skeet;

/// <summary>The shooter's reaction, the results, and then the next round, the podium or the way out.</summary>
public sealed class SkeetRoundOver : ListeningState<SkeetMinigameParameterData>
{
    private SkeetMinigameHandler Handler => ParameterData.Handler;

    public override void OnStateEnter()
    {
        MessageRelay.Register(this, typeof(MinigameUIEvents), typeof(SkeetEvents));
        Handler.PlayerController.ToogleWeapon(true);
        Handler.ShowEndRound();
        MinigameMessages.RoundOver.Send();
        Stage.Play(Handler.CrowdRoundOver);
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is SkeetEvents.EndAnimationOver)
        {
            Handler.EndRound();
        }
        else if (message is MinigameUIEvents.ScoreboardDismissed)
        {
            // Listening stops before the handler leaves, so that a repeated dismissal is not acted
            // on twice.
            StopListening();
            Handler.LeaveRound();
        }
    }
}
