/*
 * Waits until the last-placed sprinter is ready for the outro, then ends the round after the
 * scoreboard delay; a ScoreboardDismissed message leaves the round.
 */
namespace Korvane.Game.Minigames.HundredMeter;

/// <summary>Shows the results once the last sprinter is done, and moves on when they are dismissed.</summary>
public sealed class HundredMeterRoundOver : ListeningState<HundredMeterMinigameParameterData>
{
    private HundredMeterAthleteController lastAthlete = null!;
    private bool waitingForNextStep;

    private HundredMeterMinigameHandler Handler => ParameterData.Handler;

    public override void OnStateEnter()
    {
        // The highest Position is the last place; the sprinter is picked once, on entry.
        lastAthlete = (HundredMeterAthleteController)
            Services.CharacterService.Athletes.MaxBy(athlete => athlete.Data.Position)!;
        MessageRelay.Register(this, typeof(MinigameUIEvents));
    }

    public override void OnStateUpdate()
    {
        if (waitingForNextStep || !lastAthlete.WaitingForOutro)
            return;

        // Set before the delay, so that later updates do not schedule EndRound again.
        waitingForNextStep = true;
        After(Handler.Data.scoreboardDelay, Handler.EndRound);
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is not MinigameUIEvents.ScoreboardDismissed)
            return;

        waitingForNextStep = true;
        StopListening();
        Handler.LeaveRound();
    }
}
