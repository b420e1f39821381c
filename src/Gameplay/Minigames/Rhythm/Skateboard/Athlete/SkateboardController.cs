namespace Korvane.Game.Minigames.Skateboard;

/// <summary>The board: where the feet stand on it, its own animator and its anchors', and its outro.</summary>
public sealed class SkateboardController : Component
{
    public required Transform leftFootAnchor;
    public required Transform rightFootAnchor;
    public required Animator skateboardAnimator;
    public required Animator anchorsAnimator;
    public AnimatorId victoryTrigger = "Victory";
    public AnimatorId defeatTrigger = "Defeat";
    public AnimatorId resetTrigger = "Reset";
    public AnimatorId victoryId = "VictoryId";
    public AnimatorId defeatId = "DefeatId";

    public Transform LeftFootAnchor => leftFootAnchor;
    public Transform RightFootAnchor => rightFootAnchor;
    public Animator SkateboardAnimator => skateboardAnimator;
    public Animator AnchorsAnimator => anchorsAnimator;

    /// <summary>The board's end of round: its victory by number, or its defeat.</summary>
    public void PlayOutroAnim(bool isQualified, int animId)
    {
        if (isQualified)
        {
            skateboardAnimator.SetInt(victoryId, animId);
            skateboardAnimator.SetTrigger(victoryTrigger);
        }
        else
        {
            skateboardAnimator.SetInt(defeatId, animId);
            skateboardAnimator.SetTrigger(defeatTrigger);
        }
    }

    public void ResetAnimator() => skateboardAnimator.SetTrigger(resetTrigger);
}
