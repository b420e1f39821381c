namespace Korvane.Game.Minigames;

using Utils = Korvane.Game.Utilities.Utils;

/// <summary>
/// One swimmer, the player's or an opponent's. It moves along its own forward axis, away from its start wall on the
/// outward lengths and backwards on the return ones, while its animation and effects show the turn; the player's gets
/// its speed from the HUD, an opponent sets its own from its profile.
/// </summary>
public sealed class SwimmingAthleteController : BaseAthleteController, IMessageObserver
{
    public const int IDLE_AMOUNT = 3;
    public const int VICTORY_AMOUNT = 2;
    public const int DEFEAT_AMOUNT = 1;

    /// <summary>Over the swimmer, where the HUD puts the player's marker.</summary>
    public required Transform indicatorAnchor;

    /// <summary>The tag over the player's head that gives its place while it swims.</summary>
    public SceneObject? placeTag;
    public LocalizedText? place;
    private int placeShown;
    public float timeForBreathAnim = 2.4f;
    public float timeForIdleBreak = 4;
    public required Transform forwardCamAnchor;
    public required Transform backwardCamAnchor;

    /// <summary>How long the swimmer takes to face down the lane after its ready pose.</summary>
    public float timeForRealignement = 2.5f;

    public AnimatorId idleIdInt = "IdleId";
    public AnimatorId readyTrigger = "ReadyTrigger";
    public AnimatorId setTrigger = "SetTrigger";
    public AnimatorId goTrigger = "GoTrigger";
    public AnimatorId inWaterTrigger = "InWaterTrigger";
    public AnimatorId crawlBreathTrigger = "BreathTrigger";
    public AnimatorId wallTurnTrigger = "WallTurnTrigger";
    public AnimatorId raceFinishedTrigger = "RaceFinishedTrigger";
    public AnimatorId victoryIdInt = "VictoryId";
    public AnimatorId victoryBool = "Victory";
    public AnimatorId defeatIdInt = "DefeatId";
    public AnimatorId defeatBool = "Defeat";
    public AnimatorId idleBreakTrigger = "IdleBreakTrigger";

    /// <summary>Turned half a circle at each wall, so that the effects face the way the swimmer goes.</summary>
    public required Transform vfxPivot;
    public ParticleSystem? waterTrailForward;
    public ParticleSystem? waterTrailBackward;
    public ParticleSystem? waterHandSplash;
    public ParticleSystem? waterFeetSplashes;
    public ParticleSystem? speedLines;
    public ParticleSystem? rightHandSplash;
    public ParticleSystem? leftHandSplash;
    public ParticleSystem? impulseCharge;
    public ParticleSystem? impulseRelease;
    public ParticleSystem? idleRipple;

    private readonly StateMachine<SwimmingAthleteParameterData> stateMachine = new();
    private ParticleSystem?[] vfxs = [];
    private Transform? currentAnimMarker;
    private int poolLengthCrossed;
    private int idleBreakerIncrement;
    private float downwardSpeed;
    private float distanceBetweenWalls;
    private float distanceTravelled;
    private float breathTriggerTimer;
    private bool previousBoostedState;
    private bool isWallTurning;
    private bool isWaitingForWall;
    private bool isPlayingOutroAnim;
    private bool roundEnded;

    public float IdleBreakTimer { get; set; }
    public float CurrentSpeed { get; private set; }

    /// <summary>The player's gauge is in its boost zone (the HUD says so).</summary>
    public bool IsBoosted { get; set; }

    /// <summary>From the go command to the touch.</summary>
    public bool IsRacing { get; private set; }

    /// <summary>Away from the start wall; false on the lengths back.</summary>
    public bool IsGoingForward { get; private set; } = true;

    public bool IsWallTurning => isWallTurning;
    public SwimmingAthleteInitializationData InitData { get; private set; }
    public Transform IndicatorAnchor => indicatorAnchor;
    public SwimmingAiData? Profile => Parameters.AiData;
    public int LengthsDone => poolLengthCrossed;

    public float DistanceToPoolStart => Vector3.Distance(Transform.Position, InitData.poolStart);
    public float DistanceToPoolEnd => Vector3.Distance(Transform.Position, InitData.poolEnd);

    /// <summary>Farther from the wall it pushed off than the lane is long.</summary>
    public bool HasReachedWall => (IsGoingForward ? DistanceToPoolStart : DistanceToPoolEnd) > distanceBetweenWalls;

    public bool IsFinalLap => InitData.targetPoolLengths == poolLengthCrossed + 1;
    public bool RaceCompleted => poolLengthCrossed >= InitData.targetPoolLengths;
    public ParticleSystem? CurrentWaterTrail => IsGoingForward ? waterTrailForward : waterTrailBackward;

    private SwimmingAthleteParameterData Parameters => stateMachine.ParameterData;

    /// <summary>The lengths done, and the way along this one from its wall.</summary>
    public float GetDistanceTravelled() =>
        distanceTravelled + (IsGoingForward ? DistanceToPoolStart : DistanceToPoolEnd);

    public void OnCharacterCreated()
    {
        animator.SetInt(idleIdInt, Data.Id % IDLE_AMOUNT);
        SetEndRaceVariants();
        stateMachine.SetState<SwimmingAthleteInitialState>(forced: true);
    }

    public void Initialize(SwimmingAthleteInitializationData initData)
    {
        InitData = initData;
        downwardSpeed = 0;
        poolLengthCrossed = 0;
        distanceTravelled = 0;
        distanceBetweenWalls = Vector3.Distance(initData.poolStart, initData.poolEnd);
        Parameters.ReadyWaitTime = Rng.Range(initData.minWaitTime, initData.maxWaitTime);
    }

    public void SetupAi(SwimmingAiData aiData) => Parameters.AiData = aiData;

    /// <summary>Shows the place over the swimmer's head, written only when it changes; 0 takes the tag away.</summary>
    public void ShowPlace(int position)
    {
        if (placeTag is null || place is null || position == placeShown)
            return;
        placeShown = position;
        placeTag.SetActive(position > 0);
        if (position <= 0)
            return;
        place.SetID(Utils.GetOrdinalNumber(position));
        place.SetParameter("0", $"{position}");
    }

    /// <summary>
    /// Shows the tag whole at once, as the place title that stood over it lands in its box and the strokes begin:
    /// the tag gives way to a title by fading, but then has to read from the first stroke.
    /// </summary>
    public void RevealPlace()
    {
        if (placeTag?.Get<CanvasGroup>() is { } group)
            group.Alpha = 1;
    }

    public void SetCameras(DynamicCamera forwardCam, DynamicCamera backwardCam)
    {
        foreach (var (camera, anchor) in new[] { (forwardCam, forwardCamAnchor), (backwardCam, backwardCamAnchor) })
        {
            camera.Transform.SetPositionAndRotation(anchor.Position, anchor.Rotation);
            camera.Reparent(anchor, keepWorldPosition: true);
        }
    }

    public void SetSpeed(float speed) => CurrentSpeed = speed;

    /// <summary>The HUD's speed, while racing and not turning at a wall.</summary>
    public void SetPlayerSpeed(float value)
    {
        if (IsRacing && !isWallTurning)
            CurrentSpeed = value;
    }

    public void DiveMotion()
    {
        downwardSpeed += InitData.diveDownwardSpeed * Frame.DeltaTime;
        Transform.Position -= Vector3.UnitY * (downwardSpeed * Frame.DeltaTime);
        Transform.Position += Transform.Forward * (CurrentSpeed * Frame.DeltaTime);
    }

    public void OnDiveOver()
    {
        Transform.Position = Transform.Position with { Y = InitData.poolSwimDepth };
        TriggerInWater();
    }

    public void SwimMotion()
    {
        lastStroke = CurrentSpeed * Frame.DeltaTime;
        Transform.Position += Transform.Forward * ((IsGoingForward ? 1 : -1) * lastStroke);
    }

    /// <summary>How far the last frame's swimming carried the swimmer.</summary>
    private float lastStroke;

    /// <summary>Once the swimmer has touched: the share of that frame's stroke that lay past the wall.</summary>
    public float ShareOfStepPastLine { get; private set; }

    /// <summary>The marker that this length ends at: the finish on the last, else the one before the wall ahead.</summary>
    public void SetCurrentAnimMarker()
    {
        var markers = IsFinalLap ? InitData.finishLines : InitData.wallTurns;
        currentAnimMarker = null;
        for (var i = 0; i < markers.Count && currentAnimMarker is null; i++)
            if (IsSameDirection(markers[i].Forward))
                currentAnimMarker = markers[i];
    }

    public void OnWallReached()
    {
        var pastWall = (IsGoingForward ? DistanceToPoolStart : DistanceToPoolEnd) - distanceBetweenWalls;
        poolLengthCrossed++;
        if (RaceCompleted)
        {
            ShareOfStepPastLine = RaceClock.ShareBeyond(pastWall, lastStroke);
            ReachedFinishLine();
            return;
        }
        isWallTurning = true;
        isWaitingForWall = false;
        distanceTravelled = GetDistanceTravelled();
        IsGoingForward = !IsGoingForward;
        vfxPivot.Rotation = Quaternion.Euler(0, 180, 0) * vfxPivot.Rotation;
    }

    public void TriggerReady()
    {
        animator.SetTrigger(readyTrigger);
        animator.ApplyRootMotion = true;
    }

    public void TriggerSet() => animator.SetTrigger(setTrigger);

    public void TriggerGo() => animator.SetTrigger(goTrigger);

    public void TriggerWallTurn()
    {
        animator.SetTrigger(wallTurnTrigger);
        StopEffects();
    }

    public void TriggerRaceFinished() => animator.SetTrigger(raceFinishedTrigger);

    public void TriggerCrawlBreath() => animator.SetTrigger(crawlBreathTrigger);

    public void TriggerInWater()
    {
        waterTrailForward?.Play();
        animator.SetTrigger(inWaterTrigger);
    }

    public void PauseAnimation() => animator.Speed = 0;

    public void ResumeAnimation() => animator.Speed = 1;

    public void SetAnimatorRootMotion(bool value) => animator.ApplyRootMotion = value;

    /// <summary>The ready animation's pose is reached: face down the lane, and tell the starter.</summary>
    public void AthleteInReadyPosition()
    {
        animator.ApplyRootMotion = false;
        StartRoutine(RealignAthlete(90));
        SwimmingMessages.SwimmerReady.Send(IsPlayer);
    }

    /// <summary>The turn has come to where it needs the wall: it waits there if the swimmer is not at the wall yet.</summary>
    public void OnTurnAroundWaitingForWall()
    {
        if (isWaitingForWall)
            PauseAnimation();
    }

    /// <summary>The push-off: the next length starts.</summary>
    public void OnTurnAroundComplete()
    {
        isWallTurning = false;
        Parameters.TurnAroundOverCallback.SafeInvoke();
        CurrentWaterTrail?.Play();
        impulseRelease?.Play();
    }

    public void OnPostDiveResurface() => CurrentWaterTrail?.Play();

    public void OnCrawlAnimStart() => waterFeetSplashes?.Play();

    public void PlayRightHandSplash() => Splash(rightHandSplash);

    public void PlayLeftHandSplash() => Splash(leftHandSplash);

    /// <summary>After the touch, the swimmer moves across to the lane rope.</summary>
    public void OnSwimToLaneRope()
    {
        animator.ApplyRootMotion = true;
        idleRipple?.Play();
    }

    public void OnLaneRopeReached() => animator.ApplyRootMotion = false;

    public void OnIdleStart()
    {
        if (isPlayingOutroAnim)
        {
            IdleBreakTimer = timeForIdleBreak;
            idleBreakerIncrement++;
            SetEndRaceVariants();
        }
        isPlayingOutroAnim = false;
    }

    public void HandleMessage(Enum message, object[] data)
    {
        switch (message)
        {
            case MinigameEvents.CommandGo:
                IsRacing = true;
                break;
            case MinigameRoundEvents.RoundOver:
                roundEnded = true;
                animator.SetBool(Data.IsQualified ? victoryBool : defeatBool, true);
                break;
        }
    }

    /// <summary>Shortest-way angle towards a target, as the realignment steps it.</summary>
    internal static float StepYaw(float yaw, float target, float factor)
    {
        var difference = Maths.Repeat(target - yaw, 360);
        if (difference > 180)
            difference -= 360;
        return yaw + difference * factor;
    }

    protected override void PlayQualifiedAnim() => PlayIdleBreak();

    protected override void PlayDisqualifiedAnim() => PlayIdleBreak();

    protected override void OnCreate()
    {
        MessageRelay.Register(this, typeof(MinigameEvents), typeof(MinigameRoundEvents));
        Parameters.Athlete = this;
        vfxs =
        [
            waterTrailForward,
            waterTrailBackward,
            waterHandSplash,
            waterFeetSplashes,
            speedLines,
            rightHandSplash,
            leftHandSplash,
            impulseCharge,
            impulseRelease,
            idleRipple,
        ];
        StopEffects();
    }

    protected override void OnDestroy()
    {
        stateMachine.Dispose();
        MessageRelay.UnregisterFromAll(this);
    }

    protected override void OnUpdate()
    {
        stateMachine.Update();
        if (IsBoosted != previousBoostedState && !isWallTurning)
        {
            if (IsBoosted)
            {
                AudioManager.Instance.Play(AudioID.SFX_Swimming_TargetLine);
                speedLines?.Play();
            }
            else
                speedLines?.Stop();
            previousBoostedState = IsBoosted;
        }

        if (IsRacing)
        {
            CheckAnimMarker();
            if (!isWallTurning && (breathTriggerTimer += Frame.DeltaTime) >= timeForBreathAnim)
            {
                TriggerCrawlBreath();
                breathTriggerTimer -= timeForBreathAnim;
            }
        }

        // A swimmer still in the water when the heat ends celebrates or sulks only once it has touched.
        if (roundEnded && RaceCompleted && !isPlayingOutroAnim && (IdleBreakTimer -= Frame.DeltaTime) <= 0)
            PlayOutroAnim();
    }

    private bool IsSameDirection(Vector3 direction) =>
        (IsGoingForward ? 1 : -1) * Vector3.Dot(Transform.Forward, direction) >= 0;

    /// <summary>The pool runs towards lower z: the marker is passed once the swimmer is beyond it.</summary>
    private void CheckAnimMarker()
    {
        if (currentAnimMarker is not { } marker)
            return;
        var z = Transform.Position.Z;
        if (IsGoingForward ? z > marker.Position.Z : z < marker.Position.Z)
            return;
        currentAnimMarker = null;
        OnAnimMarkerReached();
    }

    /// <summary>The touch on the last length; before a wall, the turn, which waits for the wall if it must.</summary>
    private void OnAnimMarkerReached()
    {
        if (IsFinalLap)
        {
            TriggerRaceFinished();
            return;
        }
        isWaitingForWall = true;
        TriggerWallTurn();
        if (IsPlayer)
            SwimmingMessages.PlayerReachedNearWall.Send();
    }

    private void ReachedFinishLine()
    {
        IsRacing = false;
        StopEffects();
        RaceMessages.AthleteCrossedFinishLine.Send(this);
    }

    private void PlayIdleBreak()
    {
        isPlayingOutroAnim = true;
        animator.SetTrigger(idleBreakTrigger);
    }

    private void SetEndRaceVariants()
    {
        animator.SetInt(victoryIdInt, (idleBreakerIncrement + Data.Id) % VICTORY_AMOUNT);
        animator.SetInt(defeatIdInt, (idleBreakerIncrement + Data.Id) % DEFEAT_AMOUNT);
    }

    private void Splash(ParticleSystem? splash)
    {
        splash?.Clear();
        splash?.Play();
        // By name, which costs no new text for each of the eight swimmers' strokes.
        AudioManager.Instance.Play(nameof(AudioID.SFX_Swimming_Swim), IsPlayer ? null : Transform);
    }

    private void StopEffects() => VfxController.Stop(vfxs);

    private IEnumerator RealignAthlete(float targetEulerAngle)
    {
        var angles = Transform.LocalRotation.EulerAngles;
        for (var elapsed = 0f; elapsed < timeForRealignement; elapsed += Frame.DeltaTime)
        {
            angles.Y = StepYaw(angles.Y, targetEulerAngle, Maths.Clamp01(elapsed / timeForRealignement));
            Transform.LocalRotation = Quaternion.Euler(angles);
            yield return null;
        }
        angles.Y = targetEulerAngle;
        Transform.LocalRotation = Quaternion.Euler(angles);
    }
}
