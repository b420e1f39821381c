using Korvane.Game.AthleteModule;

namespace Korvane.Game.Minigames.Archery;

/// <summary>
/// The player's archer. The draw is a timeline on a second body, scrubbed by hand: it runs on while the pointer is held,
/// up to full draw, and back to the start when the pointer lets go early or the arrow has gone.
/// </summary>
public sealed class ArcherAthleteController : BaseAthleteController
{
    public required Director director;

    /// <summary>Where the aim camera starts, over the shoulder.</summary>
    public required Transform shootingPoint;

    /// <summary>Where the aim camera's path ends, along the arrow.</summary>
    public required Transform aimingAnchor;
    public required SceneObject bow;

    /// <summary>The body that the animator moves, outside the draw.</summary>
    public required SceneObject athleteAnimation;

    /// <summary>The body that the draw timeline moves.</summary>
    public required SceneObject athleteTimeline;
    public required AthleteCustomizer shootingAthleteCustomizer;
    public int shootTrigger = Animator.Hash("Shoot");
    public int winTrigger = Animator.Hash("Win");
    public int loseTrigger = Animator.Hash("Lose");

    private float aimDuration;
    private float aimTime;
    private bool isDrawing;

    /// <summary>The draw's progress from 0 to 1, each frame that it changes.</summary>
    public event Action<float>? AimAnimationUpdate;

    /// <summary>Once a draw has reached its end.</summary>
    public event Action? AimAnimationComplete;

    public bool IsAiming { get; set; }
    public Transform ShootingPoint => shootingPoint;
    public Transform AimingAnchor => aimingAnchor;

    /// <summary>Gives the drawing body the looks that the character service gave the other.</summary>
    public void DressShootingBody()
    {
        // Dressing shows a body once its parts have come; this one shows only during a draw.
        shootingAthleteCustomizer.OnLoadingComplete = () => athleteTimeline.SetActive(isDrawing);
        shootingAthleteCustomizer.UpdateVisuals(athleteCustomizer.BodyType, athleteCustomizer.CurrentCustomizationIds);
        if (athleteCustomizer.IsAlternateHairActive)
            shootingAthleteCustomizer.UpdateHairMeshLinkedToOutfit();
        var skin = Services
            .MinigameService.GetAthleteForCurrentSport()
            .GetCustomizationChoiceId(AthleteCustomizationType.SkinColor);
        if (IsPlayer && skin is not null)
            shootingAthleteCustomizer.UpdateSkinColor(skin);
    }

    /// <summary>The arrow has gone: the body that follows through takes over, and the draw runs back by itself.</summary>
    public void FireShot()
    {
        PlayDirector(false);
        animator.SetTrigger(shootTrigger);
    }

    public override void SetupForPodium()
    {
        base.SetupForPodium();
        bow.SetActive(false);
    }

    protected override void PlayQualifiedAnim() => animator.SetTrigger(winTrigger);

    protected override void PlayDisqualifiedAnim() => animator.SetTrigger(loseTrigger);

    protected override void OnFirstFrame() => aimDuration = director.Duration;

    protected override void OnUpdate()
    {
        if (IsAiming && aimTime < aimDuration)
        {
            if (aimTime <= 0)
                PlayDirector(true);
            aimTime = MathF.Min(aimTime + Frame.DeltaTime, aimDuration);
            Scrub();
            AimAnimationUpdate.SafeInvoke(aimTime / aimDuration);
            if (aimTime >= aimDuration)
                AimAnimationComplete.SafeInvoke();
        }
        else if (!IsAiming && aimTime > 0)
        {
            aimTime = MathF.Max(aimTime - Frame.DeltaTime, 0);
            if (aimTime <= 0)
                PlayDirector(false);
            else if (athleteTimeline.ActiveSelf)
                Scrub();
            AimAnimationUpdate.SafeInvoke(aimTime / aimDuration);
        }
    }

    private void Scrub()
    {
        director.Time = aimTime;
        director.Evaluate();
    }

    private void PlayDirector(bool play)
    {
        isDrawing = play;
        athleteAnimation.SetActive(!play);
        athleteTimeline.SetActive(play);
        if (play)
        {
            director.Play();
            return;
        }

        director.Stop();
        athleteTimeline.Transform.LocalPosition = Vector3.Zero;
    }
}
