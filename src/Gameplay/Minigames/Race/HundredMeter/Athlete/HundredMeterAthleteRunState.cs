/*
 * Drives a sprinter frame by frame: it moves, its running animation follows its speed, and
 * reaching the finish line hands over to the end-of-race state.
 */
namespace Korvane.Game.Minigames.HundredMeter;

/// <summary>From the blocks to the finish line.</summary>
public sealed class HundredMeterAthleteRunState : BaseState<HundredMeterAthleteParameterData>
{
    private SpeedRamp? ramp;
    private bool playedNearFinishLineAnim;

    public override void OnStateEnter() => ParameterData.Athlete.Animator.SetTrigger(SprinterParameters.Sprint);

    public override void OnStateUpdate()
    {
        var (athlete, heat) = (ParameterData.Athlete, ParameterData.Heat);
        athlete.Move();
        athlete.Animator.SetFloat(
            SprinterParameters.SpeedBlend,
            Maths.InverseLerp(heat.lowestSpeed, heat.highestSpeed, athlete.CurrentSpeed)
        );
        // Comes after the move, so a new speed counts from the next frame. The ramp is built on
        // the first update; without an AI profile the speed is left alone here.
        if (ParameterData.Ai is { } ai)
            athlete.CurrentSpeed = (ramp ??= new(ai)).Advance(Frame.DeltaTime);

        // The flag keeps the trigger from firing again on each later frame.
        if (ParameterData.NearFinishLineReached && !playedNearFinishLineAnim)
        {
            playedNearFinishLineAnim = true;
            athlete.Animator.SetTrigger(SprinterParameters.NearFinishLine);
        }
        if (ParameterData.FinishLineReached)
            StateMachine.SetState<HundredMeterAthleteEndRaceState>(forced: true);
    }
}
