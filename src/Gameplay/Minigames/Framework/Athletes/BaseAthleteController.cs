/*
 * Gives athletes their shared animation flow. The outro follows the qualification in Data, with
 * the animations themselves left to subclasses. On the podium the animator gets another controller
 * and an endless routine plays random idle breakers, which take turns through one static
 * StaggeredStarts shared by all athletes.
 */
using Korvane.Game.AthleteModule;

namespace Korvane.Game.Minigames;

/// <summary>An athlete in a sport's scene or on the podium.</summary>
public abstract class BaseAthleteController : Component
{
    /// <summary>The scene layer of every athlete.</summary>
    public const int CharacterLayer = 8;

    private const int idleBreakerCount = 5;
    private const float idleBreakerDelayMin = 0.5f;
    private const float idleBreakerDelayMax = 2.5f;
    private const float idleBreakerWaitMin = 3;
    private const float idleBreakerWaitMax = 5;
    private const float minimumPodiumStartDiff = 0.4f;

    private static readonly int BreakerId = Animator.Hash("BreakerId");
    private static readonly int EnterBreak = Animator.Hash("EnterBreak");
    private static readonly StaggeredStarts podiumAnimationStartedTime = new(minimumPodiumStartDiff);

    public required AthleteCustomizer athleteCustomizer;
    public required Animator animator;
    public AnimatorController? podiumController;

    public AthleteControllerData Data { get; set; } = new();
    public bool IsPodium { get; set; }

    /// <summary>Not set on the podium.</summary>
    public Transform? StartPosition { get; set; }

    public AthleteCustomizer AthleteCustomizer => athleteCustomizer;
    public Animator Animator => animator;
    public bool IsPlayer => Data.IsPlayer;

    /// <summary>
    /// Forgets the last start, so that the first athlete of a new podium need not wait for a gap
    /// left by the previous one.
    /// </summary>
    public static void ClearPodiumAnimationTime() => podiumAnimationStartedTime.Clear();

    public void PlayOutroAnim() => PlayOutroAnim(Data.IsQualified);

    public void PlayOutroAnim(bool qualified)
    {
        if (qualified)
            PlayQualifiedAnim();
        else
            PlayDisqualifiedAnim();
    }

    public virtual void SetupForPodium()
    {
        // Without a podium controller the athlete keeps its current animator setup and no idle
        // breakers run.
        if (podiumController is null)
            return;

        animator.Controller = podiumController;
        animator.ApplyRootMotion = true;
        StartRoutine(Celebrate());
    }

    protected abstract void PlayQualifiedAnim();

    protected abstract void PlayDisqualifiedAnim();

    protected override void OnCreate() => Object.SetLayerRecursively(CharacterLayer);

    private IEnumerator Celebrate()
    {
        yield return Wait.Seconds(Rng.Range(idleBreakerDelayMin, idleBreakerDelayMax));
        while (true)
        {
            // The random delays alone could let two athletes coincide; this wait keeps their
            // starts more than 0.4 seconds apart.
            yield return podiumAnimationStartedTime.WaitForTurn();
            // The id, from 0 to 4, is set before the trigger so that the transition finds the new
            // choice.
            animator.SetInt(BreakerId, Rng.Range(0, idleBreakerCount));
            animator.SetTrigger(EnterBreak);
            yield return Wait.Seconds(Rng.Range(idleBreakerWaitMin, idleBreakerWaitMax));
        }
    }
}
