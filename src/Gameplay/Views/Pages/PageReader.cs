namespace Korvane.Game.UI;

/// <summary>
/// A window over its screen that shows one shipped page at a time, scrolled to its top. The wheel and a drag scroll
/// it, and so do the arrow keys and a controller, through the interface's focus, which has nowhere else to go.
/// </summary>
public sealed class PageReader : Component
{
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
}
