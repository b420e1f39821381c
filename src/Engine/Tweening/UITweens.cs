/*
 * Builds tweens that read a property of an interface element when they begin and write it on each
 * step. Targets are matched by reference, so killing the tweens of a RectTransform leaves those of
 * a CanvasGroup or Graphic on the same object running.
 */
using Korvane.Engine.UI;

namespace Korvane.Engine.Tweening;

/// <summary>Tweens of interface elements, each of which is the target of its own.</summary>
public static class UITweens
{
    public static Tween TweenAnchoredPosition(this RectTransform rect, Vector2 end, float seconds) =>
        Tween.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, seconds).WithTarget(rect);

    public static Tween TweenSize(this RectTransform rect, Vector2 end, float seconds) =>
        Tween.To(() => rect.SizeDelta, value => rect.SizeDelta = value, end, seconds).WithTarget(rect);

    /// <summary>
    /// The group clamps its alpha to between 0 and 1, so an ease that overshoots stays flat at the
    /// limit.
    /// </summary>
    public static Tween TweenAlpha(this CanvasGroup group, float end, float seconds) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, end, seconds).WithTarget(group);

    /// <summary>
    /// Reads the colour afresh on each step and replaces only its alpha, so other changes to the
    /// colour meanwhile are kept.
    /// </summary>
    public static Tween TweenAlpha(this Graphic graphic, float end, float seconds) =>
        Tween
            .To(() => graphic.Color.A, value => graphic.Color = graphic.Color.WithAlpha(value), end, seconds)
            .WithTarget(graphic);

    public static Tween TweenFontSize(this Label label, float end, float seconds) =>
        Tween.To(() => label.FontSize, value => label.FontSize = value, end, seconds).WithTarget(label);
}
