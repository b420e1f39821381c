/*
 * Runs the race between the gun and the round's end. Entering registers for round events, starts
 * the clock and allows input; each update ticks the clock, then hands the handler's speed to the
 * player's sprinter. A RoundOver message switches to the results state.
 */
namespace Korvane.Game.Minigames.HundredMeter;

/// <summary>From the gun until the last sprinter has finished: runs the clock and drives the player's sprinter.</summary>
public sealed class HundredMeterRaceInProgress : ListeningState<HundredMeterMinigameParameterData>
{
    private HundredMeterMinigameHandler Handler => ParameterData.Handler;

    public override void OnStateEnter()
    {
        MessageRelay.Register(this, typeof(MinigameRoundEvents));
        Handler.Clock.Start();
        After(Handler.Data.timeBeforeAutoStartPlayer, Handler.Hud.StartLate);
        Handler.stage.Cue(CrowdCue.PlayStarts);
        AudioManager.Instance.Play(AudioID.SFX_100m_StartGunshot);
        MinigameMessages.AllowInputs.Send(true);
        RaceMessages.RaceInProgress.Send();
        MinigameMessages.CustomHideCommands.Send();
    }

    public override void OnStateUpdate()
    {
        Handler.Clock.Tick(Frame.DeltaTime);
        // Skipped when there is no player runner, so the clock still runs without one.
        Handler.PlayerRunner?.SetRaceSpeed(Handler.Speed);
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is MinigameRoundEvents.RoundOver)
            StateMachine.SetState<HundredMeterRoundOver>();
    }
}
