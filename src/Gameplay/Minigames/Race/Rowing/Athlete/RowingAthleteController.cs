using Korvane.Game.AthleteModule;

namespace Korvane.Game.Minigames.Rowing;

/// <summary>
/// One rower in a single scull, on its own lane. Its follower carries the boat along the lane and fires the lane's
/// checkpoints; the player's speed comes from the HUD, an opponent ramps to its profile's speed by itself. The stroke's
/// clip calls <see cref="PlayOarSplashes"/> as the blades go in and <see cref="PlayBreathAudio"/> on each drive.
/// </summary>
public sealed class RowingAthleteController : BaseAthleteController
{
    public const string INDICATOR_FADE_OUT_TRIGGER = "FadeOut";

    /// <summary>The hull's body; off on the podium.</summary>
    public required Collider controller;
    public required SplineController splineController;
    public required RowingBoatController boatController;
    public required Transform followCamAnchor;
    public required Transform reactionCamAnchor;
    public required Transform checkpointCamAnchor;
    public int setTrigger = Animator.Hash("Set");
    public int goTrigger = Animator.Hash("Go");
    public int finishTrigger = Animator.Hash("Finish");
    public int winTrigger = Animator.Hash("Win");
    public int loseTrigger = Animator.Hash("Lose");
    public int rowingSpeedMultiplier = Animator.Hash("RowingSpeed");

    /// <summary>Opponents' strokes run this much faster or slower than the player's, so that the field does not row as one.</summary>
    public float rowingAnimationSpeedRandom = 0.2f;
    public string checkpointTag = "";

    /// <summary>The marker over the player's boat, with its "FadeOut" trigger.</summary>
    public required Animator playerIndicator;

    /// <summary>The live place over the boat.</summary>
    public required LocalizedText position;
    public required SceneObject athleteModel;
    public required ParticleSystem rightOarSplash;
    public required ParticleSystem leftOarSplash;
    public required ParticleSystem rightOarTrail;
    public required ParticleSystem leftOarTrail;

    private readonly StateMachine<RowingAthleteParameterData> stateMachine = new();
    private bool multiplierChosen;
    private RowingAthleteState athleteState = RowingAthleteState.Idle;

    public RowingAthleteParameterData ParameterData => stateMachine.ParameterData;
    public RowingBoatController BoatController => boatController;
    public Transform CheckpointCamAnchor => checkpointCamAnchor;

    /// <summary>The share of the lane covered since it was last reset: 1 at the line.</summary>
    public float DistanceTraveled => splineController.TotalDistancePercentage;

    /// <summary>While a checkpoint or the line calls back: the share of the step that lay past it.</summary>
    public float ShareOfStepPastLine => splineController.ShareOfStepPast;
    public float CurrentSpeed => ParameterData.RaceSpeed;
    public bool HasCompletedRace => stateMachine.CurrentState is RowingAthleteEndRaceState;
    public bool WaitingForOutro => ParameterData.WaitingForOutro;

    /// <summary>The boat on its lane's start, its checkpoints queued, waiting for the starter.</summary>
    public void Initialize(
        SplinePath spline,
        AthleteTimingData timingData,
        SplineTrigger[] checkpoints,
        RowingAiData? aiData
    )
    {
        ChooseAnimationMultiplier();
        ParameterData.AthleteTimingData = timingData;
        splineController.SetSpline(spline, checkpoints);
        ParameterData.AiData = aiData;
        stateMachine.SetState<RowingAthleteInitialState>(forced: true);
        Reset();
    }

    public void Reset()
    {
        ParameterData.WaitingForOutro = false;
        controller.Enabled = true;
        splineController.ResetSpline();
        ParameterData.RaceSpeed = ParameterData.RaceFinishSpeed = 0;
    }

    /// <summary>Puts the race camera and the reaction camera on their anchors, and lets them ride with the boat.</summary>
    public void SetCameras(DynamicCamera followCam, DynamicCamera reactionCam)
    {
        foreach (
            var (camera, anchor) in (ReadOnlySpan<(DynamicCamera, Transform)>)
                [(followCam, followCamAnchor), (reactionCam, reactionCamAnchor)]
        )
        {
            camera.Transform.SetPositionAndRotation(anchor.Position, anchor.Rotation);
            camera.Reparent(anchor, keepWorldPosition: true);
        }
    }

    /// <summary>Moves the race speed towards a target by at most the rate's step this frame, landing on it exactly.</summary>
    public void SetAthleteSpeed(float targetSpeed, float acceleration) =>
        ParameterData.RaceSpeed = Maths.MoveTowards(
            ParameterData.RaceSpeed,
            targetSpeed,
            acceleration * Frame.DeltaTime
        );

    public void SetAthleteState(RowingAthleteState state) => athleteState = state;

    /// <summary>The end of the round's fade: the player's boat stops where it glided to.</summary>
    public void StopMoving()
    {
        ParameterData.RaceFinishSpeed = 0;
        ParameterData.WaitingForOutro = true;
        animator.SetTrigger(finishTrigger);
        boatController.Idle();
    }

    /// <summary>Called by the stroke's clip as the blades go in.</summary>
    public void PlayOarSplashes()
    {
        foreach (
            var effect in (ReadOnlySpan<ParticleSystem>)[rightOarSplash, rightOarTrail, leftOarSplash, leftOarTrail]
        )
        {
            effect.Stop();
            effect.Play();
        }
    }

    /// <summary>Called by the stroke's clip on each drive: the player's breath, harder in a boost.</summary>
    public void PlayBreathAudio()
    {
        if (!IsPlayer || athleteState is RowingAthleteState.Idle)
            return;
        var bodyType = Services.MinigameService.GetAthleteForCurrentSport().SelectedBodyType;
        if (athleteState is RowingAthleteState.Rhythm)
            PlayRhythmBreathAudio(bodyType);
        else if (athleteState is RowingAthleteState.Boost)
            PlayBoostBreathAudio(bodyType);
    }

    public void PlayBoostBreathAudio(BodyType bodyType)
    {
        if (BreathOf(bodyType, effort: true) is { } breath)
            AudioManager.Instance.Play(breath);
    }

    public void PlayRhythmBreathAudio(BodyType bodyType)
    {
        if (BreathOf(bodyType, effort: false) is { } breath)
            AudioManager.Instance.Play(breath);
    }

    internal static AudioID? BreathOf(BodyType bodyType, bool effort) =>
        bodyType switch
        {
            BodyType.Male => effort ? AudioID.SFX_Rowing_MaleBreath_Effort : AudioID.SFX_Rowing_MaleBreath_Normal,
            BodyType.Female => effort ? AudioID.SFX_Rowing_FemaleBreath_Effort : AudioID.SFX_Rowing_FemaleBreath_Normal,
            _ => null,
        };

    public override void SetupForPodium()
    {
        base.SetupForPodium();
        controller.Enabled = false;
        boatController.Object.SetActive(false);
        athleteModel.Transform.LocalPosition = Vector3.Zero;
        // In the boat the sculler sits turned half about, facing the stern; on the step the sculler turns back and faces
        // the way the step does, towards the ceremony's camera, as every other medallist does.
        athleteModel.Transform.LocalRotation = Quaternion.Identity;
    }

    protected override void PlayQualifiedAnim()
    {
        animator.SetTrigger(winTrigger);
        boatController.Win();
    }

    protected override void PlayDisqualifiedAnim()
    {
        animator.SetTrigger(loseTrigger);
        boatController.Lose();
    }

    /// <summary>The base's set-up of an athlete does not run for a rower: this is all of it.</summary>
    protected override void OnCreate()
    {
        playerIndicator.Object.SetActive(false);
        var parameters = ParameterData;
        parameters.Athlete = this;
        parameters.Boat = boatController;
        parameters.Controller = controller;
        parameters.SplineController = splineController;
        parameters.PlayerIndicator = playerIndicator;
        parameters.Position = position;
        (parameters.SetTrigger, parameters.GoTrigger, parameters.FinishTrigger) = (
            setTrigger,
            goTrigger,
            finishTrigger
        );
        (parameters.WinTrigger, parameters.LoseTrigger, parameters.RowingSpeedMultiplier) = (
            winTrigger,
            loseTrigger,
            rowingSpeedMultiplier
        );
    }

    protected override void OnUpdate() => stateMachine.Update();

    protected override void OnDestroy() => stateMachine.Dispose();

    /// <summary>
    /// Once, at the first lane set-up, when the character service has already told the rower whether it is the
    /// player's: the player rows at the clip's own pace, the others a little faster or slower.
    /// </summary>
    private void ChooseAnimationMultiplier()
    {
        if (multiplierChosen)
            return;
        multiplierChosen = true;
        ParameterData.RowingAnimationMultiplier = IsPlayer
            ? 1
            : 1 + Rng.Range(-rowingAnimationSpeedRandom, rowingAnimationSpeedRandom);
    }
}
