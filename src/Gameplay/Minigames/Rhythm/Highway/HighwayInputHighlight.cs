/*
 * Shows feedback on a lane's hit zone in two independent ways. The in-range glow switches the good
 * or perfect image on and stays until another call changes it, while a result flash jumps its
 * targets to their highlight alpha and fades them over time in a routine. A flash also puts the
 * glow out. RhythmHighway drives both.
 */
namespace Korvane.Game.Minigames;

/// <summary>The glow of a lane's hit zone: lit while a press would be Good or Perfect, and flashed after a result.</summary>
public sealed class HighwayInputHighlight : Component
{
    public bool enableInRangeHighlights;
    public Image? goodHighlight;
    public Image? perfectHighlight;
    public float failHighlightDuration = 1;
    public List<HighlightTarget>? failTargets;
    public float successHighlightDuration = 1;
    public List<HighlightTarget>? successTargets;

    /// <summary>
    /// Shared by success and fail flashes, so that at most one fade runs.
    /// </summary>
    private Routine? fade;

    public void HighlightNeutral()
    {
        goodHighlight?.Object.SetActive(false);
        perfectHighlight?.Object.SetActive(false);
    }

    public void HighlightGood() => HighlightInRange(goodHighlight);

    public void HighlightPerfect() => HighlightInRange(perfectHighlight);

    public void HighlightFail() =>
        Flash(failTargets, failHighlightDuration, "Trying to play highlight fail effect but no targets have been set");

    public void HighlightSuccess() =>
        Flash(
            successTargets,
            successHighlightDuration,
            "Trying to play highlight success effect but no targets have been set"
        );

    protected override void OnCreate()
    {
        foreach (var target in (failTargets ?? []).Concat(successTargets ?? []))
            target.image?.Alpha = target.normalAlpha;
        HighlightNeutral();
    }

    private void HighlightInRange(Image? highlight)
    {
        // Gates only the glow; flashes play whatever this is set to.
        if (!enableInRangeHighlights)
            return;
        HighlightNeutral();
        highlight?.Object.SetActive(true);
    }

    private void Flash(List<HighlightTarget>? targets, float duration, string missing)
    {
        // A null list is logged and leaves the glow and any running fade alone; an empty list
        // passes.
        if (targets is null)
        {
            this.LogError(missing);
            return;
        }

        HighlightNeutral();
        StopRoutine(fade);
        fade = StartRoutine(Fade(targets, duration));
    }

    private static IEnumerator Fade(List<HighlightTarget> targets, float duration)
    {
        // Linear from highlight to normal alpha: from 1 to 0.2 over 1 second, half a second in
        // gives 1 + 0.5 * -0.8 = 0.6.
        for (var timer = 0f; timer < duration; timer += Frame.DeltaTime)
        {
            foreach (var target in targets)
                target
                    .image
                    ?.Alpha =
                        target.highlightAlpha
                        + Maths.Clamp01(timer / duration) * (target.normalAlpha - target.highlightAlpha);
            yield return null;
        }
    }
}
