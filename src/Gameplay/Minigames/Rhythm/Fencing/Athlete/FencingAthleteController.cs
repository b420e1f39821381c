/*
 * Staging code calls the Play and Set methods, which only write animator parameters, while the
 * clips answer later through the callback methods. Those callbacks either raise a flag that can be
 * polled, raise SaluteComplete, or pass the moment on to Handler, which therefore has to be
 * assigned before such a clip plays. OnCreate builds the hit point table and registers the lights,
 * and SetupMatch then clears the previous match's state and picks the side. A hit is split in two:
 * the Play call stores which point was struck, and the clip's event shows it.
 */
namespace Korvane.Game.Minigames.Fencing;

/// <summary>One fencer: drives the animator through the bout, keeps the flags that the staging waits on, and relays the clips' events.</summary>
public sealed class FencingAthleteController : BaseAthleteController
{
    public required SceneObject foil;
    public required SceneObject rightHandFoil;
    public required SceneObject leftHandFoil;
    public required ParticleSystem winTouchEffect;
    public required ParticleSystem loseTouchEffect;
    public required Transform hitPointLow;
    public required Transform hitPointMid;
    public required Transform hitPointHigh;
    public required FencingPointLightController lightPoints;

    /// <summary>Kept off on the podium, with the foil, so that the face shows.</summary>
    public SceneObject? mask;

    /// <summary>Over the player's fencer while it is not on guard.</summary>
    public SceneObject? playerMarker;

    /// <summary>What the match cameras follow, at about chest height.</summary>
    public required Transform cameraTarget;

    public AnimatorId advantageId = "AdvantageId";
    public AnimatorId disadvantageId = "DisadvantageId";
    public AnimatorId inBattleState = "InBattleState";
    public AnimatorId shouldReposition = "ShouldReposition";
    public AnimatorId walkSpeed = "WalkSpeed";
    public AnimatorId advantageTrigger = "Advantage";
    public AnimatorId disadvantageTrigger = "Disadvantage";
    public AnimatorId hitTrigger = "Hit";
    public AnimatorId winTrigger = "Win";
    public AnimatorId winPointTrigger = "WinPoint";
    public AnimatorId loseTrigger = "Lose";
    public AnimatorId saluteTrigger = "Salute";
    public AnimatorId handshakeTrigger = "Handshake";
    public AnimatorId resetTrigger = "Reset";
    public AnimatorId idleTrigger = "Idle";
    public AnimatorId skipTrigger = "Skip";
    /// <summary>
    /// This id and the next serve both as triggers and, in CanStep, as state names, so the
    /// animator's trigger and state must keep the same name.
    /// </summary>
    public AnimatorId advanceTrigger = "Advance";
    public AnimatorId retreatTrigger = "Retreat";
    public AnimatorId guardState = "Guard";

    private ParticleSystem touchEffect = null!;
    private Transform[] hitPoints = [];
    /// <summary>
    /// Set by either side's hit methods and cleared only by SetupMatch; until it is set,
    /// EndMatchAnimCallback does nothing.
    /// </summary>
    private bool isFinalHit;
    /// <summary>
    /// Index into hitPoints, kept from PlayReceiveHit until the clip's event, which carries no id
    /// of its own.
    /// </summary>
    private int receivedHitId;

    public event Action? SaluteComplete;

    public bool InBattleState { get; set; }
    public bool PlayedEndMatchAnim { get; set; }
    public bool PlayedHandshakeAnim { get; set; }
    public bool PlayedCelebrationAnim { get; set; }
    public FencingMinigameHandler Handler { get; set; } = null!;
    public Transform CameraTarget => cameraTarget;

    public void SetupMatch(bool isPlayer)
    {
        (PlayedHandshakeAnim, InBattleState, PlayedEndMatchAnim, isFinalHit) = (false, false, false, false);
        rightHandFoil.SetActive(true);
        leftHandFoil.SetActive(false);
        // The effect bursts on the fencer who is struck, so a touch on the player's fencer shows
        // the losing one.
        touchEffect = isPlayer ? loseTouchEffect : winTouchEffect;
        lightPoints.IsPlayer = isPlayer;
        playerMarker?.SetActive(isPlayer);
        // The hair would show through the mask.
        athleteCustomizer.HairMesh.Enabled = mask is null;
    }

    public void PlayAdvantageAnim(int id)
    {
        // The variant goes in before the trigger, so that the transition it starts already reads
        // the new number.
        animator.SetInt(advantageId, id);
        animator.SetTrigger(advantageTrigger);
        AudioManager.Instance.Play(AudioID.foilHit);
    }

    public void PlayDisadvantageAnim(int id)
    {
        animator.SetInt(disadvantageId, id);
        animator.SetTrigger(disadvantageTrigger);
    }

    public void PlayDealHit(int id)
    {
        isFinalHit = true;
        animator.SetInt(advantageId, id);
        animator.SetTrigger(advantageTrigger);
    }

    public void PlayReceiveHit(int id)
    {
        isFinalHit = true;
        // With three points, 0 to 2 are kept as low, mid and high; an id of 3 or -1 falls back to
        // 0, the low point, so the later lookup stays in range.
        receivedHitId = id >= 0 && id < hitPoints.Length ? id : 0;
        animator.SetTrigger(hitTrigger);
    }

    /// <summary>On guard and between exchanges, or already stepping: free to take a step.</summary>
    public bool CanStep
    {
        get
        {
            var state = animator.CurrentState();
            return state.Is(guardState) || state.Is(advanceTrigger) || state.Is(retreatTrigger);
        }
    }

    /// <summary>One step along the piste, forward or back, on guard.</summary>
    public void PlayStep(bool forward) => animator.SetTrigger(forward ? advanceTrigger : retreatTrigger);

    public void SetShouldReposition(bool value) => animator.SetBool(shouldReposition, value);

    public void EnterBattleState()
    {
        animator.SetBool(inBattleState, true);
        // The flag rises at once here but falls only in IdleCallback, so it stays true while the
        // fencer is still returning to idle.
        InBattleState = true;
        playerMarker?.SetActive(false);
    }

    /// <summary>Stays in the battle stance until the idle clip says that it has begun.</summary>
    public void LeaveBattleState()
    {
        animator.SetTrigger(resetTrigger);
        animator.SetBool(inBattleState, false);
    }

    public void ResetAnimator() => animator.SetTrigger(resetTrigger);

    public void PlaySalute() => animator.SetTrigger(saluteTrigger);

    public void PlayHandshake() => animator.SetTrigger(handshakeTrigger);

    public void SetIdle() => animator.SetTrigger(idleTrigger);

    public void SetWalkSpeed(float value) => animator.SetFloat(walkSpeed, value);

    public void SkipIf(bool shouldSkip)
    {
        if (shouldSkip)
            animator.SetTrigger(skipTrigger);
    }

    public void PlayPointAnim(bool won)
    {
        // Cleared before the trigger, so that a wait on the flag ends with this clip's event and
        // not with an earlier celebration's.
        PlayedCelebrationAnim = false;
        animator.SetTrigger(won ? winPointTrigger : loseTrigger);
    }

    public override void SetupForPodium()
    {
        base.SetupForPodium();
        foil.SetActive(false);
        leftHandFoil.SetActive(false);
        mask?.SetActive(false);
        // OnCreate and SetupMatch hide the hair of a fencer with a mask, so it has to come back
        // once the mask is off.
        athleteCustomizer.HairMesh.Enabled = true;
        playerMarker?.SetActive(false);
    }

    // The clips' events.

    public void SaluteCallback() => SaluteComplete.SafeInvoke();

    public void AdvantageAnimCallback() => Handler.AdvantageAnimationDone();

    public void CheckRepositionCallback() => Handler.CheckReposition();

    /// <param name="moveDuration">The part of the clip over which the fencer steps back.</param>
    public void RepositionCallback(float moveDuration) =>
        Handler.RepositionAthletes(animator.CurrentState().Length * moveDuration);

    public void ReceiveHitCallback()
    {
        // Dropping the world pose carries the effect along to the struck point; it is restarted
        // only after the move, so the burst begins there.
        touchEffect.Transform.SetParent(hitPoints[receivedHitId], keepWorldPose: false);
        touchEffect.Restart();
        Handler.AthleteReceivedHit();
    }

    public void EndMatchAnimCallback()
    {
        if (isFinalHit)
            PlayedEndMatchAnim = true;
    }

    public void SwapFoilHand()
    {
        // Two separate foil objects stand for one weapon, so one is hidden as the other appears;
        // SetupMatch returns it to the right hand.
        rightHandFoil.SetActive(false);
        leftHandFoil.SetActive(true);
    }

    public void HandshakeCallback() => PlayedHandshakeAnim = true;

    public void CelebrationCallback() => PlayedCelebrationAnim = true;

    public void IdleCallback() => InBattleState = false;

    protected override void PlayQualifiedAnim()
    {
        PlayedCelebrationAnim = false;
        animator.SetTrigger(winTrigger);
    }

    protected override void PlayDisqualifiedAnim()
    {
        PlayedCelebrationAnim = false;
        animator.SetTrigger(loseTrigger);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        hitPoints = [hitPointLow, hitPointMid, hitPointHigh];
        // A default until SetupMatch chooses by side.
        touchEffect = loseTouchEffect;
        athleteCustomizer.HairMesh.Enabled = mask is null;
        lightPoints.Register();
    }

    /// <summary>
    /// Undoes the registration made in OnCreate, so the two must stay paired.
    /// </summary>
    protected override void OnDestroy() => lightPoints.Deregister();
}
