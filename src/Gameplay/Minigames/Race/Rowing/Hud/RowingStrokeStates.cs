/*
 * Turns the player's taps into a target speed for the boat, as a state machine that runs through
 * the race. Idle waits for the ready command, the start boost collects taps until go, and once the
 * boat has its start speed the rhythm state takes over. Checkpoint messages then switch between
 * rhythm and boost until the end-of-race message leads back to idle. The states hand on
 * CurrentBoostPercentage and TargetSpeed through the shared parameter data, and report speeds and
 * misses to the handler.
 */
namespace Korvane.Game.Minigames.Rowing;

/// <summary>What the stroke states share: the player's rower, the tables, and the boost gauge's fill and decay.</summary>
public abstract class RowingStrokeState : BaseState<RowingHudParameterData>, IMessageObserver
{
    protected RowingMinigameHandler Handler => ParameterData.Handler;
    /// <summary>
    /// Null when the handler's player athlete is missing or of another type, so test it before
    /// reading speeds.
    /// </summary>
    protected RowingAthleteController? Rower => Handler.PlayerAthlete;
    protected RowingStats Stats => Handler.RowingStats;
    protected RowingRoundData Round => Handler.CurrentRoundData;
    protected RowingMinigameData Data => Handler.MinigameData;

    public virtual void HandleMessage(Enum message, object[] data) { }

    /// <summary>
    /// Drops the registrations made on entry; an override has to call this, or the state would go
    /// on receiving messages after it has ended.
    /// </summary>
    public override void OnStateExit() => MessageRelay.UnregisterFromAll(this);

    protected void SetRowerState(RowingAthleteState state) => Rower?.SetAthleteState(state);

    /// <summary>Drives the rower towards the target at one rate when it is slower and another when it is faster.</summary>
    protected void DriveTowards(float target, float faster, float slower)
    {
        if (Rower is not { } rower)
            return;
        // Below the target the first rate applies, at or above it the second: a new target of 8
        // against a race speed of 10 slows the boat at the second rate.
        rower.SetAthleteSpeed(target, rower.ParameterData.RaceSpeed < target ? faster : slower);
        // The handler keeps the highest value it is given, so this can be sent on each update.
        Handler.SetTopSpeed(rower.CurrentSpeed);
    }

    /// <summary>One boost tap's fill; true once the gauge is full.</summary>
    protected bool FillBoost()
    {
        // The clamp makes a full boost exactly 1: from 0.95, a tap worth 0.1 gives 1 and not 1.05.
        ParameterData.CurrentBoostPercentage = Maths.Clamp01(
            ParameterData.CurrentBoostPercentage + Round.BoostGaugeIncreaseAmount + Stats.BoostIncreaseFillAmount
        );
        AudioManager.Instance.Play(AudioID.SFX_Rowing_PlayerTap);
        return ParameterData.CurrentBoostPercentage >= 1;
    }

    /// <summary>
    /// The stat takes a share off the decay: a decrease of 0.2 a second with a reduction of 0.25
    /// costs 0.15 a second, and the fill stops at 0.
    /// </summary>
    protected void DecreaseBoostOverTime() =>
        ParameterData.CurrentBoostPercentage = Maths.Clamp01(
            ParameterData.CurrentBoostPercentage
                - Frame.DeltaTime * Round.BoostOverTimeDecrease * (1 - Stats.BoostReduceDecreaseAmount)
        );

    /// <summary>The gauge follows the fill at a sweep a time, landing on it exactly.</summary>
    protected void UpdateBoostGauge()
    {
        var gauge = ParameterData.BoostGauge;
        // The smoothing is the time of a sweep from 0 to 1: at 0.5 seconds, a frame of 0.02 moves
        // the gauge by at most 0.04.
        var step = Frame.DeltaTime / ParameterData.BoostGaugeAnimationSmoothing;
        gauge.SetMainSliderValue(Maths.MoveTowards(gauge.Value, ParameterData.CurrentBoostPercentage, step));
    }

    /// <summary>Waits until the gauge shows exactly full, then fires the full-gauge effect and ends the prompt.</summary>
    protected IEnumerator OnMaxBoostReached()
    {
        // The exact comparison works because FillBoost clamps to 1 and the gauge lands on the
        // fill; the state's update must keep calling UpdateBoostGauge meanwhile.
        yield return Wait.Until(() => ParameterData.BoostGauge.Value == 1);
        ParameterData.RaiseMaxBoostReached();
        ParameterData.TapPrompt.DisableTapPrompt();
    }
}

/// <summary>Before the start and after the race: no controls.</summary>
public sealed class RowingIdleState : RowingStrokeState
{
    public override void OnStateEnter()
    {
        MessageRelay.Register(this, typeof(MinigameEvents));
        // During the race the controls fade over one second; otherwise the duration is 0.
        HideControls(Handler.RaceInProgress);
        SetRowerState(RowingAthleteState.Idle);
    }

    public override void OnStateExit()
    {
        base.OnStateExit();
        // A fade-out may still be running when the ready command comes; ended here, it cannot work
        // against the fade-in at go.
        ParameterData.SpeedoMeterCanvasGroup.KillTweens();
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is MinigameEvents.CommandReady)
            StateMachine.SetState<RowingInitialBoostState>();
    }

    private void HideControls(bool fadeOut)
    {
        var seconds = fadeOut ? 1 : 0;
        ParameterData.SpeedoMeterCanvasGroup.FadeTo(0, seconds);
        ParameterData.BoostGauge.Hide(seconds);
        ParameterData.InputSlider.Hide(seconds);
        ParameterData.InputSlider.Disable();
        ParameterData.TapPrompt.DisableTapPrompt();
    }
}

/// <summary>From ready to go the player's taps fill the start boost; at go the fill sets the start speed.</summary>
public sealed class RowingInitialBoostState : RowingStrokeState
{
    /// <summary>
    /// Worked out at go, and read only once canAccelerate is set.
    /// </summary>
    private float initialBoostMultiplier;
    private bool maxBoostReached;
    private bool canAccelerate;
    /// <summary>
    /// True from the set command to go. Taps and decay both depend on it, so the fill at go stays
    /// as it was.
    /// </summary>
    private bool inputsAllowed;
    private Routine? maxBoostRoutine;

    public override void OnStateEnter()
    {
        MessageRelay.Register(this, typeof(MinigameEvents));
        ParameterData.OnTap += OnTap;
        ParameterData.CurrentBoostPercentage = 0;
        ResetControls();
        ParameterData.BoostGauge.Show(ParameterData.TransitionTime);
        SetRowerState(RowingAthleteState.Boost);
    }

    private void ResetControls() => ParameterData.BoostGauge.SetMainSliderValue(0);

    public override void OnStateUpdate()
    {
        UpdateBoostGauge();
        // Decay ends once the boost is full: a falling fill would keep the gauge from reaching the
        // 1 that OnMaxBoostReached waits for.
        if (inputsAllowed && !maxBoostReached)
            DecreaseBoostOverTime();
        if (canAccelerate)
            UpdateSpeed();
    }

    public override void OnStateExit()
    {
        ParameterData.OnTap -= OnTap;
        ParameterData.SpeedoMeterCanvasGroup.KillTweens();
        // If the gauge has not caught up yet, the full-gauge effect must not fire in a later
        // state.
        CoroutineRunner.StopCoroutine(maxBoostRoutine);
        base.OnStateExit();
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is MinigameEvents.CommandSet)
            OnSet();
        else if (message is MinigameEvents.CommandGo)
            OnGo();
    }

    private void OnTap()
    {
        // Taps after the filling one are dropped, so they cannot start a second full-gauge
        // routine.
        if (!inputsAllowed || maxBoostReached)
            return;
        maxBoostReached = FillBoost();
        if (maxBoostReached)
            maxBoostRoutine = CoroutineRunner.RunCoroutine(OnMaxBoostReached());
    }

    private void OnSet()
    {
        ParameterData.TapPrompt.EnableTapPrompt();
        inputsAllowed = true;
    }

    private void OnGo()
    {
        var fill = ParameterData.CurrentBoostPercentage;
        // Maps the fill onto 1 up to BoostSpeedMultiplier: at 1.4, a half-full gauge gives 1 + 0.5
        // * 0.4 = 1.2, and an empty one gives 1, the plain base speed.
        initialBoostMultiplier = 1 + fill * (Stats.BoostSpeedMultiplier - 1);
        ParameterData.TargetSpeed = Stats.BaseSpeed * initialBoostMultiplier;
        (canAccelerate, inputsAllowed) = (true, false);
        ParameterData.BoostGauge.Hide(ParameterData.TransitionTime);
        ParameterData.SpeedoMeterCanvasGroup.FadeTo(1, 1);
        // The full-gauge routine closes the prompt only if the boost was filled, so go closes it
        // as well.
        ParameterData.TapPrompt.DisableTapPrompt();
        ParameterData.RaiseBoostCompleted(fill);
    }

    private void UpdateSpeed()
    {
        if (Rower is not { } rower)
            return;
        rower.SetAthleteSpeed(ParameterData.TargetSpeed, Stats.InitialAccelerationSpeed * initialBoostMultiplier);
        // TargetSpeed is left as it is, so the boat holds its start speed until the rhythm state's
        // TransitionIn sets the base speed.
        if (rower.CurrentSpeed >= ParameterData.TargetSpeed)
            StateMachine.SetState<RowingRhythmState>();
        Handler.SetTopSpeed(rower.CurrentSpeed);
    }
}

/// <summary>
/// Stroke by stroke on the timing bar: a good stroke lifts the target for a moment, a miss lowers it, and either
/// returns to the cruising speed once the boat has reached it.
/// </summary>
public sealed class RowingRhythmState : RowingStrokeState
{
    private Routine? transitionInRoutine;
    private Routine? successfulRoutine;
    private Routine? failedRoutine;

    /// <summary>
    /// With a base speed of 10, a success multiplier of 1.2 gives 12 and a fail multiplier of 0.8
    /// gives 8.
    /// </summary>
    public float BoostSpeed => Stats.BaseSpeed * Round.TapSuccessSpeedMultiplier;
    public float FailedBoostSpeed => Stats.BaseSpeed * Round.TapFailSpeedMultiplier;

    public override void OnStateEnter()
    {
        MessageRelay.Register(this, typeof(RowingEvents));
        ParameterData.OnRhythmTap += OnRhythmTap;
        ParameterData.OnTap += OnTap;
        ParameterData.InputSlider.HitCallback += OnInputResult;
        transitionInRoutine = CoroutineRunner.RunCoroutine(TransitionIn());
        SetRowerState(RowingAthleteState.Rhythm);
    }

    public override void OnStateUpdate() =>
        DriveTowards(ParameterData.TargetSpeed, Stats.AccelerationSpeed, Stats.DecelerationSpeed);

    public override void OnStateExit()
    {
        ParameterData.OnRhythmTap -= OnRhythmTap;
        ParameterData.OnTap -= OnTap;
        base.OnStateExit();
        // A routine left running could enable the bar or overwrite the target during the next
        // state. A handle is null if its routine was never started.
        foreach (var routine in (ReadOnlySpan<Routine?>)[transitionInRoutine, successfulRoutine, failedRoutine])
            CoroutineRunner.StopCoroutine(routine);
        ParameterData.InputSlider.Disable();
        ParameterData.InputSlider.Hide(ParameterData.TransitionTime);
        ParameterData.TargetSpeed = Stats.BaseSpeed;
        ParameterData.InputSlider.HitCallback -= OnInputResult;
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        // The finish brings a checkpoint view too, so a race rowed to its end passes through the
        // boost state; WinRoundCheat can send the end-of-race message straight to this one.
        if (RowingMessages.EnterCheckpointView.Is(message))
            StateMachine.SetState<RowingBoostState>();
        else if (RowingMessages.EndOfRaceTransition.Is(message))
            StateMachine.SetState<RowingIdleState>();
    }

    private void OnTap() => ParameterData.InputSlider.PerformInput(RhythmHitType.Tap, Vector2.Zero);

    private void OnRhythmTap(Vector2 direction) => ParameterData.InputSlider.PerformInput(RhythmHitType.Tap, direction);

    private void OnInputResult(bool success)
    {
        if (success)
        {
            AudioManager.Instance.Play(AudioID.SFX_Rowing_GreenInput);
            // The earlier hold of this kind is stopped before its handle is overwritten, since
            // OnStateExit can only stop the routine that the field still holds.
            CoroutineRunner.StopCoroutine(successfulRoutine);
            successfulRoutine = CoroutineRunner.RunCoroutine(OnSuccessfulInput());
            return;
        }

        AudioManager.Instance.Play(AudioID.SFX_Rowing_InputMissed);
        Handler.IncreaseFailCount();
        CoroutineRunner.StopCoroutine(failedRoutine);
        failedRoutine = CoroutineRunner.RunCoroutine(OnFailedInput());
    }

    private IEnumerator OnSuccessfulInput() => HoldUntilReached(BoostSpeed);

    private IEnumerator OnFailedInput() => HoldUntilReached(FailedBoostSpeed);

    /// <summary>A stroke's target until the boat has reached it exactly; then back to cruising.</summary>
    private IEnumerator HoldUntilReached(float speed)
    {
        ParameterData.TargetSpeed = speed;
        // Without a rower the wait goes on, and the stroke's target stays until something else
        // sets it.
        yield return Wait.Until(() => Rower is { } rower && rower.CurrentSpeed == speed);
        ParameterData.TargetSpeed = Stats.BaseSpeed;
    }

    private IEnumerator TransitionIn()
    {
        // The bar opens after two transition times and the start delay: with 0.5 and 1 second,
        // after 2 seconds. Until then the boat is driven towards the target that the last state
        // left.
        yield return Wait.Seconds(ParameterData.TransitionTime);
        ParameterData.InputSlider.Show(ParameterData.TransitionTime);
        yield return Wait.Seconds(ParameterData.TransitionTime);
        yield return Wait.Seconds(Data.RhythmGameplayStartDelay);
        ParameterData.TargetSpeed = Stats.BaseSpeed;
        ParameterData.InputSlider.Enable();
    }
}

/// <summary>A checkpoint view: taps fill the boost, and the fill sets the speed for the stretch.</summary>
public sealed class RowingBoostState : RowingStrokeState
{
    /// <summary>
    /// Taps count only from the end of TransitionIn, so none is wiped out when it sets the fill to
    /// 0.
    /// </summary>
    private bool transitionInComplete;
    private bool maxBoostReached;
    private Wait waitTransitionTime = null!;
    private Routine? transitionInRoutine;
    private Routine? maxBoostRoutine;

    public float MaxBoostSpeed => Stats.BaseSpeed * Stats.BoostSpeedMultiplier;

    public override void OnStateEnter()
    {
        MessageRelay.Register(this, typeof(RowingEvents));
        ParameterData.OnTap += OnTap;
        waitTransitionTime = Wait.Seconds(ParameterData.TransitionTime);
        transitionInRoutine = CoroutineRunner.RunCoroutine(TransitionIn());
        SetRowerState(RowingAthleteState.Boost);
    }

    public override void OnStateUpdate()
    {
        // The target follows the fill both up and down. The clamp's range needs a
        // BoostSpeedMultiplier of at least 1.
        ParameterData.TargetSpeed = Maths.Clamp(
            Stats.BaseSpeed + GetSpeedFromBoostPercentage(ParameterData.CurrentBoostPercentage),
            Stats.BaseSpeed,
            MaxBoostSpeed
        );
        DriveTowards(ParameterData.TargetSpeed, Stats.BoostAccelerationSpeed, Stats.BoostDecelerationSpeed);
        UpdateBoostGauge();
        if (!maxBoostReached)
            DecreaseBoostOverTime();
    }

    public override void OnStateExit()
    {
        ParameterData.OnTap -= OnTap;
        ParameterData.TapPrompt.DisableTapPrompt();
        ParameterData.BoostGauge.Hide(ParameterData.TransitionTime);
        base.OnStateExit();
        CoroutineRunner.StopCoroutine(maxBoostRoutine);
        CoroutineRunner.StopCoroutine(transitionInRoutine);
        // Reports the fill as it stands on leaving, after any decay, not the highest one reached.
        ParameterData.RaiseBoostCompleted(ParameterData.CurrentBoostPercentage);
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (RowingMessages.ExitCheckpointView.Is(message))
            StateMachine.SetState<RowingRhythmState>();
        else if (RowingMessages.EndOfRaceTransition.Is(message))
            StateMachine.SetState<RowingIdleState>();
    }

    /// <summary>
    /// Gives only the part above the base speed: with a base of 10 and a maximum of 15, a fill of
    /// 0.4 gives 2, for a target of 12.
    /// </summary>
    public float GetSpeedFromBoostPercentage(float fill) => (MaxBoostSpeed - Stats.BaseSpeed) * fill;

    private void OnTap()
    {
        if (maxBoostReached || !transitionInComplete)
            return;
        maxBoostReached = FillBoost();
        if (maxBoostReached)
            maxBoostRoutine = CoroutineRunner.RunCoroutine(OnMaxBoostReached());
    }

    private IEnumerator TransitionIn()
    {
        yield return waitTransitionTime;
        // Fill and gauge are both emptied before the gauge is shown, so it opens at 0.
        ParameterData.CurrentBoostPercentage = 0;
        ParameterData.BoostGauge.SetMainSliderValue(0);
        ParameterData.BoostGauge.Show(ParameterData.TransitionTime);
        yield return waitTransitionTime;
        ParameterData.TapPrompt.EnableTapPrompt();
        transitionInComplete = true;
    }
}
