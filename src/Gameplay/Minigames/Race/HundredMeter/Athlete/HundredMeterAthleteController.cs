namespace Korvane.Game.Minigames.HundredMeter;

/// <summary>One sprinter, who runs towards lower x. The race state gives the player's its speed; an opponent has a ramp.</summary>
public sealed class HundredMeterAthleteController : BaseAthleteController, IMessageObserver
{
    public const int IDLE_AMOUNT = 3;

    public required SceneObject playerIndicator;

    /// <summary>The live place, over the player's head.</summary>
    public required LocalizedText position;
    public required Transform followCamAnchor;
    public required Transform reactionCamAnchor;
    public int winAnimCount = 1;
    public int loseAnimCount = 1;

    private readonly StateMachine<HundredMeterAthleteParameterData> stateMachine = new();

    public bool IsRacing { get; private set; }
    public bool WaitingForOutro { get; set; }
    public float CurrentSpeed { get; set; }
    public LocalizedText PositionIndicator => position;

    /// <summary>The lane from the blocks to the finish line, which runs across it towards lower x.</summary>
    public StraightCourse Course { get; private set; } = null!;

    private HundredMeterAthleteParameterData Parameters => stateMachine.ParameterData;

    public void OnCharacterCreated() => stateMachine.SetState<HundredMeterAthleteInitialState>(forced: true);

    public void Initialize(HundredMeterAthleteInitializationData initData)
    {
        Parameters.Heat = initData;
        var blocks = StartPosition!.Position;
        Course = RaceCourse.Straight(Transform, blocks, blocks with { X = initData.finishLine.Position.X });
        playerIndicator.SetActive(IsPlayer);
    }

    public void SetupAi(DistanceAiData profile) => Parameters.Ai = profile;

    /// <summary>An opponent's speed ramp for this heat; none for the player.</summary>
    public DistanceAiData? Profile => Parameters.Ai;

    public void SetRaceSpeed(float speed)
    {
        if (IsRacing)
            CurrentSpeed = speed;
    }

    public void Move() => Transform.Position += Transform.Forward * (CurrentSpeed * Frame.DeltaTime);

    public float GetDistanceTraveled() => Vector3.Distance(StartPosition!.Position, Transform.Position);

    public void SetCameras(DynamicCamera followCam, DynamicCamera reactionCam)
    {
        foreach (var (camera, anchor) in new[] { (followCam, followCamAnchor), (reactionCam, reactionCamAnchor) })
        {
            camera.Reparent(anchor, keepWorldPosition: false);
            (camera.Transform.LocalPosition, camera.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }
    }

    /// <summary>Starts the joy or the dismay of the reaction shot.</summary>
    public void ReactionTrigger(bool qualified)
    {
        animator.SetTrigger(SprinterParameters.Reaction);
        animator.ApplyRootMotion = true;
        animator.SetInt(
            qualified ? SprinterParameters.WinSelector : SprinterParameters.LoseSelector,
            Rng.Range(0, qualified ? winAnimCount : loseAnimCount) + 1
        );
        PlayOutroAnim(qualified);
    }

    /// <summary>The ready animation calls this once; the starter waits for every sprinter.</summary>
    public void AthleteInReadyPosition() => RaceMessages.AthleteReady.Send();

    /// <summary>The running animations call this as a foot lands.</summary>
    public void Footstep()
    {
        if (IsRacing)
            AudioManager.Instance.Play(
                IsPlayer ? AudioID.SFX_100m_Footsteps : AudioID.SFX_100m_Footsteps02,
                IsPlayer ? null : Transform
            );
    }

    public void HandleMessage(Enum message, object[] data)
    {
        if (RaceMessages.RaceInProgress.Is(message))
            IsRacing = true;
    }

    protected override void PlayQualifiedAnim() => animator.SetTrigger(SprinterParameters.RoundWin);

    protected override void PlayDisqualifiedAnim() => animator.SetTrigger(SprinterParameters.RoundLose);

    protected override void OnCreate()
    {
        base.OnCreate();
        Parameters.Athlete = this;
        MessageRelay.Register(this, typeof(DistanceEvents));
    }

    protected override void OnDestroy()
    {
        MessageRelay.UnregisterFromAll(this);
        stateMachine.Dispose();
    }

    /// <summary>The share of this frame's stride that lay past the line, once the sprinter has crossed it.</summary>
    public float ShareOfStepPastLine { get; private set; }

    protected override void OnUpdate()
    {
        var before = IsRacing ? Course.Progress : 0;
        stateMachine.Update();
        if (!IsRacing)
            return;

        Parameters.NearFinishLineReached |= Transform.Position.X < Parameters.Heat.nearFinishLine.Position.X;
        if (!Course.IsPastFinish)
            return;
        var now = Course.Progress;
        ShareOfStepPastLine = RaceClock.ShareBeyond(now - 1, now - before);
        Finish();
    }

    private void Finish()
    {
        IsRacing = false;
        Parameters.FinishLineReached = true;
        playerIndicator.SetActive(false);
        RaceMessages.AthleteCrossedFinishLine.Send(this);
        if (IsPlayer)
            MinigameMessages.AllowInputs.Send(false);
    }
}
