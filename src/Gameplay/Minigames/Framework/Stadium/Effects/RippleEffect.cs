/*
 * Builds its rings once in OnCreate and reuses them for each run. Play switches them on in turn
 * with a scale and an alpha tween, waits for the last one, and calls Reset, which restores the
 * starting look and hides them for the next run.
 */
namespace Korvane.VFX.RowingRipple;

/// <summary>Rings that spread and fade one after another.</summary>
public sealed class RippleEffect : Component
{
    public int rippleCount;

    /// <summary>One ring, with an image and a canvas group.</summary>
    public Template? rippleTemplate;
    public Vector3 originalScale;
    public Vector3 targetScale;
    public float startAlpha;
    public float targetAlpha;
    public float fadeTime;
    public Color rippleColor = Color.White;
    public float effectLifeTime;
    public float timeToPlayAllRipples;
    public bool playOnAwake;

    private readonly List<CanvasGroup> ripples = [];

    public void PlayRipple() => StartRoutine(Play());

    public IEnumerator Play()
    {
        foreach (var ripple in ripples)
        {
            ripple.Object.SetActive(true);
            ripple.Transform.TweenScale(targetScale, effectLifeTime);
            ripple.TweenAlpha(targetAlpha, fadeTime);
            // Spaces the starts evenly: 3 rings over 1.5 seconds begin 0.5 seconds apart.
            yield return Wait.Seconds(timeToPlayAllRipples / rippleCount);
        }
        // Gives the last ring its full time to grow before Reset hides it.
        yield return Wait.Seconds(effectLifeTime);
        Reset();
    }

    public void Reset()
    {
        foreach (var ripple in ripples)
        {
            ripple.Transform.LocalScale = originalScale;
            ripple.Alpha = startAlpha;
            ripple.Object.SetActive(false);
        }
    }

    protected override void OnCreate()
    {
        if (rippleTemplate is null)
        {
            this.LogError("No ripple template is linked to the ripple effect");
            // The list of rings stays empty, so a later Play shows nothing and only waits.
            return;
        }
        for (var i = 0; i < rippleCount; i++)
        {
            var ripple = rippleTemplate.Instantiate(Transform);
            ripple.Require<Image>().Color = rippleColor;
            ripples.Add(ripple.Require<CanvasGroup>());
        }
        // Comes before any play, since it gives the new rings their starting scale and alpha.
        Reset();
        if (playOnAwake)
            PlayRipple();
    }

    protected override void OnDestroy()
    {
        foreach (var ripple in ripples)
        {
            // The scale tween was started on the transform and the alpha tween on the canvas
            // group, so each is ended on its own target.
            ripple.Transform.KillTweens();
            ripple.KillTweens();
        }
    }
}
