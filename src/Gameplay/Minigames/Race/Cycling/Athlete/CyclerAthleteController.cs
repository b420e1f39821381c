namespace Korvane.Game.Minigames.Cycling;

/// <summary>
/// One cyclist, the player's or the opponent's, riding a closed lane. It counts its laps and reports them to the
/// handler, ramps its own speed when it is the opponent, and drives the rider's and the bicycle's animators.
/// </summary>
public sealed class CyclerAthleteController : BaseAthleteController, IMessageObserver
{
    public const int IDLE_AMOUNT = 3;

    /// <summary>The opponent moves off a moment after the gun.</summary>
    private const float AiStartDelay = 0.1f;

    /// <summary>The body, which the track's switches see.</summary>
    public required Collider controller;
    public required SplineController splineController;
    public required LeanIntoBends lean;
    public required Transform mashCamAnchor;
    public required Transform balanceCamAnchor;

    /// <summary>The live place over the rider, and beside the rider in the balance shot.</summary>
    public required LocalizedText position;
    public required LocalizedText positionSide;
    public required Animator cycleAnimator;
    public required SceneObject cycle;
    public required SceneObject trailLeft;
    public required SceneObject trailRight;
    public required Animator playerIndicator;
    public required Animator playerIndicatorSide;

    private AthleteTimingData timingData = new();
    private SpeedRamp aiRamp = new(0, 0, 0);
    private bool isRacing;
    private bool playerInteracted;
    private bool isLastLaps;
    private bool isCompetitionOngoing;
    private SceneObject usedPlayerIndicator = null!;

    /// <summary>The handler's lap step: this cyclist and its new lap count.</summary>
    public Action<CyclerAthleteController, int>? lapCompleteCallback;

    /// <summary>Shared by every cyclist: 1 in normal play, less in a balance section.</summary>
    public static float SlowmoSpeed { get; private set; } = 1;

    public float CurrentSpeed { get; private set; }
    public bool WaitingForOutro { get; private set; }
    public bool IsRacing => isRacing;
    public int LapCount { get; private set; }
    public LocalizedText Usedposition { get; private set; } = null!;
    public LocalizedText PositionIndicator => Usedposition;
    public Vector3 SplineStartPosition => splineController.SplineStartPosition;
    public AthleteTimingData TimingData => timingData;

    public static void SetSlowmoSpeed(float speed) => SlowmoSpeed = speed;

    public void Initialize(AthleteControllerData data, SplinePath spline, AthleteTimingData timing)
    {
        Data = data;
        timingData = timing;
        controller.Object.Layer = data.IsPlayer ? CyclingLayers.Player : CharacterLayer;
        splineController.loop = true;
        splineController.SetSpline(spline);
        splineController.OnLoopCompleted = OnLapComplete;
        lean.Follow(spline);
        controller.Teleported();
    }

    /// <summary>Puts the race camera and the balance camera on their anchors on this cyclist.</summary>
    public void SetCameras(DynamicCamera mashCam, DynamicCamera balanceCam)
    {
        foreach (
            var (camera, anchor) in (ReadOnlySpan<(DynamicCamera, Transform)>)
                [(mashCam, mashCamAnchor), (balanceCam, balanceCamAnchor)]
        )
        {
            camera.Reparent(anchor, keepWorldPosition: true);
            (camera.Transform.LocalPosition, camera.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }
    }

    public void SetAiSpeedValues(float minRaceSpeed, float maxRaceSpeed, float timeForTopSpeed) =>
        aiRamp = new(minRaceSpeed, maxRaceSpeed, timeForTopSpeed);

    public void SetAthleteSpeed(float speed)
    {
        if (isRacing)
            CurrentSpeed = speed;
    }

    public void StartMoving() => splineController.StartSpline();

    public float GetDistanceTraveled() => splineController.TotalDistancePercentage;

    /// <summary>While a lap ends: the share of the step that lay past the line.</summary>
    public float ShareOfStepPastLine => splineController.ShareOfStepPast;

    public void SetIsLastLaps(bool state) => isLastLaps = state;

    /// <summary>Picks one of the idles for rider and bicycle alike, and shows the bicycle.</summary>
    public void OnCharacterCreated()
    {
        var idle = Rng.Range(0, IDLE_AMOUNT);
        animator.SetInt(CyclistParameters.IdleSelector, idle);
        cycleAnimator.SetInt(CyclistParameters.IdleSelector, idle);
        cycle.SetActive(true);
        trailLeft.SetActive(true);
        trailRight.SetActive(true);
    }

    /// <summary>Back to the start line for the next round; the player's cyclist rides the whole competition.</summary>
    public void ResetAthlete()
    {
        LapCount = 0;
        WaitingForOutro = false;
        controller.Enabled = true;
        Usedposition = position;
        (isCompetitionOngoing, playerInteracted, isLastLaps) = (false, false, false);
        usedPlayerIndicator = playerIndicator.Object;
        playerIndicatorSide.SetTrigger(CyclistParameters.ResetIndicator);
        splineController.ResetSpline();
        controller.Teleported();
        CurrentSpeed = 0;
        animator.SetTrigger(CyclistParameters.Reset);
        cycleAnimator.SetTrigger(CyclistParameters.Reset);
    }

    public void HideIndicator()
    {
        playerIndicator.Object.SetActive(false);
        playerIndicatorSide.Object.SetActive(false);
    }

    public void SetPlayerIndicator()
    {
        position.SetEmpty(true);
        positionSide.SetEmpty(true);
        usedPlayerIndicator = playerIndicator.Object;
        playerIndicator.Object.SetActive(true);
        playerIndicatorSide.Object.SetActive(false);
    }

    /// <summary>Called by the top marker as it fades out for the balance shot.</summary>
    public void HideMashIndicator()
    {
        (usedPlayerIndicator, Usedposition) = (playerIndicatorSide.Object, positionSide);
        playerIndicator.Object.SetActive(false);
        playerIndicatorSide.Object.SetActive(isCompetitionOngoing);
    }

    /// <summary>Called by the side marker as it fades out for the race shot.</summary>
    public void HideBalanceIndicator()
    {
        (usedPlayerIndicator, Usedposition) = (playerIndicator.Object, position);
        playerIndicatorSide.Object.SetActive(false);
        playerIndicator.Object.SetActive(isCompetitionOngoing);
    }

    /// <summary>One step of the opponent's ramp from its lowest to its top speed.</summary>
    public void LinearlyIncreaseSpeed() => CurrentSpeed = aiRamp.Advance(Frame.DeltaTime);

    public void HandleMessage(Enum message, object[] data)
    {
        switch (message)
        {
            case MinigameEvents.CommandReady:
                SetBothTriggers(CyclistParameters.Ready);
                break;
            case MinigameEvents.CommandGo:
                isCompetitionOngoing = true;
                StartRoutine(Go());
                break;
            case MinigameInteractionEvents.PlayerInteracted when !playerInteracted:
                playerInteracted = true;
                SetBothTriggers(CyclistParameters.Start);
                break;
            case MinigameRoundEvents.RoundOver or DistanceEvents.AthleteCrossedFinishLine:
                isCompetitionOngoing = false;
                break;
        }

        if (!IsPlayer)
            return;
        if (CyclingMessages.BalanceGauge.Is(message, data, out _) && isCompetitionOngoing)
            playerIndicator.SetTrigger(CyclistParameters.FadeOutIndicator);
        else if (CyclingMessages.MashGauge.Is(message, data, out var isLastCurve))
        {
            if (isLastLaps && isLastCurve)
                HideIndicator();
            else if (isCompetitionOngoing)
                playerIndicatorSide.SetTrigger(CyclistParameters.FadeOutIndicator);
        }
    }

    protected override void PlayQualifiedAnim()
    {
        AudioManager.Instance.Play(AudioID.SFX_Cycling_Endrace_WheelsLoop);
        SetBothTriggers(CyclistParameters.Win);
    }

    protected override void PlayDisqualifiedAnim()
    {
        AudioManager.Instance.Play(AudioID.SFX_Cycling_Endrace_WheelsLoop);
        SetBothTriggers(CyclistParameters.Lose);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        MessageRelay.Register(
            this,
            typeof(MinigameEvents),
            typeof(MinigameInteractionEvents),
            typeof(CyclingEvents),
            typeof(MinigameRoundEvents),
            typeof(DistanceEvents)
        );
        SlowmoSpeed = 1;
        cycle.SetActive(false);
        trailLeft.SetActive(false);
        trailRight.SetActive(false);
        playerIndicator.Object.SetActive(false);
        playerIndicatorSide.Object.SetActive(false);
        usedPlayerIndicator = playerIndicator.Object;
        Usedposition = position;
    }

    protected override void OnDestroy()
    {
        MessageRelay.UnregisterFromAll(this);
        splineController.OnLoopCompleted = null;
    }

    protected override void OnUpdate()
    {
        if (WaitingForOutro || !isRacing)
        {
            splineController.SetSpeed(0);
            return;
        }

        if (!IsPlayer)
            LinearlyIncreaseSpeed();
        splineController.SetSpeed(CurrentSpeed * SlowmoSpeed);
        animator.SetFloat(CyclistParameters.AnimSpeed, SlowmoSpeed);
        cycleAnimator.SetFloat(CyclistParameters.AnimSpeed, SlowmoSpeed);
    }

    private void OnLapComplete()
    {
        if (WaitingForOutro || !isRacing)
            return;

        LapCount++;
        lapCompleteCallback.SafeInvoke(this, LapCount);
        SetBothTriggers(CyclistParameters.CrossLine);
    }

    private IEnumerator Go()
    {
        if (!IsPlayer)
        {
            yield return Wait.Seconds(AiStartDelay);
            isRacing = true;
            SetBothTriggers(CyclistParameters.Start);
            yield break;
        }

        isRacing = true;
        SetPlayerIndicator();
    }

    private void SetBothTriggers(int trigger)
    {
        animator.SetTrigger(trigger);
        cycleAnimator.SetTrigger(trigger);
    }
}
