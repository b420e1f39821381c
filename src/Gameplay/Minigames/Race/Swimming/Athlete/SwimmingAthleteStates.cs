namespace Korvane.Game.Minigames;

/// <summary>On the block: the idles, the ready pose after its own wait, set, and the dive at go (an opponent after its reaction).</summary>
public sealed class SwimmingAthleteInitialState : ListeningState<SwimmingAthleteParameterData>
{
    private SwimmingAthleteController Athlete => ParameterData.Athlete;

    public override void OnStateEnter() => MessageRelay.Register(this, typeof(MinigameEvents));

    public override void OnStateUpdate()
    {
        if (Athlete.IsPlayer && Athlete.IsRacing)
            StateMachine.SetState<SwimmingAthleteDivingState>(forced: true);
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        switch (message)
        {
            case MinigameEvents.CommandReady:
                After(ParameterData.ReadyWaitTime, Athlete.TriggerReady);
                break;
            case MinigameEvents.CommandSet:
                Athlete.TriggerSet();
                break;
            case MinigameEvents.CommandGo when ParameterData.AiData is { } ai:
                After(ai.secondsForStartRace, () => StateMachine.SetState<SwimmingAthleteDivingState>(forced: true));
                break;
        }
    }
}

/// <summary>Off the block and down into the water, until the swimmer reaches its depth.</summary>
public sealed class SwimmingAthleteDivingState : BaseState<SwimmingAthleteParameterData>
{
    private SwimmingAthleteController Athlete => ParameterData.Athlete;

    public override void OnStateEnter()
    {
        Athlete.TriggerGo();
        if (ParameterData.AiData is { } ai)
            Athlete.SetSpeed(ai.initialSpeedImpulse);
    }

    public override void OnStateUpdate()
    {
        Athlete.DiveMotion();
        if (Athlete.Transform.Position.Y >= Athlete.InitData.poolSwimDepth)
            return;
        if (Athlete.IsPlayer)
            SwimmingMessages.SwimStarted.Send(true);
        Athlete.OnDiveOver();
        StateMachine.SetState<SwimmingAthleteRaceState>(forced: true);
    }
}

/// <summary>One length: swims to the wall, an opponent ramping to its race pace from its speed on entry.</summary>
public sealed class SwimmingAthleteRaceState : BaseState<SwimmingAthleteParameterData>
{
    private float dashSpeed;
    private float speedTimer;

    private SwimmingAthleteController Athlete => ParameterData.Athlete;

    public override void OnStateEnter()
    {
        Athlete.SetCurrentAnimMarker();
        dashSpeed = Athlete.CurrentSpeed;
    }

    public override void OnStateUpdate()
    {
        if (!Athlete.IsRacing)
            return;
        Athlete.SwimMotion();
        if (ParameterData.AiData is { } ai)
            ProgressivelySetAiSpeed(ai);
        if (!Athlete.HasReachedWall)
            return;
        Athlete.OnWallReached();
        if (!Athlete.RaceCompleted)
            StateMachine.SetState<SwimmingAthleteWallTurnState>(forced: true);
    }

    /// <summary>A straight ramp from the speed on entry to the race pace.</summary>
    private void ProgressivelySetAiSpeed(SwimmingAiData ai)
    {
        speedTimer += Frame.DeltaTime;
        Athlete.SetSpeed(RampedSpeed(dashSpeed, ai.raceSpeed, speedTimer, ai.secondsForRaceSpeed));
    }

    internal static float RampedSpeed(float from, float to, float seconds, float rampSeconds) =>
        from + (to - from) * (rampSeconds > 0 ? Maths.Clamp01(seconds / rampSeconds) : 1);
}

/// <summary>At the wall: stopped until the turn's push-off, which starts the next length.</summary>
public sealed class SwimmingAthleteWallTurnState : BaseState<SwimmingAthleteParameterData>
{
    private SwimmingAthleteController Athlete => ParameterData.Athlete;

    public override void OnStateEnter()
    {
        ParameterData.TurnAroundOverCallback = TurnAroundOver;
        Athlete.SetSpeed(0);
        Athlete.ResumeAnimation();
    }

    public override void OnStateExit() => ParameterData.TurnAroundOverCallback = null;

    private void TurnAroundOver()
    {
        if (Athlete.IsPlayer)
            SwimmingMessages.SwimStarted.Send(false);
        else if (ParameterData.AiData is { } ai)
            Athlete.SetSpeed(ai.initialSpeedImpulse);
        StateMachine.SetState<SwimmingAthleteRaceState>(forced: true);
    }
}
