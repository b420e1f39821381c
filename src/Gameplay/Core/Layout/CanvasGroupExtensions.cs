/*
 * Animates a group's alpha to 1 or 0. Both directions go through Fade, which kills the group's
 * running tweens and then starts the new one with its time mode and callback.
 */
namespace Korvane.Core.Extensions;

/// <summary>Fades of a canvas group; a new one replaces whatever was running, without its callback.</summary>
public static class CanvasGroupExtensions
{
    public static void FadeIn(
        this CanvasGroup group,
        float time,
        Action? callback = null,
        bool isUnscaledTime = false
    ) => Fade(group, 1, time, callback, isUnscaledTime);

    public static void FadeOut(
        this CanvasGroup group,
        float time,
        Action? callback = null,
        bool isUnscaledTime = false
    ) => Fade(group, 0, time, callback, isUnscaledTime);

    public static void KillFade(this CanvasGroup group, bool complete = false) => group.KillTweens(complete);

    private static void Fade(CanvasGroup group, float alpha, float time, Action? callback, bool isUnscaledTime)
    {
        // Must come before the new tween is created: two tweens would otherwise compete for the
        // same alpha.
        group.KillFade();
        group.TweenAlpha(alpha, time).Unscaled(isUnscaledTime).OnComplete(callback);
    }
}
