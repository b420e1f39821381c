using System.Runtime.CompilerServices;

namespace Korvane.Game.UI;

/// <summary>Shows and hides a group of interface elements together with its input.</summary>
public static class CanvasGroupExt
{
    public const float FADE_DURATION = 0.3f;

    // A group is not interactable while it fades either way, so that flag cannot tell where it is heading.
    private static readonly ConditionalWeakTable<CanvasGroup, Fade> Fades = [];

    public static void SetInteraction(this CanvasGroup group, bool isInteractable)
    {
        if (Fades.TryGetValue(group, out var fade))
            fade.Tween.Kill();
        group.Interactable = group.BlocksRaycasts = isInteractable;
        group.Alpha = isInteractable ? 1 : 0;
    }

    /// <summary>Fades in or out; the latest request wins.</summary>
    public static void SetVisibility(this CanvasGroup group, bool showUI, float fadeDuration = FADE_DURATION)
    {
        var requested = Fades.TryGetValue(group, out var fade) && fade.Tween.IsActive ? fade.Shows : group.Interactable;
        if (requested == showUI)
            return;

        group.Interactable = false;
        group.KillTweens();
        var tween = group
            .TweenAlpha(showUI ? 1 : 0, fadeDuration)
            .OnComplete(() => group.Interactable = group.BlocksRaycasts = showUI);
        Fades.AddOrUpdate(group, new Fade(tween, showUI));
    }

    private sealed record Fade(Tween Tween, bool Shows);
}
