namespace Korvane.Game.Peeps;

/// <summary>A visitor with an animator of its own.</summary>
public sealed class AnimatorPeeps : PeepsController
{
    public required Animator animator;
    public int idleTrigger = Animator.Hash("Idle");
    public int walkTrigger = Animator.Hash("Walk");

    /// <summary>Turns the visitor to the player while it stands: the mascot waves at whoever looks.</summary>
    public LookAtCamera? faceWhileIdle;

    public override void PlayWalkAnim()
    {
        faceWhileIdle?.Enabled = false;
        animator.SetTrigger(walkTrigger);
    }

    public override void PlayIdleAnim()
    {
        faceWhileIdle?.Enabled = true;
        animator.SetTrigger(idleTrigger);
    }
}
