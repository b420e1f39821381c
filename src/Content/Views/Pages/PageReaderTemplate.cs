/*
 * Builds the reading window as one tree and hands back both its root and, through the out
 * parameter, the PageReader that drives it. The parts are made first, then their handles go into
 * the PageReader, so it holds references and needs no search through the tree.
 */
namespace Korvane.Content.Views.Pages;

/// <summary>The window in which the pages that come with the game are read: a title over a well of text that scrolls.</summary>
internal static class PageReaderTemplate
{
    public static SceneObject Build(out PageReader reader)
    {
        var body = Ui.Text(out var text, TextStyle.Body with { Size = 32 }).Aligned(Align.TopLeft).FitHeight();
        var panel = Ui.Panel(
                Ui.Header(Ui.Text(out var title).OneLine(), out var close, Theme.Blue, Icons.Colored("open-book")),
                Ui.Box(Theme.Well)
                    .Height(560)
                    .AsRect(out var well)
                    .WithChildren(Ui.ScrollList(out var scroll, Axis.Vertical, 0, body).Stretch(32, 24, 44, 24))
            )
            .Width(1200);
        // The window is handed back inactive and stays hidden until something activates it.
        return Ui.Dialog(panel)
            .Named("PageReader")
            .With(new PlaySFXOnEnable(AudioID.SFX_UI_PopupOpen))
            .With(
                new PageReader
                {
                    title = title,
                    text = text,
                    scroll = scroll,
                    well = well,
                    closeButton = close,
                },
                out reader
            )
            .Inactive();
    }
}
