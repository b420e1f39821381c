/*
 * Takes a rower through start, race and glide, as three states that share one parameter object.
 * The initial state answers the starter's messages and switches to the race state on go, after an
 * opponent's own delay. The race state feeds RaceSpeed to the spline follower each frame until
 * this rower's finish message arrives. The end state then stops the follower and moves the boat's
 * transform itself at the speed it finished with.
 */
namespace Korvane.Game.Minigames.Rowing;

/// <summary>On the start line: ready when the starter calls, the oars squared at set, away at go.</summary>
public sealed class RowingAthleteInitialState : BaseState<RowingAthleteParameterData>, IMessageObserver
{
    private RowingAthleteController Athlete => ParameterData.Athlete;

    public override void OnStateEnter()
    {
        ParameterData.Position.SetEmpty(true);
        MessageRelay.Register(this, typeof(MinigameEvents));
    }

    public override void OnStateExit() => MessageRelay.UnregisterFromAll(this);

    public void HandleMessage(Enum message, object[] data)
    {
        switch (message)
        {
            case MinigameEvents.CommandReady:
                CoroutineRunner.RunCoroutine(ReportReady(Athlete, ParameterData.AthleteTimingData));
                break;
            case MinigameEvents.CommandSet:
                Athlete.Animator.SetTrigger(ParameterData.SetTrigger);
                ParameterData.Boat.Set();
                break;
            case MinigameEvents.CommandGo:
                // The player has no AiData, so its delay is 0.
                CoroutineRunner.RunCoroutine(Leave(ParameterData.AiData?.PostGoDelay ?? 0));
                break;
        }
    }

    /// <summary>Runs on after the state is left, as a starter's call cannot be taken back.</summary>
    private static IEnumerator ReportReady(RowingAthleteController athlete, AthleteTimingData timing)
    {
        // A random wait for each rower, so the field does not report ready as one.
        yield return Wait.Seconds(Rng.Range(timing.minWaitTimeForReady, timing.maxWaitTimeForReady));
        RowingMessages.RowerReady.Send(athlete);
    }

    private IEnumerator Leave(float delay)
    {
        // A zero delay skips the yield and goes straight to the state change.
        if (delay > 0)
            yield return Wait.Seconds(delay);
        StateMachine.SetState<RowingAthleteRaceState>();
    }
}

/// <summary>Rowing down the lane: an opponent ramps to its speed, the player's speed comes from the HUD.</summary>
public sealed class RowingAthleteRaceState : BaseState<RowingAthleteParameterData>, IMessageObserver
{
    private static readonly Quaternion HalfTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    private Transform? mainCamera;

    private RowingAthleteController Athlete => ParameterData.Athlete;

    public override void OnStateEnter()
    {
        mainCamera = Camera.Main?.Transform;
        var multiplier = ParameterData.RowingAnimationMultiplier;
        Athlete.Animator.SetFloat(ParameterData.RowingSpeedMultiplier, multiplier);
        Athlete.Animator.SetTrigger(ParameterData.GoTrigger);
        ParameterData.Boat.Go(multiplier);
        ParameterData.SplineController.StartSpline();
        ParameterData.PlayerIndicator.Object.SetActive(Athlete.IsPlayer);
        ParameterData.Boat.PlaySplashes();
        MessageRelay.Register(this, typeof(DistanceEvents));
    }

    public override void OnStateUpdate()
    {
        // MoveTowards lands exactly on its target, so the inequality ends the ramp: with BaseSpeed
        // 5, AccelerationSpeed 2 and a 0.02 s frame, the speed rises 0.04 a frame and arrives
        // after about 2.5 s.
        if (ParameterData.AiData is { } ai && ParameterData.RaceSpeed != ai.BaseSpeed)
            ParameterData.RaceSpeed = Maths.MoveTowards(
                ParameterData.RaceSpeed,
                ai.BaseSpeed,
                ai.AccelerationSpeed * Frame.DeltaTime
            );
        // Comes after the ramp, so that the follower gets this frame's speed.
        ParameterData.SplineController.SetSpeed(ParameterData.RaceSpeed);
        FaceTheCamera();
    }

    public override void OnStateExit() => MessageRelay.UnregisterFromAll(this);

    public void HandleMessage(Enum message, object[] data)
    {
        // The message names whichever athlete crossed; without the comparison, one finish would
        // end the race for every rower listening.
        if (!RaceMessages.AthleteCrossedFinishLine.Is(message, data, out var athlete) || athlete != Athlete)
            return;
        if (Athlete.IsPlayer)
            MinigameMessages.AllowInputs.Send(false);
        StateMachine.SetState<RowingAthleteEndRaceState>();
    }

    /// <summary>The marker turns to the camera about the vertical only, so that it never tips.</summary>
    private void FaceTheCamera()
    {
        var indicator = ParameterData.PlayerIndicator.Transform;
        if (mainCamera is null || !indicator.Object.ActiveInHierarchy)
            return;
        var towards = mainCamera.Position - indicator.Position;
        // A direction of almost no length gives no usable rotation, so the marker keeps its last
        // one.
        if (towards.LengthSquared() < 1e-6f)
            return;
        // LookRotation points the marker's forward axis at the camera; the half turn points it
        // away instead.
        indicator.Rotation = Quaternion.LookRotation(towards, Vector3.UnitY) * HalfTurn;
        var local = indicator.LocalRotation;
        // Dropping X and Z leaves only the turn about the local vertical, and normalizing restores
        // unit length: (0.1, 0.7, 0.1, 0.7) becomes about (0, 0.71, 0, 0.71).
        indicator.LocalRotation = Quaternion.Normalize(local with { X = 0, Z = 0 });
    }
}

/// <summary>Past the line: every boat glides on at its finishing speed; the player's until the round's end stops it.</summary>
public sealed class RowingAthleteEndRaceState : BaseState<RowingAthleteParameterData>
{
    private RowingAthleteController Athlete => ParameterData.Athlete;

    public override void OnStateEnter()
    {
        ParameterData.RaceFinishSpeed = ParameterData.RaceSpeed;
        ParameterData.SplineController.StopSpline();
        // Opponents are ready for the outro at once; the player's flag stays false until
        // StopMoving sets it.
        ParameterData.WaitingForOutro = !Athlete.IsPlayer;
        ParameterData.PlayerIndicator.SetTrigger(RowingAthleteController.INDICATOR_FADE_OUT_TRIGGER);
        Athlete.SetAthleteState(RowingAthleteState.Idle);
        ParameterData.Boat.StopSplashes();
    }

    public override void OnStateUpdate()
    {
        // The IsPlayer test matters: opponents have the flag set from entry and would otherwise
        // never glide.
        if (Athlete.IsPlayer && ParameterData.WaitingForOutro)
            return;
        var transform = Athlete.Transform;
        transform.Position += transform.Forward * (ParameterData.RaceFinishSpeed * Frame.DeltaTime);
    }
}
