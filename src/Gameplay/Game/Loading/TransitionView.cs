/*
 * Covers the screen by fading canvasGroup in, and uncovers it as the view closes. SetViewData must
 * come before TransitionIn, or the default look and timing apply. Both directions share FadeTo and
 * raise their event when the fade ends.
 */
namespace Korvane.Game.UI;

/// <summary>Fades a cover over the screen, so that screens can be swapped out of sight.</summary>
public sealed class TransitionView : BaseView, IViewDataReceiver<TransitionViewData>
{
    public required CanvasGroup canvasGroup;
    public required Image image;

    private TransitionViewData viewData = TransitionViewData.DefaultTransitionViewData;

    /// <summary>The screen is covered. Subscribe right after opening the view.</summary>
    public event Action? OnTransitionInComplete;
    public event Action? OnTransitionOutComplete;

    public void SetViewData(ViewData<TransitionViewData> data) => viewData = data;

    public override void TransitionIn()
    {
        (image.Sprite, image.Color, canvasGroup.Alpha) = (viewData.Sprite, viewData.Color, 0);
        // The time-out below counts from the start of this fade: 1 second with a fade of 0.3
        // leaves about 0.7 seconds fully covered.
        FadeTo(1, viewData.TransitionInDuration, () => OnTransitionInComplete.SafeInvoke());
        if (viewData.Mode == TransitionViewMode.TimeOut)
            this.Delay(Wait.Seconds(viewData.TimeOutDuration), Close);
    }

    public override void TransitionOut(ViewActionComplete? onOutComplete) =>
        FadeTo(
            0,
            viewData.TransitionOutDuration,
            () =>
            {
                OnTransitionOutComplete.SafeInvoke();
                base.TransitionOut(onOutComplete);
            }
        );

    public override bool Back() => false;

    private void FadeTo(float alpha, float seconds, Action onComplete)
    {
        // Stops a fade still running, so that two tweens do not write the alpha at once; the new
        // one starts from the alpha reached.
        this.KillTweens();
        Tween
            .To(canvasGroup.Alpha, alpha, seconds, value => canvasGroup.Alpha = value)
            .WithTarget(this)
            .OnComplete(onComplete);
    }
}
