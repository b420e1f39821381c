namespace Korvane.Game.Peeps;

/// <summary>A visitor with an animator of its own.</summary>
public sealed class AnimatorPeeps : PeepsController
{
    public required Animator animator;
    public int idleTrigger = Animator.Hash("Idle");
    public int walkTrigger = Animator.Hash("Walk");

    public override void PlayWalkAnim() => animator.SetTrigger(walkTrigger);

    public override void PlayIdleAnim() => animator.SetTrigger(idleTrigger);
}
