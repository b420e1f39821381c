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

    /// <summary>What the text scrolls in: as tall as a short page needs, and no taller than it was made.</summary>
    public required RectTransform well;

    public required Button closeButton;

    private float? tallest;

    public bool IsOpen => Object.ActiveInHierarchy;

    public void Show(ShippedPage page, string? parameter = null)
    {
        title.SetID(page.Title);
        text.SetID(page.Text);
        if (parameter is not null)
            text.SetParameter("0", parameter);
        Object.SetActive(true);
        FitWell();
        scroll.StopMovement();
        scroll.VerticalPosition = 1;
    }

    public void Hide() => Object.SetActive(false);

    /// <summary>Opens the link whose text is held by <paramref name="linkId"/>; see <see cref="GameLinks"/>.</summary>
    public void OpenLink(string linkId) => GameLinks.Open(linkId, this);

    protected override void OnCreate() => closeButton.Clicked += Hide;

    private void FitWell()
    {
        tallest ??= well.Size.Y;
        well.SetSizeAlong(Axis.Vertical, tallest.Value);
        UILayout.Flush();
        var margins = well.Size.Y - scroll.Viewport.Size.Y;
        well.SetSizeAlong(Axis.Vertical, MathF.Min(tallest.Value, scroll.Content.Size.Y + margins));
        UILayout.Flush();
    }

    protected override void OnDestroy() => closeButton.Clicked -= Hide;
}
