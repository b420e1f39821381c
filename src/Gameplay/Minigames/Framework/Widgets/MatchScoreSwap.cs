namespace Korvane.Game.Minigames;

/// <summary>How long the points between two parts of a match take: held large, switched, then flown to the rows.</summary>
/// <param name="Hold">How long the points stay large.</param>
/// <param name="SwitchAt">The share of the hold after which the new points show.</param>
/// <param name="Move">The flight of the points to the rows.</param>
/// <param name="FlagFade">The flags' fade as the points fly.</param>
public readonly record struct ScoreSwapTimings(float Hold, float SwitchAt, float Move, float FlagFade);

/// <summary>
/// The two counters of a one-against-one match between its parts: the points, shown large beside the flags, switch to
/// the new ones part-way through a hold, then fly to their rows while the flags fade. The caller shows them first.
/// </summary>
public sealed class MatchScoreSwap(
    Component host,
    TransformToTargetAnimator player,
    TransformToTargetAnimator opponent,
    Image playerFlag,
    Image opponentFlag
)
{
    /// <summary>Shows the points from before large, with both flags.</summary>
    public void ShowLarge()
    {
        player.ShowOriginal();
        opponent.ShowOriginal();
        playerFlag.Alpha = opponentFlag.Alpha = 1;
    }

    /// <summary>
    /// Holds, calls <paramref name="switchPoints"/> once, then <paramref name="leaving"/> as the points take off, and
    /// ends as they land in their rows.
    /// </summary>
    public IEnumerator Play(ScoreSwapTimings timings, Action switchPoints, Action? leaving = null)
    {
        var switchAt = timings.Hold * Maths.Clamp01(timings.SwitchAt);
        var switched = false;
        for (var held = 0f; held < timings.Hold; held += Frame.DeltaTime)
        {
            if (!switched && held >= switchAt)
            {
                switched = true;
                switchPoints();
            }
            yield return null;
        }
        if (!switched)
            switchPoints();

        leaving?.Invoke();
        AudioManager.Instance.Play(AudioID.SFX_UI_Whoosh);
        foreach (var counter in (TransformToTargetAnimator[])[player, opponent])
            (counter.holdTime, counter.animDuration) = (0, timings.Move);
        var landed = false;
        host.StartRoutine(opponent.Animate());
        host.StartRoutine(player.Animate(() => landed = true));
        playerFlag.TweenAlpha(0, timings.FlagFade);
        opponentFlag.TweenAlpha(0, timings.FlagFade);
        while (!landed)
            yield return null;
    }
}
