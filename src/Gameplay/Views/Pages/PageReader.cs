namespace Korvane.Game.UI;

/// <summary>
/// A window over its screen that shows one shipped page at a time, scrolled to its top. The wheel, a drag and the up
/// and down keys scroll it.
/// </summary>
public sealed class PageReader : Component
{
    /// <summary>How much of the view a key press scrolls.</summary>
    public float keyStep = 0.35f;

    public required LocalizedText title;
    public required LocalizedText text;
    public required ScrollView scroll;
    public required Button closeButton;

    public bool IsOpen => Object.ActiveInHierarchy;

    public void Show(ShippedPage page, string? parameter = null)
    {
        title.SetID(page.Title);
        text.SetID(page.Text);
        if (parameter is not null)
            text.SetParameter("0", parameter);
        Object.SetActive(true);
        scroll.StopMovement();
        scroll.VerticalPosition = 1;
    }

    public void Hide() => Object.SetActive(false);

    /// <summary>Opens the link whose text is held by <paramref name="linkId"/>; see <see cref="GameLinks"/>.</summary>
    public void OpenLink(string linkId) => GameLinks.Open(linkId, this);

    protected override void OnCreate() => closeButton.Clicked += Hide;

    protected override void OnDestroy() => closeButton.Clicked -= Hide;

    protected override void OnEnable()
    {
        if (!InputDispatcher.IsInstanceNull)
            InputDispatcher.Instance.OnDirectionChanged += Scroll;
    }

    protected override void OnDisable()
    {
        if (!InputDispatcher.IsInstanceNull)
            InputDispatcher.Instance.OnDirectionChanged -= Scroll;
    }

    private void Scroll(KeyboardActionContext context)
    {
        var range = scroll.Range.Y;
        if (!context.Started || context.Context.KeyDirection.Y == 0 || range <= 0)
            return;
        var step = keyStep * scroll.Viewport.Rect.Height / range;
        scroll.StopMovement();
        scroll.VerticalPosition = Maths.Clamp01(scroll.VerticalPosition + context.Context.KeyDirection.Y * step);
    }
}
