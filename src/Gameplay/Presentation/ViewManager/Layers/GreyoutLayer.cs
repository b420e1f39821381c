/*
 * Keeps one dark image and moves it about the hierarchy, just below the view that should stand
 * out. UpdateGreyoutPosition picks that view and places the image, then SetGreyoutState fades it
 * in or out with a routine. The colour set by SetAlpha is the level that a fade-in aims for.
 */
using Pewtrel.ViewManager.Code.Utils;

namespace Pewtrel.ViewManager.Code.Layers;

/// <summary>The image that dims whatever lies below the topmost dialog or overlay view.</summary>
public sealed class GreyoutLayer
{
    private const float FADE_RATE = 2.4f;
    private const float DEFAULT_ALPHA = 0.5f;
    private const float VisibleAlpha = 0.05f;
    private const float BlockingAlpha = 0.3f;

    private readonly Image greyoutImage = new();
    private readonly LayerCollection layerCollection;
    private Color greyoutColor;
    private Routine? greyoutTransition;

    public GreyoutLayer(Canvas viewCanvas, LayerCollection layerCollection)
    {
        this.layerCollection = layerCollection;
        ViewContainers.Create("GreyoutLayer", new RectTransform(), viewCanvas.Transform).Add(greyoutImage);
        SetAlpha(DEFAULT_ALPHA);
        DisableGreyout();
    }

    public void SetAlpha(float alpha) => greyoutImage.Color = greyoutColor = new Color(0, 0, 0, alpha);

    public void DisableGreyout() => SetGreyoutState(false, skipAnimation: true);

    public void SetGreyoutState(bool activeState, bool skipAnimation)
    {
        if (!greyoutImage.IsAlive)
        {
            Logging.LogWarning("greyoutImage is null");
            return;
        }

        // Two fades at once would pull the alpha in different directions.
        greyoutImage.StopRoutine(greyoutTransition);
        var target = activeState ? greyoutColor.A : 0;
        if (skipAnimation)
        {
            Settle(target);
            return;
        }

        // The object must be active before its routine can start. When fading out an inactive
        // image there is nothing to animate.
        if (activeState)
            greyoutImage.Object.SetActive(true);
        if (greyoutImage.IsActiveAndEnabled)
            greyoutTransition = greyoutImage.StartRoutine(TransitionGreyout(target));
    }

    /// <summary>Moves below the top dialog, or else the top overlay view, that stays; fades out if there is none.</summary>
    public void UpdateGreyoutPosition(IView updatedView, IReadOnlySet<int> leaving)
    {
        var top =
            (updatedView.IsDialog ? TopDialog(updatedView, leaving) : null)
            ?? (
                layerCollection.ContainsOverlayLayers
                    ? layerCollection.GetTopOccupiedOverlayLayer(leaving)?.ActiveView
                    : null
            );
        if (top is Component view)
            PlaceBelow(view.Transform);
        SetGreyoutState(top != null, skipAnimation: false);
    }

    /// <summary>
    /// Dialogs share a parent and the last child is drawn on top. Children without a BaseView, such
    /// as the greyout itself, are passed over.
    /// </summary>
    private static IView? TopDialog(IView anyDialog, IReadOnlySet<int> leaving) =>
        (anyDialog as Component)
            ?.Transform.Parent?.Children.Where(child => child.Object.ActiveSelf)
            .Select(child => child.Object.Get<BaseView>())
            .LastOrDefault(view => view != null && !leaving.Contains(view.ViewID));

    private void PlaceBelow(Transform target)
    {
        var greyout = greyoutImage.Transform;
        greyout.SetParent(target.Parent, false);
        // Taking the greyout out from below the target moves the target down by one. With the
        // greyout at 1 and the target at 4, it goes to 3, right below the target.
        greyout.SiblingIndex = target.SiblingIndex - (greyout.SiblingIndex < target.SiblingIndex ? 1 : 0);
    }

    private IEnumerator TransitionGreyout(float target)
    {
        var fadesIn = target > greyoutImage.Alpha;
        while (greyoutImage.Alpha != target)
        {
            // Unscaled time keeps the fade running while the game is paused; 0 to 0.5 takes about
            // 0.2 seconds.
            greyoutImage.Alpha = Maths.MoveTowards(greyoutImage.Alpha, target, FADE_RATE * Frame.UnscaledDeltaTime);
            // Input is blocked from the first step of a fade-in, but let through during a fade-out
            // once alpha is down to 0.3.
            greyoutImage.RaycastTarget = fadesIn || greyoutImage.Alpha > BlockingAlpha;
            yield return null;
        }
        Settle(target);
    }

    private void Settle(float alpha)
    {
        greyoutImage.Alpha = alpha;
        // At 0.05 or less the object is switched off, so a level set that low does not stay on
        // screen.
        greyoutImage.Object.SetActive(alpha > VisibleAlpha);
    }
}
