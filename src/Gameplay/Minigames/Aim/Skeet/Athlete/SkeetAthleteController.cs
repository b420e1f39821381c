namespace Korvane.Game.Minigames.Skeet;

/// <summary>The player's shooter: the eye and gun anchor of the first-person view, a gun of its own, and its reactions.</summary>
public sealed class SkeetAthleteController : BaseAthleteController
{
    public required Transform shootingPoint;
    public required SceneObject gun;

    /// <summary>The triggers of the ways of getting ready, one of which is drawn each time.</summary>
    public required IReadOnlyList<AnimatorId> readyTriggerVariant;
    public required AnimatorId winTrigger;
    public required AnimatorId loseTrigger;
    public required AnimatorId resetIdle;

    /// <summary>Set before each getting-ready animation, which calls it at its end.</summary>
    public Action? GettingReadyComplete { get; set; }

    public Transform ShootingPoint => shootingPoint;

    public void ToogleWeapon(bool active) => gun.SetActive(active);

    public void GettingReady() => animator.SetTrigger(readyTriggerVariant[Rng.Range(0, readyTriggerVariant.Count)]);

    /// <summary>An event at the end of every getting-ready animation.</summary>
    public void GettingReadyCallback() => GettingReadyComplete.SafeInvoke();

    public void ResetIdle() => animator.SetTrigger(resetIdle);

    /// <summary>An event at the end of the reaction to a round's result.</summary>
    public void EndRoundCallback() => SkeetMessages.EndAnimationOver.Send();

    public override void SetupForPodium()
    {
        base.SetupForPodium();
        gun.SetActive(false);
    }

    protected override void PlayQualifiedAnim() => animator.SetTrigger(winTrigger);

    protected override void PlayDisqualifiedAnim() => animator.SetTrigger(loseTrigger);
}
