namespace Korvane.Game.Minigames;

/// <summary>Base of the look of a note on a lane.</summary>
public abstract class HighwayNodeVisual : Component
{
    public required CanvasGroup canvasGroup;

    protected HighwayNode controller = null!;
    protected float timeForFadeOut;

    public HighwayNode Controller => controller;

    public void SetupBase(HighwayNode controller, float timeForFadeOut) =>
        (this.controller, this.timeForFadeOut) = (controller, timeForFadeOut);

    /// <summary>Fades the note out, then switches it off.</summary>
    public IEnumerator FadeOut()
    {
        for (var timer = timeForFadeOut; timer > 0; timer -= Frame.DeltaTime)
        {
            canvasGroup.Alpha = timer / timeForFadeOut;
            yield return null;
        }
        canvasGroup.Alpha = 0;
        Object.SetActive(false);
    }
}
