namespace Korvane.Game.Minigames.Breaking;

/// <summary>A direction note on the lane: gone at once when it is judged, with a pop when it scored.</summary>
public sealed class BreakingNodeVisual : HighwayNodeVisual
{
    public required Animator popFxAnimator;
    public AnimatorId popTrigger = "Pop";

    /// <summary>The whole note's fade as it comes on at the lane's end, apart from its own when it is judged.</summary>
    public CanvasGroup? entryGroup;

    public BreakingNode Node => (BreakingNode)controller;

    public void Setup(BreakingNode node, float timeForFadeOut) => SetupBase(node, timeForFadeOut);

    public void Finish(RhythmTapResults result)
    {
        canvasGroup.Alpha = 0;
        if (result is RhythmTapResults.Good or RhythmTapResults.Perfect)
            popFxAnimator.SetTrigger(popTrigger);
    }
}
