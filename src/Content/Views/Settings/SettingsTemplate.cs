using Korvane.Content.Views.Pages;

namespace Korvane.Content.Views.Settings;

/// <summary>The settings dialog: a column of tab buttons beside the page of the chosen one.</summary>
internal static class SettingsTemplate
{
    public const float PageWidth = 1150;
    public const float PageHeight = 700;

    public static SceneObject Build()
    {
        // The help desk's window opens over the whole dialog.
        var desk = Ui.Node("SupportDesk");
        // So do the pages that come with the game.
        var reader = PageReaderTemplate.Build(out var pageReader);
        (string Title, string Glyph, SceneObject Page)[] shown =
        [
            (LocID.Setting__Title_Tab_General, "gear-fill", GeneralPage.Build(desk.Transform, pageReader)),
            (LocID.Setting__Title_Tab_Audio, "speaker-high-fill", AudioPage.Build()),
            (LocID.Setting__Title_Tab_Language, "translate-fill", SmallPages.Language()),
            (LocID.Setting__GamePlay_Notification, "bell-fill", SmallPages.Notifications()),
        ];
        // Built and kept out of the tabs: the device segment decides the graphics, and their setters do nothing; and
        // the team has no pages on the web to follow yet, so a tab of them would hold nothing.
        (string Title, string Glyph, SceneObject Page)[] hidden =
        [
            (LocID.Setting__Title_Tab_Graphics, "monitor-fill", GraphicsPage.Build()),
            (LocID.Setting__Community_FollowUs, "heart-fill", SmallPages.FollowUs(pageReader)),
        ];

        var mobile = shown.Select(each => Entry(each.Title, each.Glyph, each.Page)).ToList();
        var pc = hidden.Select(each => Entry(each.Title, each.Glyph, each.Page)).ToList();
        var buttons = Ui.Column(14, [.. mobile.Select(each => each.Button), .. pc.Select(each => each.Button)])
            .Aligned(Align.Top)
            .Width(330)
            .With(new TabStrip(), out var strip);
        var pages = Ui.Node("Pages", [.. shown.Select(each => each.Page), .. hidden.Select(each => each.Page)])
            .Size(PageWidth, PageHeight);

        var panel = Ui.Panel(
                Ui.Header(LocID.Setting__Title, out var close, Theme.Blue, Icons.Settings),
                Ui.Row(30, buttons, pages).Height(PageHeight)
            )
            .Width(1580);
        close.Object.Sound(AudioID.SFX_UI_Settings_Close);
        return Ui.Dialog(panel)
            .Named("Settings")
            .With(new PlaySFXOnEnable(AudioID.SFX_UI_PopupOpen))
            .With(
                new SettingsView
                {
                    menuEntitiesMobile = [.. mobile.Select(each => each.Entity)],
                    menuEntitiesPC = [.. pc.Select(each => each.Entity)],
                    closeButton = close,
                    tabStrip = strip,
                }
            )
            .WithChildren(desk, reader);
    }

    private static (SceneObject Button, SettingsView.MenuEntity Entity) Entry(
        string title,
        string glyph,
        SceneObject page
    )
    {
        var highlight = Ui.Box(Theme.Gold, 24).Expose(out Image image);
        image.Enabled = false;
        var button = Ui.Node(
                $"Tab{title}",
                Ui.Box(Theme.Well, 24),
                highlight,
                Ui.Row(
                        14,
                        Ui.Icon(Icons.Glyph(glyph), 44).Tinted(Theme.Ink),
                        Ui.Text(title, TextStyle.Heading with { Size = 34 }).OneLine().Aligned(Align.Left).Flex()
                    )
                    .Padding(22, 0)
            )
            .Height(96)
            .Clickable(out var click)
            .Sound(AudioID.SFX_UI_Tab);
        page.Inactive();
        return (button, new SettingsView.MenuEntity(click, page, image));
    }
}
