/*
 * Draws one point of a bar: its sprite, its glow as an alpha of 0 or 1, and its size through a
 * tween.
 */
namespace Korvane.Game.AthleteModule;

/// <summary>One point of the stat bar.</summary>
public sealed class AthleteStatPointController : Component
{
    public required Image visual;
    public required RectTransform rect;
    public required CanvasGroup glowCanvasGroup;

    public void SetVisual(Sprite? sprite) => visual.Sprite = sprite;

    public void Scale(Vector3 targetScale, float time)
    {
        // Kills a running tween first, so that two of them never pull the scale different ways.
        rect.KillTweens();
        rect.TweenScale(targetScale, time);
    }

    public void StartGlow() => glowCanvasGroup.Alpha = 1;

    public void StopGlow() => glowCanvasGroup.Alpha = 0;

    protected override void OnDestroy() => rect.KillTweens();
}
