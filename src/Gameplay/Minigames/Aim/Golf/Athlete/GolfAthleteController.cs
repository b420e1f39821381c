namespace Korvane.Game.Minigames.Golf;

/// <summary>
/// The player's golfer. Golf shows the golfer only about a putt: it fades in as the putt is released, plays a light
/// or a strong putt, and fades out while the cameras travel to the ball's new lie. It also plays the reactions, steps
/// off a steep bank before one, holds the putter and carries the hit and reaction cameras' anchors.
/// </summary>
public sealed class GolfAthleteController : BaseAthleteController
{
    public const string OPACITY_SHADER_FIELD = "_Opacity";

    public IReadOnlyList<SkinnedMeshRenderer> skinnedMeshsRenderer = [];
    public IReadOnlyList<MeshRenderer> meshsRenderer = [];
    public required SceneObject golfClub;
    public Director? entrance;

    /// <summary>Ground steeper than this counts as a bank, which the golfer steps off before a reaction.</summary>
    public float hillAngle = 12;
    public float mapCenterHeight;
    public int lightPuttingTrigger = Animator.Hash("LightPutt");
    public int strongPuttingTrigger = Animator.Hash("StrongPutt");
    public int loseTrigger = Animator.Hash("Lose");
    public int winTrigger = Animator.Hash("Win");
    public int winFirstPositionTrigger = Animator.Hash("WinFirst");
    public int goodShotTrigger = Animator.Hash("GoodShot");
    public int resetTrigger = Animator.Hash("Reset");
    public required Transform hitCamAnchor;
    public required Transform hitCamCloseAnchor;
    public required Transform aimCamAnchor;
    public required Transform reactionCamAnchor;

    // The renderers whose opacity the fades drive; an athlete's renderers are its own, so no material is shared.
    private readonly List<Renderer> materialsIntance = [];
    private int layerMask;
    private Routine? fading;
    private Vector3 restPosition;
    private Quaternion restRotation = Quaternion.Identity;

    public Transform HitCamAnchor => hitCamAnchor;
    public Transform HitCamCloseAnchor => hitCamCloseAnchor;
    public Transform AimCamAnchor => aimCamAnchor;
    public Transform ReactionCamAnchor => reactionCamAnchor;

    /// <summary>The faded opacity now, 1 when nothing has faded it.</summary>
    public float Opacity => materialsIntance.Count > 0 ? materialsIntance[0].Opacity : 1;
    public bool IsVisible => athleteCustomizer.Object.ActiveSelf;

    /// <summary>Once, at the first round: the fades work on the renderers found now.</summary>
    public void CreateMaterialsInstance()
    {
        materialsIntance.Clear();
        materialsIntance.AddRange(skinnedMeshsRenderer.Count > 0 ? skinnedMeshsRenderer : Found<SkinnedMeshRenderer>());
        materialsIntance.AddRange(meshsRenderer.Count > 0 ? meshsRenderer : Found<MeshRenderer>());
    }

    public void FadeIn(float duration, Action? callback)
    {
        SetModelVisibility(true);
        Fade(duration == 0 ? 1 : 0, 1, duration, callback);
    }

    public void FadeOut(float duration, Action? callback)
    {
        if (duration == 0)
            SetModelVisibility(false);
        Fade(duration == 0 ? 0 : 1, 0, duration, callback);
    }

    public void SetModelVisibility(bool visible) => athleteCustomizer.Object.SetActive(visible);

    public void EnableShadow() => SetShadows(true);

    public void DisableShadow() => SetShadows(false);

    public void PlayLightPuttingAnim() => animator.SetTrigger(lightPuttingTrigger);

    public void PlayStrongPuttingAnim() => animator.SetTrigger(strongPuttingTrigger);

    public void ResetAnim() => animator.SetTrigger(resetTrigger);

    public void GoodShot()
    {
        CheckCloseToHills();
        animator.SetTrigger(goodShotTrigger);
    }

    /// <summary>The good-shot reaction's last frame.</summary>
    public void GoodShotFinished() => GolfMessages.GoodShotAnimEnded.Send();

    public void EnablePutter() => golfClub.SetActive(true);

    public void PlayEntrance() => entrance?.Play();

    /// <summary>The walk on ends; the body it carried comes back to the golfer's own place.</summary>
    public void StopEntrance()
    {
        if (entrance is null)
            return;
        entrance.Stop();
        (animator.Transform.LocalPosition, animator.Transform.LocalRotation) = (restPosition, restRotation);
    }

    public void PointTowards(Transform hole)
    {
        var ahead = new Vector3(hole.Position.X, Transform.Position.Y, hole.Position.Z) - Transform.Position;
        if (ahead.LengthSquared() > 1e-10f)
            Transform.Rotation = Quaternion.LookRotation(ahead);
    }

    /// <summary>The opacity at a share of a fade, and whether shadows are cast then (null: as they were).</summary>
    public static (float Opacity, bool? Shadows) FadeStep(float start, float end, float share)
    {
        var opacity = start + Math.Clamp(share, 0, 1) * (end - start);
        bool? shadows =
            share > 0.9f && end == 0 ? false
            : share > 0.1f && end == 1 ? true
            : null;
        return (opacity, shadows);
    }

    protected override void PlayQualifiedAnim()
    {
        CheckCloseToHills();
        animator.SetTrigger(Data.Position == 1 ? winFirstPositionTrigger : winTrigger);
    }

    protected override void PlayDisqualifiedAnim()
    {
        CheckCloseToHills();
        animator.SetTrigger(loseTrigger);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        golfClub.SetActive(false);
        layerMask = 1 << SceneLayer.Default;
        (restPosition, restRotation) = (animator.Transform.LocalPosition, animator.Transform.LocalRotation);
    }

    private List<T> Found<T>()
        where T : Renderer => athleteCustomizer.Object.GetAllInChildren<T>(includeInactive: true);

    private void Fade(float start, float end, float duration, Action? callback)
    {
        StopRoutine(fading);
        SetOpacity(start);
        if (duration == 0)
        {
            CastShadows(end == 1);
            if (end == 0)
                SetModelVisibility(false);
            callback.SafeInvoke();
            return;
        }
        fading = StartRoutine(FadeAthlete(start, end, duration, callback));
    }

    private IEnumerator FadeAthlete(float start, float end, float duration, Action? callback)
    {
        for (var elapsed = 0f; elapsed < duration; )
        {
            yield return null;
            elapsed += Frame.DeltaTime;
            var (opacity, shadows) = FadeStep(start, end, elapsed / duration);
            SetOpacity(opacity);
            if (shadows is { } cast)
                CastShadows(cast);
        }
        if (end == 0)
            SetModelVisibility(false);
        callback.SafeInvoke();
    }

    private void SetOpacity(float opacity)
    {
        foreach (var renderer in materialsIntance)
            renderer.Opacity = opacity;
    }

    private void CastShadows(bool cast)
    {
        if (cast)
            EnableShadow();
        else
            DisableShadow();
    }

    private void SetShadows(bool cast)
    {
        foreach (var renderer in materialsIntance)
            renderer.CastShadows = cast;
    }

    /// <summary>A reaction on a steep bank is moved to the middle of the course first.</summary>
    private void CheckCloseToHills()
    {
        var ray = new Ray(Transform.Position + Vector3.UnitY, -Vector3.UnitY);
        if (!Physics.SphereCast(ray, 0.5f, out var hit, mask: layerMask, hitTriggers: false))
            return;
        if (GolfBallController.SlopeAngle(hit.Normal) <= hillAngle)
            return;
        Transform.Position = new Vector3(0, Transform.Position.Y, 0);
        Transform.LocalPosition = Transform.LocalPosition with { Y = mapCenterHeight };
    }
}
