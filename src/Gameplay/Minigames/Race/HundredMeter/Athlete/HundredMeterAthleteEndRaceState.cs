namespace Korvane.Game.Minigames.HundredMeter;

/// <summary>Running on past the line. The player's sprinter gets a moment before the scoreboard may come.</summary>
public sealed class HundredMeterAthleteEndRaceState : BaseState<HundredMeterAthleteParameterData>
{
    private float skipTimer;

    public override void OnStateUpdate()
    {
        var athlete = ParameterData.Athlete;
        athlete.Move();
        skipTimer += Frame.DeltaTime;
        athlete.WaitingForOutro = !athlete.IsPlayer || skipTimer >= ParameterData.Heat.timing.secondsForSkipOutro;
    }
}
