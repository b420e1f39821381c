/*
 * Entry registers for messages and starts the shared clock, which each update then advances by the
 * frame's time. A RoundOver message hands the heat to SwimmingRoundOver, which stops that clock.
 */
namespace Korvane.Game.Minigames.Swimming;

/// <summary>From the gun to the player's touch: runs the clock and hands the player's swimmer its speed.</summary>
public sealed class SwimmingRaceInProgress : ListeningState<SwimmingMinigameParameterData>
{
    private SwimmingMinigameHandler Handler => ParameterData.Handler;

    public override void OnStateEnter()
    {
        MessageRelay.Register(this, typeof(MinigameInteractionEvents), typeof(MinigameRoundEvents));
        if (Handler.CrowdRaceStarted is { } crowd)
            CrowdManager.PlayCrowdAction(crowd);
        ParameterData.Clock.Start();
    }

    public override void OnStateUpdate()
    {
        ParameterData.Clock.Tick(Frame.DeltaTime);
        // Speed is read afresh each update, so a change by the HUD reaches the swimmer by the next
        // one.
        ParameterData.PlayerAthleteController?.SetPlayerSpeed(ParameterData.Speed);
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is MinigameRoundEvents.RoundOver)
            StateMachine.SetState<SwimmingRoundOver>();
    }
}
