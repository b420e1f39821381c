/*
 * Builds one template instance for each credits entry, then runs a routine that lowers the scroll
 * position frame by frame. The routine and the input handlers share isScrolling and
 * timeSinceLastScrollPause: a press or a moving scroll view resets both, and the routine resumes
 * once the delay has passed. Both start out reset, so the list also waits before its first move.
 */
namespace Korvane.Game.Credits;

/// <summary>
/// The credits: a list that scrolls by itself, stops while the player touches or scrolls it (the wheel, a controller)
/// and goes on soon after.
/// </summary>
public sealed class CreditsView : BaseView, IPressHandler
{
    public required ScrollView scrollRect;
    public required RectTransform contentRectTransform;
    public required Button backButton;
    public required CanvasGroup group;
    public required IReadOnlyDictionary<CreditsUIType, Template<CreditsUI>> templates;
    public float fadeSpeed = 0.5f;
    /// <summary>
    /// A share of the whole scroll range for each second, not a distance: at 0.1 the way from 1 to
    /// 0 takes 10 seconds, however long the list is.
    /// </summary>
    public float scrollingSpeed = 0.1f;
    public float delayBeforeResumingScroll = 1.5f;

    private bool isScrolling;
    private float timeSinceLastScrollPause;
    private Routine? scrollRoutine;

    public bool IsScrolling => isScrolling;

    public override bool Back()
    {
        base.Back();
        OnCloseButtonClicked();
        return true;
    }

    public void OnCloseButtonClicked()
    {
        FullScreenViews.Uncover();
        Close();
    }

    protected override void OnFirstFrame()
    {
        FullScreenViews.ShowPark(false);
        backButton.Clicked += OnCloseButtonClicked;
        foreach (var entry in MainDatabase.Instance.CreditsDataRoot.Credits)
        {
            // An entry whose kind has no template is skipped.
            if (templates.TryGetValue(entry.UIType, out var template))
                template.Instantiate(contentRectTransform).Setup(entry);
        }
        group.FadeIn(fadeSpeed);
        scrollRoutine = StartRoutine(Scroll());
        // Removed before it is added, so that the handler is never registered twice.
        InputDispatcher.Instance.OnPointerBegin -= OnPointerBegin;
        InputDispatcher.Instance.OnPointerBegin += OnPointerBegin;
    }

    protected override void OnDestroy()
    {
        group.KillFade();
        if (scrollRoutine is not null)
            StopRoutine(scrollRoutine);
        backButton.RemoveClickListeners();
        InputDispatcher.Instance.OnPointerBegin -= OnPointerBegin;
    }

    // Presses over the interface reach the game's input as presses on the view, not as pointer actions.
    public void OnPointerDown(PointerEvent pointer) => PauseScrolling();

    public void OnPointerUp(PointerEvent pointer) { }

    private void OnPointerBegin(PointerActionContext context)
    {
        if (context.Started)
            PauseScrolling();
    }

    private void PauseScrolling()
    {
        timeSinceLastScrollPause = 0;
        isScrolling = false;
    }

    private IEnumerator Scroll()
    {
        while (true)
        {
            if (scrollRect.IsMoving)
                PauseScrolling();
            // Position 0 is the end of the list; the clamp holds it there.
            if (isScrolling)
                scrollRect.VerticalPosition = Math.Clamp(
                    scrollRect.VerticalPosition - scrollingSpeed * Frame.DeltaTime,
                    0,
                    1
                );
            else
            {
                // The frame that reaches the delay only sets the flag; movement begins with the
                // next one.
                timeSinceLastScrollPause += Frame.DeltaTime;
                if (timeSinceLastScrollPause >= delayBeforeResumingScroll)
                    isScrolling = true;
            }
            yield return null;
        }
    }
}
