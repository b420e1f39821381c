/*
 * Holds a sprinter from the idle animation through the blocks to the run. Messages drive the poses
 * and record the player's first input, while the per-frame update decides when to leave, once the
 * athlete is racing and any required input has come. An opponent with a profile then waits out its
 * own start delay.
 */
namespace Korvane.Game.Minigames.HundredMeter;

/// <summary>Warming up, then in the blocks until it is time to leave.</summary>
public sealed class HundredMeterAthleteInitialState : ListeningState<HundredMeterAthleteParameterData>
{
    private const float IDLE_TIME_DIFF = 0.5f;

    /// <summary>
    /// Static, so the sprinters share one queue of turns and their idles don't start together.
    /// </summary>
    private static readonly StaggeredStarts idleStartingTime = new(IDLE_TIME_DIFF);

    private Routine? startIdleRoutine;
    private bool playerInteracted;
    private bool isLeaving;

    private HundredMeterAthleteController Athlete => ParameterData.Athlete;

    public override void OnStateEnter()
    {
        MessageRelay.Register(this, typeof(MinigameEvents), typeof(MinigameInteractionEvents));
        startIdleRoutine = Athlete.StartRoutine(StartIdle());
    }

    public override void OnStateUpdate()
    {
        // An opponent waits for the player's input only if the heat says so.
        var waitsForPlayer = Athlete.IsPlayer || ParameterData.Heat.aisWaitForPlayerStart;
        if (isLeaving || !Athlete.IsRacing || (waitsForPlayer && !playerInteracted))
            return;

        // Set before the delay is scheduled, or each later frame would schedule another departure.
        isLeaving = true;
        if (ParameterData.Ai is { } ai)
            After(ai.secondsForStartRace, Leave);
        else
            Leave();
    }

    public override void OnStateExit()
    {
        base.OnStateExit();
        Athlete.StopRoutine(startIdleRoutine);
        // The turns outlive this state, so they are cleared on leaving.
        idleStartingTime.Clear();
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is MinigameEvents.CommandReady)
            After(
                Rng.Range(ParameterData.Heat.timing.minWaitTimeForReady, ParameterData.Heat.timing.maxWaitTimeForReady),
                TakeBlocks
            );
        else if (message is MinigameEvents.CommandSet)
            Athlete.Animator.SetTrigger(SprinterParameters.Set);
        else if (message is MinigameInteractionEvents.PlayerInteracted)
            playerInteracted = true;
    }

    private void TakeBlocks()
    {
        // Stops a pending idle from setting its selector after the ready pose.
        Athlete.StopRoutine(startIdleRoutine);
        Athlete.Animator.SetTrigger(SprinterParameters.Ready);
    }

    private void Leave() => StateMachine.SetState<HundredMeterAthleteRunState>(forced: true);

    private IEnumerator StartIdle()
    {
        yield return idleStartingTime.WaitForTurn();
        // With three idles, Id 7 gives 7 % 3 = 1.
        Athlete.Animator.SetInt(
            SprinterParameters.IdleSelector,
            Athlete.Data.Id % HundredMeterAthleteController.IDLE_AMOUNT
        );
    }
}
