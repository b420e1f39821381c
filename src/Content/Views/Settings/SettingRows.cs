namespace Korvane.Content.Views.Settings;

/// <summary>The lines that the settings pages are made of.</summary>
internal static class SettingRows
{
    public const float Height = 96;

    /// <summary>A white line with a glyph and a title on the left and its controls on the right.</summary>
    public static SceneObject Line(string glyph, string title, params IEnumerable<SceneObject> controls) =>
        Ui.ListRow(
                Color.White,
                [
                    Ui.Icon(Icons.Glyph(glyph), 44).Tinted(Theme.Blue),
                    Ui.Text(title, TextStyle.Body with { Size = 32 }).OneLine().Aligned(Align.Left).Flex(),
                    .. controls,
                ]
            )
            .Named(title)
            .Height(Height);

    /// <summary>A line whose title is a text that the page fills in.</summary>
    public static SceneObject Line(
        string glyph,
        out LocalizedText text,
        string key,
        params IEnumerable<SceneObject> controls
    ) =>
        Ui.ListRow(
                Color.White,
                [
                    Ui.Icon(Icons.Glyph(glyph), 44).Tinted(Theme.Blue),
                    Ui.Text(out text, TextStyle.Body with { Size = 32 }, key).OneLine().Aligned(Align.Left).Flex(),
                    .. controls,
                ]
            )
            .Named(key)
            .Height(Height);

    /// <summary>A small heading above a group of lines.</summary>
    public static SceneObject Heading(string key) =>
        Ui.Text(key, TextStyle.Heading with { Size = 34 }).OneLine().Aligned(Align.Left).Height(52);

    /// <summary>A page that scrolls, for pages with more lines than fit.</summary>
    public static SceneObject Scrolling(string name, params IEnumerable<SceneObject> lines) =>
        Ui.Node(name, Ui.ScrollList(out _, Axis.Vertical, 14, lines).Stretch(0, 0, 26, 0));

    public static SceneObject Button(
        out Button button,
        string key,
        ButtonStyle style,
        string glyph,
        float width = 350
    ) =>
        Ui.Button(
                out button,
                style,
                Ui.Icon(Icons.Glyph(glyph), 40).Tinted(Color.White),
                Ui.Text(key, TextStyle.Button with { Size = 34 }).OneLine().Flex()
            )
            .Named(key)
            .Size(width, 92);
}
