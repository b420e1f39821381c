namespace Korvane.Game.Minigames.Rowing;

/// <summary>The single scull under a rower: its oars' animation, which follows the rower's, and the spray at the bow.</summary>
public sealed class RowingBoatController : Component
{
    public required Animator animator;
    public required ParticleSystem boatSplashes;
    public int setTrigger = Animator.Hash("Set");
    public int goTrigger = Animator.Hash("Go");
    public int finishTrigger = Animator.Hash("Finish");
    public int winTrigger = Animator.Hash("Win");
    public int loseTrigger = Animator.Hash("Lose");
    public int rowingSpeedMultiplier = Animator.Hash("RowingSpeed");

    public void Set() => animator.SetTrigger(setTrigger);

    /// <summary>The finish trigger: the oars come to rest.</summary>
    public void Idle() => animator.SetTrigger(finishTrigger);

    public void Win() => animator.SetTrigger(winTrigger);

    public void Lose() => animator.SetTrigger(loseTrigger);

    public void Go(float animationMultiplier)
    {
        animator.SetFloat(rowingSpeedMultiplier, animationMultiplier);
        animator.SetTrigger(goTrigger);
    }

    public void PlaySplashes() => boatSplashes.Play();

    public void StopSplashes() => boatSplashes.Stop();
}
