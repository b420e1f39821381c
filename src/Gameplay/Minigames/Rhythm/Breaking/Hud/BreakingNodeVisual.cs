namespace Korvane.Game.Minigames.Breaking;

/// <summary>
/// A direction note on the lane: a miss is gone at once when it is judged; a scored note pops and leaves the hit ring
/// along the lane sports' hit path as it fades.
/// </summary>
public sealed class BreakingNodeVisual : HighwayNodeVisual
{
    public required Animator popFxAnimator;
    public AnimatorId popTrigger = "Pop";

    /// <summary>The whole note's fade as it comes on at the lane's end, apart from its own when it is judged.</summary>
    public CanvasGroup? entryGroup;

    private Transform? hitParent;

    public BreakingNode Node => (BreakingNode)controller;

    /// <param name="hitParent">Where a scored note is held while it fades, so that it stays at the ring.</param>
    public void Setup(BreakingNode node, float timeForFadeOut, Transform? hitParent = null)
    {
        SetupBase(node, timeForFadeOut);
        this.hitParent = hitParent;
    }

    public void Finish(RhythmTapResults result)
    {
        if (result is not (RhythmTapResults.Good or RhythmTapResults.Perfect))
        {
            canvasGroup.Alpha = 0;
            return;
        }

        popFxAnimator.SetTrigger(popTrigger);
        if (hitParent is not null)
            Transform.SetParent(hitParent, keepWorldPose: true);
        StartRoutine(FadeOut());
    }
}
